namespace Dornavel.Game.Story;

/// <summary>The prompt that asks the player to rate the game in the app store.</summary>
public sealed class nazar_scr : VillageBehaviour
{
    private const string CommentPage = "comment?id=com.tavrek.Dornavel";

    protected override void Started()
    {
        OnClick("Button_nazar", nazar_void);
        OnClick("Button_later", cancell_void);
    }

    private void nazar_void()
    {
        Shared<Replies>().Rating.Set("ok");
        Stage.Machine.Links.OpenInStore(CommentPage);
        cancell_void();
    }

    private void cancell_void() => ClosePanel();
}
