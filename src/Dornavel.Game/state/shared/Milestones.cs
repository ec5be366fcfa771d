namespace Dornavel.Game.State;

/// <summary>How far the player has come through the introduction.</summary>
public sealed class Milestones : VillageState
{
    /// <summary>The most letters of a name that its field takes.</summary>
    public const int LongestName = 20;

    public TextKey PlayerName => Text("name", LongestName);

    public Milestone Comic => new(Text("comic_end"));

    public Milestone Help => new(Text("help_end"));
}

public readonly struct Milestone(TextKey key)
{
    private const string End = "end";

    public bool IsFinished => key.Value == End;

    public void Finish() => key.Set(End);
}
