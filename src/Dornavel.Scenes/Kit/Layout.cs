namespace Dornavel.Scenes.Kit;

/// <summary>What lies in front of what on the canvas.</summary>
public enum Layer { Weather, Backdrop, Shell, Panel, TopBar, Prompt, Flying, Help, Name, Comic, Message, Loading }

/// <summary>Points of a parent's rectangle to anchor to.</summary>
public static class Edge
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, .5f), Right = new(1, .5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(.5f, 1), BottomRight = new(1, 1);
}

/// <summary>Puts interface objects in their places. A position is that of the object's middle, y downwards.</summary>
public static class Layout
{
    /// <summary>From the middle of the parent.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    /// <summary>From a point on the parent's edge.</summary>
    public static Node At(this Node node, Vector2 edge, float x, float y)
    {
        node.Anchor = edge;
        return node.At(x, y);
    }

    /// <summary>Starts hidden.</summary>
    public static Node Off(this Node node)
    {
        node.Hide();
        return node;
    }

    /// <summary>Starts shown, where it would start hidden.</summary>
    public static Node On(this Node node)
    {
        node.Show();
        return node;
    }

    public static Node In(this Node node, Layer layer)
    {
        node.Layer = (int)layer;
        return node;
    }

    public static Node TakingPresses(this Node node)
    {
        node.Presses = Presses.Takes;
        return node;
    }

    public static Node IgnoringPresses(this Node node)
    {
        node.Presses = Presses.Ignores;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static Node Mirrored(this Node node)
    {
        node.Scale *= new Vector2(-1, 1);
        return node;
    }

    public static Node OnClick(this Node node, Action handler)
    {
        node.Button.Clicked += handler;
        return node;
    }

    /// <summary>Lays objects out in rows, each row centred, and the whole about a point from the parent's middle.</summary>
    public static IEnumerable<Node> InRows(this IEnumerable<Node> nodes, int columns, float pitchX, float pitchY, float x = 0, float y = 0)
    {
        Node[][] rows = [.. nodes.Chunk(columns)];
        return rows.SelectMany((row, r) => row.Select((node, c) =>
            node.At(x + (c - (row.Length - 1) / 2f) * pitchX, y + (r - (rows.Length - 1) / 2f) * pitchY)));
    }

    /// <summary>Lays objects out in a grid from the parent's upper left corner, as a scrolling list wants them.</summary>
    public static IEnumerable<Node> InGrid(this IEnumerable<Node> nodes, int columns, float pitchX, float pitchY) =>
        nodes.Select((node, i) => node.At(Edge.TopLeft, (i % columns + .5f) * pitchX, (i / columns + .5f) * pitchY));
}
