/*
 * Checks which joint picture a wall piece takes from its neighbours on a slanted grid. Wall saves
 * pieces before Start, numbered within their kind in the order of the calls, and Joint reads back
 * the file name of the picture shown. Cells are counted along two diagonals, so a joint depends on
 * which of the four diagonal neighbours exist.
 */
namespace Dornavel.Tests.Life;

public class WallTests
{
    private const float X = 7.98f, Y = -8.1f;

    [Fact]
    public void A_block_of_nine_pieces_has_every_corner_junction_and_crossing()
    {
        Pilot pilot = Village.Player();
        // Piece 6, for example, lies at (2, 1): it has neighbours on three sides but none up and
        // to the right, hence "ld".
        for (int i = 0; i < 9; i++)
            Wall(pilot, "divar3", upRight: i % 3, downRight: i / 3);
        pilot.Start();
        Assert.Equal(["r", "rd", "d", "ru", "full", "ld", "u", "lu", "l"], Enumerable.Range(1, 9).Select(n => Joint(pilot, "divar3_" + n)));
    }

    /// <summary>
    /// A lone piece also shows "safr", so that result means no join. An offset of -1.002 still
    /// counts as the next cell, while (.5, .5) is one step straight to the right and does not.
    /// </summary>
    [Theory]
    [InlineData("divar1", 0, 1, "safl")]
    [InlineData("divar1", 0, -1.002f, "safl")]
    [InlineData("divar2", 0, 1, "safr")]
    [InlineData("divar1", .5f, .5f, "safr")]
    [InlineData("divar1", 0, 2, "safr")]
    public void Only_a_piece_of_the_same_kind_on_a_neighbouring_cell_joins(string kind, float upRight, float downRight, string joint) =>
        Assert.Equal(joint, Joint(Wall(Wall(Village.Player(), "divar1", 0, 0), kind, upRight, downRight).Start(), "divar1_1"));

    [Fact]
    public void A_piece_dragged_from_afar_joins_at_once_and_its_new_neighbour_follows()
    {
        Pilot pilot = Wall(Wall(Wall(Village.Player(), "divar1", 0, 0), "divar1", -1, 0), "divar1", 4, 5).Start();
        // The cell (4, 5) is nine steps right and one down from the first piece, so going eight
        // steps back lands on (0, 1), its down-right neighbour.
        pilot.Hold("divar1_3", 1.2).Drag("divar1_3", -8 * MapGrid.Step.X, 0);
        Assert.Equal("safl", Joint(pilot, "divar1_3"));
        Assert.Equal("d", Joint(pilot.Wait(1), "divar1_1"));
    }

    [Fact]
    public void A_piece_that_faces_the_other_way_still_meets_its_neighbours()
    {
        Pilot pilot = Wall(Wall(Wall(Wall(Village.Player(), "divar3", 0, 0), "divar3", 1, 0), "divar3", 2, 0), "divar3", 2, 1);
        pilot.Set("samt_x_divar3_2", -1f).Set("samt_x_divar3_4", -1f).Start();
        Assert.Equal(["safr", "safr", "d", "safl"], Enumerable.Range(1, 4).Select(n => SeenJoint(pilot, "divar3_" + n)));
    }

    private static Pilot Wall(Pilot pilot, string kind, float upRight, float downRight) =>
        pilot.Owning(kind, X + MapGrid.Step.X * (upRight + downRight), Y + MapGrid.Step.Y * (upRight - downRight));

    private static string Joint(Pilot pilot, string piece) => Path.GetFileName(pilot[piece].Image.Picture!);

    /// <summary>The joint as it looks: a piece that faces the other way shows its picture mirrored.</summary>
    private static string SeenJoint(Pilot pilot, string piece)
    {
        string joint = Joint(pilot, piece);
        Dictionary<string, string> mirrored = new() { ["safr"] = "safl", ["r"] = "l", ["ru"] = "lu", ["rd"] = "ld" };
        // The copy is needed because the loop adds the reverse pairs to the dictionary it reads.
        // Symmetric joints such as "d" stay out and fall through unchanged.
        foreach ((string right, string left) in mirrored.ToArray())
            mirrored[left] = right;
        return pilot[piece].Scale.X < 0 ? mirrored.GetValueOrDefault(joint, joint) : joint;
    }
}
