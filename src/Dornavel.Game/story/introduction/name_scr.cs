namespace Dornavel.Game.Story;

/// <summary>The name panel. A player without a name meets it when the village opens.</summary>
public sealed class name_scr : VillageBehaviour
{
    private TextField Field => Node["InputField"].Get<TextField>();

    private bool HoldsAName => Field.Text is [not ' ', ..];

    protected override void Created()
    {
        OnClick("ok", ok_btn);
        OnClick("cancell", cancell_btn);
        Field.Accepted += ok_btn;
        EachFrame(Preview);
        if (!Milestones.PlayerName.IsEmpty)
            Node.Hide();
    }

    protected override void Shown()
    {
        Field.Text = "";
        Preview();
    }

    private void Preview()
    {
        // The name takes the title's place on the ribbon as it is typed.
        Write("InputField/convert_txt", Field.Text);
        Node["frame/title/caption"].SetShown(Field.Text.Length == 0);
        Node["ok"].Button.Interactable = HoldsAName;
    }

    private void ok_btn()
    {
        if (!HoldsAName)
            return;
        Milestones.PlayerName.Set(Field.Text);
        Canvas["txt_name"].Label.Text = Milestones.PlayerName.Value;
        cancell_btn();
    }

    private void cancell_btn()
    {
        ClosePanel();
        Sounds.Click();
    }
}
