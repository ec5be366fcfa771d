namespace Dornavel.Engine;

/// <summary>Where a line lies in its box. It starts on the right when it holds Arabic-script letters.</summary>
public enum Align { Centre, Start, Left, Right }

/// <summary>How a text looks. The size is the largest it may have: it shrinks until it fits its box.</summary>
public sealed record TextStyle(string Font, float Size, Colour Colour)
{
    public Colour? Outline { get; init; }

    public Align Align { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Lines hang from the top of the box, where otherwise they are centred in it.</summary>
    public bool FromTop { get; init; }
}

/// <summary>A text in logical order, ready to be shaped into a box; with a caret before one of its characters, if it is being typed.</summary>
public sealed record TextBox(string Text, TextStyle Style, Vector2 Size, int? Caret);

/// <summary>Shows a text inside its interface object.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    private TextBox? box;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    internal int? Caret { get; set; }

    internal override void Draw(DrawList list, in Brush brush)
    {
        if (Text.Length == 0 && Caret is null)
            return;
        if (box is null || box.Text != Text || box.Style != Style || box.Size != Node.Size || box.Caret != Caret)
            box = new TextBox(Text, Style, Node.Size, Caret);
        list.Add(new DrawItem(brush, Node.Rect, Text: box));
    }
}
