namespace Dornavel.Game.Map;

/// <summary>The people who walk the road.</summary>
public sealed class Villagers : VillageState
{
    public const string Template = "perfabs/man", Tag = "man_tag";

    public IntKey Count => Int("t_man");

    /// <summary>The villagers up to this number are the good ones.</summary>
    public IntKey Good => Int("t_goodman");

    public IReadOnlyList<Node> OnMap => Stage.Scene.Tagged(Tag);
}
