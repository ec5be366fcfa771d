namespace Dornavel.Game.Story;

/// <summary>A first-play hint. Its name tells its step, and it goes when it is shown to a player who is past that.</summary>
public sealed class one_help : VillageBehaviour
{
    protected override void Shown()
    {
        var steps = Shared<FirstSteps>();
        bool isPast = Node.Name switch
        {
            "feleshmenuzere" => Level.Value > 1 || steps.HasField,
            "objzaminzera" or "zelvanendhelp" or "ehdashelp" or "playhelp" => !Level.IsBeginner,
            "menugandom" or "okmenugandom" => !Level.IsBeginner || steps.FirstOrder.Exists,
            _ => false,
        };
        if (isPast)
            Node.Destroy();
    }
}
