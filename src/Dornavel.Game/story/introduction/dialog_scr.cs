/*
 * Each time the box is shown, the level picks a dialogue: its speaker's picture is shown, the rest
 * of the family's are hidden, and its text is kept in string_help until go_dialog writes it .2
 * seconds later.
 */
namespace Dornavel.Game.Story;

/// <summary>The dialogue box, in which the player's level decides who of the family speaks.</summary>
public sealed class dialog_scr : VillageBehaviour
{
    private const double TextDelay = .2;

    private string string_help = "";

    protected override void Created() => OnClick("btn_ok", ok_void);

    protected override void Shown()
    {
        var dialogue = Dialogue.At(Level.Value);
        foreach (string member in Dialogue.Family)
            Node["img_" + member].SetShown(member == dialogue.Speaker);
        string_help = Language.Text(dialogue.Text);
        After(TextDelay, go_dialog);
    }

    private void go_dialog() => Write("txt_dialog", string_help);

    private void ok_void()
    {
        Shared<Replies>().DialoguesClosed.Add(1);
        ClosePanel();
    }
}
