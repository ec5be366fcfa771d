namespace Dornavel.Game.Production;

/// <summary>Covers a production panel while its building is under construction, and offers to finish that for zelvan.</summary>
public sealed class panel_ehdas : VillageBehaviour
{
    private const float FirstTick = .2f;

    private TimeKey end;
    private long zelvan_for_int;

    private Node btn_tamam => Node["btn_tamam"];

    /// <summary>Takes the building before the first tick. The overlay stays invisible if there is nothing left to build.</summary>
    public void Serve(Node building)
    {
        end = Buildings.OrderOf(building.Name).ConstructionEnd;
        if (end.SecondsLeft is long left and > 0)
        {
            ShowTimeLeft(left);
            Animator.Play("building");
        }
    }

    protected override void Created() => OnClick("btn_tamam", tamam_void);

    protected override void Shown()
    {
        btn_tamam.Presses = Presses.Ignores;
        Every(1, takhire_enable, FirstTick);
    }

    protected override void Hidden() => Cancel(takhire_enable);

    private void takhire_enable()
    {
        btn_tamam.Presses = Presses.Takes;
        if (end.SecondsLeft is long left and > 0)
            ShowTimeLeft(left);
        else
            Node.Hide();
    }

    private void ShowTimeLeft(long seconds)
    {
        zelvan_for_int = Figures.ZelvanToFinish(seconds);
        Write("txttime", Figures.DaysHoursMinutesSeconds(seconds));
        Write("btn_tamam/txtzelvan", zelvan_for_int);
    }

    private void tamam_void()
    {
        if (!Resources.Zelvan.TryPay(zelvan_for_int))
            return;
        end.MarkPast();
        Node.Hide();
    }
}
