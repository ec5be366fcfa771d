/*
 * Runs a spin of the prize wheel from payment to prize. charkhesh takes the price, stores the
 * angle at which the disc will rest as owed, and starts vipdate, which steps the spin while Glide
 * smooths the drawing in each frame. Once the disc stops, collectgardoone pays the sector at the
 * final angle. An angle still owed when the object is created is paid without a new spin.
 */
namespace Dornavel.Game.Story;

/// <summary>The disc of the prize wheel. A day's first spin is free, and a spin goes on to its prize when the panel is closed.</summary>
public sealed class gardoon_scr : VillageBehaviour
{
    private const double StepSeconds = .1, ResultSeconds = 3;

    private static readonly Phrase TooFewZelvan = Messages.NotEnoughZelvan with { Farsi = "زلوان کم است" };

    private WheelSpin spin;
    /// <summary>
    /// The degrees that the last step took off the angle. Glide adds back the part not yet drawn:
    /// .05 seconds into a .1 second step, half of it.
    /// </summary>
    private float lastTurn;
    private double steppedAt;

    private WheelLedger Ledger => Shared<WheelLedger>();

    private Node Panel => Canvas["panel_gardoon"];

    private Node p_zelvan_gardoon => Canvas["p_zelvan_gardoon"];

    private Button btn_roll => Panel["btn_roll"].Button;

    protected override void Created()
    {
        OnClick(Panel["btn_roll"], charkhesh);
        OnClick(Panel["btn_close"], close_panel_kol);
        EachFrame(Glide);
        SettleInterruptedSpin();
    }

    protected override void Shown()
    {
        Ledger.ResetOnANewDay();
        ShowPrice();
    }

    /// <summary>Pays a spin that was still turning when the village was left.</summary>
    private void SettleInterruptedSpin()
    {
        if (Ledger.OwedAngle.Value is not (> 0 and <= 360 and var angle))
            return;
        spin = spin with { Angle = angle };
        PayPrize();
        After(ResultSeconds, p_zelvan_gardoon.Hide);
    }

    private void ShowPrice() => Panel["btn_roll/txt_m_f"].Label.Text = Ledger.Price.ToString();

    private void charkhesh()
    {
        if (Resources.Zelvan.TryPay(Ledger.Price))
        {
            btn_roll.Interactable = false;
            spin = spin.Pushed(Dice);
            // Found by running the steps ahead, and stored before the first one, so that leaving
            // in mid-spin does not lose the prize.
            Ledger.OwedAngle.Set(spin.RestingAngle);
            Every(StepSeconds, vipdate);
        }
        else
            Say(TooFewZelvan);
        // Counted after the payment, so a day's first press costs 0, the second 5 and the third
        // 10.
        Ledger.Attempts.Add(1);
        ShowPrice();
    }

    private void vipdate()
    {
        (lastTurn, steppedAt) = (spin.Turn, Scene.Age);
        spin = spin.Stepped();
        if (!spin.HasStopped)
            return;
        Cancel(vipdate);
        After(1, collectgardoone);
    }

    /// <summary>Draws each step's turn spread over the time until the next.</summary>
    private void Glide() => Node.Rotation = spin.Angle + lastTurn * (float)Math.Max(0, 1 - (Scene.Age - steppedAt) / StepSeconds);

    private void collectgardoone()
    {
        After(ResultSeconds, close_void);
        PayPrize();
    }

    private void PayPrize()
    {
        var sector = WheelSector.At(spin.Angle);
        p_zelvan_gardoon.Show();
        Sounds.Play(p_zelvan_gardoon.Get<AudioSource>(), Sounds.Reward);
        p_zelvan_gardoon["img_zelvan"].Image.Picture = Figures.IconOf(sector.Icon);
        p_zelvan_gardoon["rays"].SetShown(sector.Pays);
        Language.Write(p_zelvan_gardoon["txt_zelvan"].Label, sector.Text);

        // The debt is cleared for each outcome, a blank sector or a full bank too, so the next
        // opening does not settle it again.
        Ledger.OwedAngle.Remove();
        if (sector.PaysCoins && !Storage.HasRoomForCoins(sector.Amount))
            Say(Messages.BankIsFull);
        else if (sector.Pays)
            Resources[sector.Icon].Add(sector.Amount);
    }

    private void close_void()
    {
        p_zelvan_gardoon.Hide();
        btn_roll.Interactable = true;
    }

    private void close_panel_kol() => ClosePanel(Panel);
}
