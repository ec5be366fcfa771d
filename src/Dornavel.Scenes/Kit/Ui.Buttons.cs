namespace Dornavel.Scenes.Kit;

public static partial class Ui
{
    /// <summary>A button's face is this far above its middle, because of the lip at its foot.</summary>
    public const float Lip = 3;

    /// <summary>Makes any object a button.</summary>
    public static Node AsButton(this Node node) => node.With(new Button());

    /// <summary>A thick button with nothing on it yet.</summary>
    public static Node Button(string name, Tone tone, float width, float height = 60) =>
        Plate(name, "button_" + tone.ToString().ToLowerInvariant(), width, height).AsButton();

    /// <summary>A thick button with a caption, and an icon to the left of it if one is named.</summary>
    public static Node Button(string name, Phrase caption, Tone tone = Tone.Green, float width = 200, float height = 60, string? icon = null) =>
        Button(name, tone, width, height).Carrying(icon, room => Caption("caption", caption, Styles.Title(height * .42f), room, height - 16));

    /// <summary>A thick button with the icon of a currency and a price that a behaviour fills.</summary>
    public static Node PriceButton(string name, string currency, string labelName, Tone tone = Tone.Green, float width = 170, float height = 60) =>
        Button(name, tone, width, height).Carrying(currency, room => Number(labelName, Styles.Light(height * .43f), room, height - 16));

    /// <summary>A medallion with an icon.</summary>
    public static Node RoundButton(string name, string icon, float size = 68) =>
        Picture(name, "sprite/ui/round_button", size, size).AsButton().Holding(Icon("icon", icon, size * .68f).At(0, -size * .03f));

    /// <summary>The round red cross, on the upper right corner of its parent.</summary>
    public static Node CloseButton(string name) => Picture(name, "sprite/ui/close", 60, 60).AsButton().At(Edge.TopRight, -20, 20);

    public static Node ArrowButton(string name, bool left, float size = 56)
    {
        Node arrow = Picture(name, "sprite/ui/arrow", size, size).AsButton();
        return left ? arrow.Mirrored() : arrow;
    }

    private static Node Carrying(this Node button, string? icon, Func<float, Node> label)
    {
        const float Margin = 14;
        float iconSize = icon is null ? 0 : button.Size.Y * .62f;
        if (icon is not null)
            button.Add(Icon("icon", icon, iconSize).At(Edge.Left, Margin + iconSize / 2, -Lip));
        return button.Holding(label(button.Size.X - 2 * Margin - iconSize).At(iconSize / 2, -Lip));
    }
}
