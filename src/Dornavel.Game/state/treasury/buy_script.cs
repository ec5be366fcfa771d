namespace Dornavel.Game.State;

/// <summary>The zelvan shop, where one tap fills a resource or a meter.</summary>
public sealed class buy_script : VillageBehaviour
{
    /// <summary>How many icons of what was bought fly into the status list's button.</summary>
    public const int CollectIcons = 10;

    private const double RefreshDelay = .2;

    /// <summary>What each offer cost at the refresh. It is empty until then, so nothing can be bought.</summary>
    private readonly Dictionary<FillUp, long> prices = [];

    protected override void Created()
    {
        HideAfterLoading(close_in_start);
        OnClick("btn_close", close_p);
        foreach (FillUp offer in FillUp.All)
            OnClick(ButtonOf(offer), () => Buy(offer));
    }

    protected override void Shown()
    {
        // The figures are right from the first frame, although they hold only from the refresh on.
        gggOnGUI();
        prices.Clear();
        After(RefreshDelay, gggOnGUI);
    }

    private void gggOnGUI()
    {
        foreach (FillUp offer in FillUp.All)
        {
            long price = prices[offer] = offer.Price(Resources, Storage);
            bool available = price > 0;
            Node button = ButtonOf(offer), card = button.Parent!;
            card["txt_mande_" + offer.Resource].Label.Text = available ? $"+{price * offer.Unit}" : "";
            card["txt_no_room"].SetShown(!available);
            button["txt_zelvan"].Label.Text = available ? price.ToString() : "";
            button.Button.Interactable = available && Resources.Zelvan.Value >= price;
        }
    }

    private void Buy(FillUp offer)
    {
        if (!prices.TryGetValue(offer, out long price))
            return;
        if (!Resources.Zelvan.TryPay(price))
        {
            gggOnGUI();
            return;
        }
        Resources[offer.Resource].Add(price * offer.Unit);
        close_p();
        Celebrate(offer);
    }

    private void Celebrate(FillUp offer)
    {
        Node btn_list = Canvas["btn_list"];
        for (int i = 1; i <= CollectIcons; i++)
        {
            Node icon = btn_list["img_collect" + i];
            icon.Image.Picture = Figures.IconOf(offer.Resource);
            icon.OffAndOn();
        }
        btn_list.Animator.Play(Sounds.AreMuted ? "collect_list_soundoff" : "collect_list");
        Sounds.Play("sound/buy_sound");
    }

    private void close_p()
    {
        Sounds.Click();
        ClosePanel();
    }

    private void close_in_start()
    {
        if (Node.IsShown && !Milestones.Help.IsFinished)
            ClosePanel();
    }

    private Node ButtonOf(FillUp offer) => Node[$"panel/panel1/panel2/{offer.Resource}/btn_{offer.Resource}full"];
}
