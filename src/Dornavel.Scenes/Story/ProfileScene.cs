using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The player's avatar and name in the corner of the screen, and the avatar's editor.</summary>
internal static class ProfileScene
{
    private const float Column = 52, NameRow = 112;

    public static void Build(Scene scene)
    {
        Node plate = Ui.Plate("name_plate", "counter", 98, 28).At(Edge.TopLeft, Column, NameRow).In(Layer.TopBar);
        scene.Canvas.Holding(
            Medallion().OnClick(scene.Canvas.Get<open_close>().open_profile).At(Edge.TopLeft, Column, 52).In(Layer.TopBar),
            plate,
            Ui.Text("txt_name", Styles.Light(16), 84, 26).With(new view_name())
                .Dressed(label => label.Label.Text.Length > 0, (_, named) => plate.SetShown(named))
                .At(Edge.TopLeft, Column, NameRow).In(Layer.TopBar),
            AvatarEditor.Build());
    }

    public static IEnumerable<Node> AvatarGroups(bool withBust) => Faces.Groups(("c", "r"), part => new load_face(part), withBust);

    private static Node Medallion() => Ui.Picture("face_p", "sprite/ui/round_button", 98, 98).AsButton().With(new load_jensiat())
        .Holding(AvatarGroups(withBust: false).Select(group => group.Scaled(.3f).At(0, -1)));
}
