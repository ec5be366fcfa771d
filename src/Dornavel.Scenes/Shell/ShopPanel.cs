namespace Dornavel.Scenes.Shell;

/// <summary>The zelvan shop, and the flight of what was bought into the status list's button.</summary>
internal static class ShopPanel
{
    private const float DeliverySeconds = 1.3f;

    /// <summary>The share of the delivery that one icon spends in the air.</summary>
    private const float Flight = .5f;

    private static readonly Phrase NoRoom = new("جای خالی ندارد", "No room for more", "لا متّسع للمزيد");

    private static readonly Dictionary<string, Phrase> Names = new()
    {
        ["seke"] = ResourceNames.Coins,
        ["choob"] = ResourceNames.Wood,
        ["sang"] = ResourceNames.Stone,
        ["food"] = ResourceNames.Food,
        ["amniat"] = ResourceNames.Security,
        ["shadi"] = ResourceNames.Happiness,
        ["iman"] = ResourceNames.Faith,
    };

    /// <summary>The button swells a little for every icon that lands in it.</summary>
    private static readonly Motion Swallow = new(DeliverySeconds, t =>
        Pose.Rest with { Scale = 1 + .16f * Math.Abs(MathF.Sin(Math.Max(0, t - Flight) / (1 - Flight) * 4 * MathF.PI)) });

    public static Node Build() =>
        Ui.Window("Panel_zelvan", new Phrase("فروشگاه زلوان", "Zelvan shop", "متجر الزلوان"), 860, 590, close: "btn_close")
            .With(new buy_script())
            .Holding(Ui.Group("panel").Holding(Ui.Group("panel1").Holding(
                Ui.Group("panel2").Holding(FillUp.All.Select(offer => Card(offer.Resource)).InRows(4, 198, 240, y: 4)))));

    public static void DeliverTo(Node button) => button
        .With(new Animator().Knowing("collect_list", Swallow).Knowing("collect_list_soundoff", Swallow))
        .Holding(Enumerable.Range(0, buy_script.CollectIcons)
            .Select(i => Ui.Icon($"img_collect{i + 1}", null, 52).With(new Animator(Arc(i))).Off()));

    private static Node Card(string resource) => Ui.Plate(resource, "card", 188, 232).Holding(
        Ui.Caption("caption", Names[resource], Styles.Dark(), 160, 30).At(0, -90),
        Ui.Icon("icon", resource, 84).At(0, -32),
        Ui.Number("txt_mande_" + resource, Styles.Dark(28), 160, 36).At(0, 28),
        Ui.Caption("txt_no_room", NoRoom, Styles.Soft(), 160, 30).At(0, 28).Off(),
        Ui.PriceButton($"btn_{resource}full", "zelvan", "txt_zelvan", width: 150, height: 54).At(0, 76));

    /// <summary>The icons set off one after another from a fan to the left of the button.</summary>
    private static Motion Arc(int index)
    {
        float start = (1 - Flight) * index / (buy_script.CollectIcons - 1);
        var from = new Vector2(-380 + index % 3 * 40, (index * 7 % 10 - 5) * 22);
        return new Motion(DeliverySeconds, t =>
        {
            float share = Math.Clamp((t - start) / Flight, 0, 1), eased = share * share;
            Vector2 place = from * (1 - eased) - new Vector2(0, 70 * MathF.Sin(share * MathF.PI));
            return new Pose(place, 1.1f - .5f * eased, Colour.White.Faded(Math.Min(1, 8 * Math.Min(share, 1 - share))));
        });
    }
}
