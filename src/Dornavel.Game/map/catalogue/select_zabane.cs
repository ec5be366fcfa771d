namespace Dornavel.Game.Map;

/// <summary>The tabs of the build menu. The menu and all its pages are on show behind the loading overlay at first.</summary>
public sealed class select_zabane : VillageBehaviour
{
    private const string FirstPage = "mashaghel";

    protected override void Started()
    {
        foreach (Category category in Catalogue.Categories)
            OnClick("btn_pnl_" + category.Key, () => vid_pnl(category.Key));
        HideAfterLoading(close_in_start);
    }

    private void close_in_start()
    {
        TurnTo(FirstPage);
        Node.Hide();
    }

    private void vid_pnl(string page)
    {
        TurnTo(page);
        Node.Get<insert_object>().disable_niaz();
        Sounds.Click();
    }

    private void TurnTo(string page)
    {
        foreach (Category category in Catalogue.Categories)
        {
            Node["btn_pnl_" + category.Key].Button.Interactable = category.Key != page;
            Node["panel_" + category.Key].SetShown(category.Key == page);
        }
    }
}
