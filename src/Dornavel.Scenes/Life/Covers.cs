/*
 * Makes the nodes that cover unwon land and the controls for removing them. LifeScene.Build hangs
 * the result of Tiles on the map and that of Buttons on the canvas. A tile joins a picture, a
 * Footprint and a cover behaviour; a button starts off, with its price label still empty.
 */
using Dornavel.Game.Map;
using Dornavel.Scenes.Map;

namespace Dornavel.Scenes.Life;

/// <summary>The fog and the clouds over the land that is yet to be won, and the buttons that clear them.</summary>
internal static class Covers
{
    private const int FogPictures = 2, CloudPictures = 3;

    public static IEnumerable<Node> Tiles()
    {
        // An array, because a lazy query would build new nodes when enumerated and lose the
        // sparkle added below. Geography sorts fog nearest to the village first, so fog[0] is the
        // closest tile.
        Node[] fog = [.. Geography.Fog.Select((place, i) =>
            Tile($"gray_{i + 1}", $"fog_{i % FogPictures + 1}", Geography.FogCells, new delete_gray()).StandAt(place))];
        // It catches a beginner's eye, who may not guess that fog can be tapped.
        fog[0].Add(new Node("sparkle") { Depth = -.01f }.With(new Image("sprite/effect/sparkle"), new destroy_lvl()));
        // Names count on while pictures cycle: the fifth cloud is "5" and shows cloud_2.
        return fog.Concat(Geography.Clouds.Select((place, i) =>
            Tile($"{i + 1}", $"cloud_{i % CloudPictures + 1}", Geography.CloudCells, new delete_abr()).StandAt(place)));
    }

    public static Node[] Buttons() =>
    [
        Button("btn_delete", new Phrase("پاک کردن مه", "Clear the fog", "إزالة الضباب")),
        Button("btn_delete_abr", new Phrase("کنار زدن ابر", "Clear the cloud", "إزاحة الغيمة")),
    ];

    private static Node Tile(string name, string picture, int cells, LandCover cover) =>
        new Node(name).TakingPresses().With(new Image("sprite/land/" + picture), new Animator(), new Footprint(cells), cover);

    /// <summary>
    /// Both buttons stand at the same place, so they would overlap if shown together.
    /// </summary>
    private static Node Button(string name, Phrase caption) =>
        Ui.Button(name, Tone.Blue, 320, 104).With(new Animator(Motions.PopIn)).At(Edge.Bottom, 0, -72).In(Layer.Shell).Off().Holding(
            Ui.Icon("icon", "broom", 76).At(Edge.Left, 54, -Ui.Lip),
            Ui.Caption("caption", caption, Styles.Title(25), 190, 36).At(32, -24),
            Ui.Plate("price", "card", 160, 38).At(42, 15).Holding(Ui.Icon("coin", "seke", 42).At(Edge.Left, 0, 0)),
            Ui.Number("txt_seke", Styles.Light(24), 120, 32).At(50, 14),
            Ui.CloseButton("close_delete").At(Edge.TopRight, 2, 2));
}
