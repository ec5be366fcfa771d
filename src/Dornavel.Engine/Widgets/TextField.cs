using System.Text;

namespace Dornavel.Engine;

public enum Key { Backspace, Delete, Enter, Left, Right, Home, End }

/// <summary>One line that the player types, shown in a label. The field shown or pressed last has the keyboard.</summary>
public sealed class TextField(Label label, int longest) : Behaviour
{
    private const double BlinkSeconds = .53;

    private readonly List<Rune> runes = [];
    private int caret;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Accepted;

    public string Text
    {
        get => label.Text;
        set
        {
            runes.Clear();
            caret = 0;
            Insert(value);
        }
    }

    protected internal override void Created() => EachFrame(Blink);

    protected internal override void Shown() => Input.Focus = this;

    protected internal override void Pressed() => Input.Focus = this;

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        node.Presses = Presses.Takes;
    }

    internal void Insert(string typed)
    {
        foreach (Rune rune in typed.EnumerateRunes())
        {
            if (runes.Count < longest && !Rune.IsControl(rune))
                runes.Insert(caret++, rune);
        }
        label.Text = string.Concat(runes);
    }

    internal void Strike(Key key)
    {
        if (key == Key.Backspace && caret > 0)
            runes.RemoveAt(--caret);
        else if (key == Key.Delete && caret < runes.Count)
            runes.RemoveAt(caret);
        int rightwards = Bidi.RunsRightToLeft(Text) ? -1 : 1;
        int moved = key switch { Key.Left => caret - rightwards, Key.Right => caret + rightwards, Key.Home => 0, Key.End => runes.Count, _ => caret };
        caret = Math.Clamp(moved, 0, runes.Count);
        label.Text = string.Concat(runes);
        if (key == Key.Enter)
            Accepted?.Invoke();
    }

    private void Blink() => label.Caret = Input.Focus == this && Scene.Age % (2 * BlinkSeconds) < BlinkSeconds ? caret : null;
}
