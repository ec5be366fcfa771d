namespace Dornavel.Game.Production;

/// <summary>The scaffolding that stands round a building until its construction is over.</summary>
public sealed class Scaffold : VillageBehaviour
{
    private const float CheckPeriod = .25f;

    private TimeKey constructionEnd;

    protected override void Started()
    {
        constructionEnd = Buildings.OrderOf(Node.Parent!.Name).ConstructionEnd;
        Every(CheckPeriod, Check);
        Check();
    }

    private void Check()
    {
        if (constructionEnd.SecondsLeft <= 0)
            Node.Destroy();
    }
}
