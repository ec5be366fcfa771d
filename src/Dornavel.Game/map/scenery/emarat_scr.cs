namespace Dornavel.Game.Map;

/// <summary>The family's mansion, which grows with the player's level.</summary>
public sealed class emarat_scr : TieredBuilding
{
    public static string PictureOf(int tier) => "sprite/emarat/emarat_" + tier;

    protected override void Become(int tier) => Node.Image.Picture = PictureOf(tier);
}
