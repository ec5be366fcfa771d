namespace Dornavel.Game.State;

/// <summary>A panel in which one of the family hands out prizes: a main view and a prize screen.</summary>
public abstract class EventPanel : VillageBehaviour
{
    protected Node panelevent => Node["panelevent"];

    protected Node paneljayeze => Node["paneljayeze"];

    protected override void Created() => OnClick("panelevent/btnclose", closevoid);

    protected void ShowPrizeScreen(string amount)
    {
        Write("paneljayeze/txt_jayeze", amount);
        paneljayeze.Show();
        Sounds.Play(Sounds.Reward);
    }

    /// <summary>Closes the panel and leaves it on its main view for the next opening.</summary>
    protected void LeavePrizeScreen()
    {
        ClosePanel();
        paneljayeze.Hide();
        panelevent.Show();
    }

    private void closevoid() => ClosePanel();
}
