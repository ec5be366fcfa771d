namespace Dornavel.Scenes.Kit;

public enum Tone { Green, Blue, Gold, Red, Wood }

/// <summary>The pieces that every panel is made of.</summary>
public static partial class Ui
{
    public static Node Group(string name, float width = 0, float height = 0) => new(name) { Size = new Vector2(width, height) };

    /// <summary>As large as its parent.</summary>
    public static Node Sheet(string name) => new(name) { Stretches = true };

    /// <summary>A picture fitted into a rectangle.</summary>
    public static Node Picture(string name, string? path, float width, float height) => Group(name, width, height).With(new Image(path, Fit.Contain));

    /// <summary>A picture at its own size about its own pivot; a moving one moves.</summary>
    public static Node Figure(string name, string? path) => new Node(name).With(new Image(path));

    public static Node Icon(string name, string? key, float size) => Picture(name, key is null ? null : Figures.IconOf(key), size, size);

    /// <summary>A stretched piece of the kit under sprite/ui: "card", "well", "counter", "speech" and so on.</summary>
    public static Node Plate(string name, string look, float width, float height) =>
        Group(name, width, height).With(new Image("sprite/ui/" + look, Fit.Stretch));

    /// <summary>A label that a behaviour fills.</summary>
    public static Node Text(string name, TextStyle style, float width, float height, string text = "") =>
        Group(name, width, height).With(new Label(style, text));

    public static Node Number(string name, TextStyle style, float width, float height, string text = "") =>
        Text(name, style, width, height, text).With(new convert_adad());

    /// <summary>A fixed label in the player's language.</summary>
    public static Node Caption(string name, Phrase phrase, TextStyle style, float width, float height) =>
        Text(name, style, width, height, phrase.Farsi).With(new convert_txt(phrase));

    /// <summary>A trough with a bar in it, whose image a behaviour fills.</summary>
    public static Node Bar(string name, string fillName, float width, float height = 28, string look = "bar_green") =>
        Plate(name, "bar_back", width, height).Holding(Plate(fillName, look, width - 10, height - 10));

    /// <summary>A list that scrolls and clips what is added to it. Leave 12 free along the thumb's edge.</summary>
    public static Node List(string name, float width, float height, bool sideways = false)
    {
        Node thumb = Plate("thumb", "scroll_thumb", 0, 0);
        thumb.Layer = 1;
        return Group(name, width, height).With(new ScrollList(sideways) { Thumb = thumb }).Holding(thumb);
    }

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Node Rays(float size) => Picture("rays", "sprite/ui/rays", size, size).With(new Spin(degreesPerSecond: 14));

    private sealed class Spin(float degreesPerSecond) : Behaviour
    {
        protected override void Created() => EachFrame(() => Node.Rotation = (Node.Rotation - degreesPerSecond * Stage.FrameTime) % 360);
    }
}
