namespace Dornavel.Game.Map;

/// <summary>A piece of wall, which takes the shape that joins it to the pieces of its kind on the four cells around it.</summary>
public sealed class change_sp_wall : VillageBehaviour
{
    [Flags]
    private enum Sides { None = 0, UpRight = 1, DownRight = 2, DownLeft = 4, UpLeft = 8 }

    /// <summary>The joint for every set of <see cref="Sides"/>. A piece that stands alone keeps the shape it has.</summary>
    private static readonly string?[] Joints =
        [null, "safr", "safl", "r", "safr", "safr", "d", "rd", "safl", "u", "safl", "ru", "l", "lu", "ld", "full"];

    /// <summary>Every shape that a piece can take.</summary>
    public static IEnumerable<string> JointNames => Joints.OfType<string>().Distinct();

    public static string PictureOf(string kind, string joint) => $"sprite/new_divar/{kind}/{joint}";

    private IReadOnlyList<Node> Pieces => Scene.Tagged(Node.Tag!);

    protected override void Shown() => After(1, chidan_kol_divar);

    protected override void Held() => chidan_kol_divar();

    protected override void Released()
    {
        foreach (Node neighbour in Pieces.Where(piece => SideOf(piece) != Sides.None).ToArray())
            neighbour.OffAndOn();
    }

    private void chidan_kol_divar()
    {
        Sides joined = Sides.None;
        for (int i = 0; i < Pieces.Count; i++)
            joined |= SideOf(Pieces[i]);
        if (Joints[(int)joined] is { } joint)
            Node.Image.Picture = PictureOf(Buildings.KindOf(Node.Tag!), joint);
    }

    /// <summary>
    /// The cell that a piece stands on, seen from this one. A piece that faces the other way draws its picture mirrored,
    /// so it sees its left as its right and takes the joint that, mirrored, meets its neighbours.
    /// </summary>
    private Sides SideOf(Node piece)
    {
        Vector2 steps = Vector2.Round((piece.Position - Node.Position) / MapGrid.Step) * new Vector2(MathF.Sign(Node.Scale.X), 1);
        return (steps.X, steps.Y) switch
        {
            (1, 1) => Sides.UpRight,
            (1, -1) => Sides.DownRight,
            (-1, -1) => Sides.DownLeft,
            (-1, 1) => Sides.UpLeft,
            _ => Sides.None,
        };
    }
}
