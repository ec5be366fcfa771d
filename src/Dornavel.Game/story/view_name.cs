namespace Dornavel.Game.Story;

/// <summary>The player's name as it was when the village opened. The name panel writes a new one here itself.</summary>
public sealed class view_name : VillageBehaviour
{
    protected override void Started() => Node.Label.Text = Milestones.PlayerName.Value;
}
