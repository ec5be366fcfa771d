namespace Dornavel.Game.Story;

/// <summary>The help pages, for a player who has neither read them nor earned anything. The last one leads to the build menu.</summary>
public sealed class view_help() : PagedPanel(PagePrefix, Pages)
{
    public const string PagePrefix = "panel_help_";
    public const int Pages = 7;

    protected override void Created()
    {
        base.Created();
        OnClick($"{PagePrefix}{Pages}/btn_menu", open_menu_tajhizat);
        if (Milestones.Help.IsFinished || !Level.IsBeginner)
            Node.Hide();
    }

    protected override void next_void()
    {
        TurnPage();
        Node["btn_next"].SetShown(!IsOnLastPage);
    }

    private void open_menu_tajhizat()
    {
        Milestones.Help.Finish();
        Node.Destroy();
        OpenPanel("Panel_menu");
    }
}
