namespace Dornavel.Scenes.Unplaced;

/// <summary>The small menus of plots and farms. A press on an icon puts it into the player's hand.</summary>
internal static class SowingMenus
{
    private const float Pitch = 76;

    public static Node[] Build() =>
    [
        Menu("Panel_kasht", SowingTemplates.Seed, "gandom", "yonje", "panbe"),
        Menu("Panel_sandogh", SowingTemplates.Box, "anbar"),
        Menu("Panel_gavdari", SowingTemplates.Seed, "yonje"),
        Menu("Panel_baredari", SowingTemplates.Seed, "yonje"),
        Menu("Panel_booghalamoon", SowingTemplates.Seed, "gandom"),
    ];

    /// <summary>It stands on the point at which it is opened, clear of the finger.</summary>
    private static Node Menu(string name, string template, params string[] icons)
    {
        Node menu = Ui.Plate(name, "speech", icons.Length * Pitch + 44, 108).TakingPresses().With(new Animator(Motions.PopIn)).AsPanel();
        menu.Pivot = Edge.Bottom;
        return menu.Holding(icons.Select(Choice).InRows(icons.Length, Pitch, 0))
            .Holding(Ui.CloseButton("btn_close").Scaled(.7f).At(Edge.TopRight, -6, 6).OnClick(menu.Hide));

        Node Choice(string icon)
        {
            Node choice = Ui.RoundButton(icon, icon);
            choice.Button.PressBegan += () =>
            {
                menu.Hide();
                menu.Scene.Spawn(template, menu.Scene.Stage.Input.PointerInWorld).Image.Picture = Figures.IconOf(icon);
            };
            return choice;
        }
    }
}
