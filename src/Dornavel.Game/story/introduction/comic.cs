namespace Dornavel.Game.Story;

/// <summary>The picture story that opens a new game. It starts over at every visit until it has been read to the end.</summary>
public sealed class comic() : PagedPanel(PagePrefix, Pages)
{
    public const string PagePrefix = "img_comic_";
    public const int Pages = 6;

    protected override void Created()
    {
        base.Created();
        if (Milestones.Comic.IsFinished)
            Node.Destroy();
        else
            Locks.Hold(Node);
    }

    protected override void next_void()
    {
        if (!IsOnLastPage)
        {
            TurnPage();
            return;
        }
        Milestones.Comic.Finish();
        Node.Destroy();
    }
}
