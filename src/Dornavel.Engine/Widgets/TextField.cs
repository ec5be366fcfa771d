/*
 * Edits one line of typed text as a list of runes with a caret, an index from 0 to the list's
 * count. Insert and Strike change the list, then write it whole to the label, from which Text is
 * read; a label text set elsewhere would be lost at the next edit. Each frame Blink gives the
 * label the caret, or null while another field holds Input.Focus.
 */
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
            // List and caret are reset together, since Insert would throw on an empty list with a
            // caret beyond 0.
            runes.Clear();
            caret = 0;
            Insert(value);
        }
    }

    /// <summary>What a field that holds at most <paramref name="longest"/> letters keeps of a text typed into it.</summary>
    public static string Keeps(string text, int longest)
    {
        var kept = new StringBuilder();
        int count = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (count == longest)
                break;
            if (Allows(rune))
            {
                kept.Append(rune.ToString());
                count++;
            }
        }
        return kept.ToString();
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
            // With a limit of 4, "abc" typed at caret 1 of "xy" gives "xaby": the c finds no room
            // and is dropped.
            if (runes.Count < longest && Allows(rune))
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
        // In a right-to-left line the next rune lies to the left, so Left adds 1 to the caret and
        // Right takes 1 away.
        int rightwards = Bidi.RunsRightToLeft(Text) ? -1 : 1;
        int moved = key switch { Key.Left => caret - rightwards, Key.Right => caret + rightwards, Key.Home => 0, Key.End => runes.Count, _ => caret };
        caret = Math.Clamp(moved, 0, runes.Count);
        label.Text = string.Concat(runes);
        if (key == Key.Enter)
            Accepted?.Invoke();
    }

    private static bool Allows(Rune rune) => !Rune.IsControl(rune);

    /// <summary>
    /// In each 1.06 seconds the caret shows for the first .53.
    /// </summary>
    private void Blink() => label.Caret = Input.Focus == this && Scene.Age % (2 * BlinkSeconds) < BlinkSeconds ? caret : null;
}
