using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The player's avatar and name in the corner of the screen, and the avatar's editor.</summary>
internal static class ProfileScene
{
    private const float Column = 52, PlateTop = 96, PlateWidth = 104, Inset = 8, Margin = 3;

    /// <summary>A long name goes onto a second line rather than shrinking out of sight, between the avatar and the buttons.</summary>
    private const float OneLine = 28, TwoLines = 42;
    private const int LettersInALine = 11;

    private enum Plate { None, OneLine, TwoLines }

    public static void Build(Scene scene)
    {
        Node plate = Ui.Plate("name_plate", "counter", PlateWidth, OneLine).In(Layer.TopBar);
        scene.Canvas.Holding(
            Medallion().OnClick(scene.Canvas.Get<open_close>().open_profile).At(Edge.TopLeft, Column, 52).In(Layer.TopBar),
            plate,
            Ui.Text("txt_name", Styles.Light(16) with { Wraps = true }, PlateWidth - 2 * Inset, OneLine - 2 * Margin).With(new view_name())
                .Dressed(PlateFor, (label, needed) => Fit(label, plate, needed)).At(Edge.TopLeft, Column, PlateTop + OneLine / 2)
                .In(Layer.TopBar),
            AvatarEditor.Build());
    }

    public static IEnumerable<Node> AvatarGroups(bool withBust) => Faces.Groups(("c", "r"), part => new load_face(part), withBust);

    private static Node Medallion() => Ui.Picture("face_p", "sprite/ui/round_button", 98, 98).AsButton().With(new load_jensiat())
        .Holding(AvatarGroups(withBust: false).Select(group => group.Scaled(.3f).At(0, -1)));

    private static Plate PlateFor(Node label) => label.Label.Text.Length switch
    {
        0 => Plate.None,
        <= LettersInALine => Plate.OneLine,
        _ => Plate.TwoLines,
    };

    /// <summary>Shows the plate behind the name only while there is a name, and deep enough for it.</summary>
    private static void Fit(Node label, Node plate, Plate needed)
    {
        plate.SetShown(needed != Plate.None);
        float height = needed == Plate.TwoLines ? TwoLines : OneLine;
        plate.Size = new Vector2(PlateWidth, height);
        label.Size = new Vector2(PlateWidth - 2 * Inset, height - 2 * Margin);
        plate.At(Edge.TopLeft, Column, PlateTop + height / 2);
        label.At(Edge.TopLeft, Column, PlateTop + height / 2);
    }
}
