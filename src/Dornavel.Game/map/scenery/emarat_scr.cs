namespace Dornavel.Game.Map;

/// <summary>The family's mansion, which grows with the player's level.</summary>
public sealed class emarat_scr : TieredBuilding
{
    protected override void Become(int tier) => Node.Image.Picture = "sprite/emarat/emarat_" + tier;
}
