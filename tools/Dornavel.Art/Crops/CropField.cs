/*
 * Draws the field as a dry picture for one state and a watered one for the other, where a layer of
 * drifting ripples is added. Field builds both from the ground up: earth slabs, water, ridges,
 * clods, then the things standing around the edge. Ridges and furrows are spaced by RidgeGap,
 * which comes from CropStages.RowOffset, so the crops' rows land on the ridges.
 */
namespace Dornavel.Art.Crops;

/// <summary>The ploughed field. While something grows on it, the sluice is up and water runs in its furrows.</summary>
internal sealed class CropField : IFamily
{
    /// <summary>
    /// Comes to .425. A cell's rows lie at -.2125 and .2125 from its middle, so neighbouring rows
    /// are this far apart.
    /// </summary>
    private const double RidgeGap = 2 * CropStages.RowOffset;

    public IEnumerable<Asset> Assets()
    {
        // The streaks drift down the furrows, and the alpha fades them out at both ends of the
        // cycle, so the jump back to the start isn't seen.
        var ripples = new Layer(Drawing.Of(Ripples)) { Period = 2.4, X = [0, 14], Y = [0, 10], Alpha = [0, 1, 1, 0] };
        yield return new MovingPicture("sprite/building/zaminzera", new Rig()
            .State("dll", Drawing.Of(d => Field(d, watered: false)))
            .State("work", Drawing.Of(d => Field(d, watered: true)), ripples));
    }

    private static void Field(Drawing d, bool watered)
    {
        Colour earth = watered ? Soil : Soil.Mix(Mud, .2), bank = Soil.Mix(Mud, .55);
        foreach (double z in (double[])[-2, 1.5])
        {
            using (d.Floor(z))
                d.Rect(-61, -61, 122, 122, z < 0 ? Soil.Shade(.2) : Paint.Across(bank.Light(.15), bank), round: 7, line: .9);
        }
        using (d.Floor())
        {
            d.Rect(-57.5, -57.5, 113, 113, earth.Shade(.36), round: 5, line: .6);
            // Water comes before the ridges, which then trim the furrows. The head channel at x
            // -54 is 3.2 wide and so ends just short of the ridges, which start at -52.
            if (watered)
                d.Stroke("M-54,-45 V45" + string.Concat(Furrows().Select(v => $"M-54,{v * Iso.Cell} H51")), Water.Shade(.12), 3.2);
            for (int i = 0; i < 6; i++)
            {
                // Six ridges centred on the field, at .2125, .6375 and 1.0625 cells to either side
                // of the middle.
                double y = (i - 2.5) * RidgeGap * Iso.Cell;
                d.Rect(-52, y - 7.6, 106, 15, Paint.Down(earth.Shade(.16), earth.Light(.2), earth, earth.Shade(.22)), round: 7, line: 0);
            }
        }
        Clods(d, earth);
        Sluice(d, watered);
        Spade(d, Iso.At(1.2, -1.38, 1));
        foreach (Point spot in (Point[])[Iso.At(-.9, 1.44), Iso.At(.7, 1.45), Iso.At(1.45, .9), Iso.At(1.44, -.5), Iso.At(-.4, -1.4)])
            d.Tuft(spot, 5, 8, 55, DeepGrass, 1.2);
        d.Blossom(Iso.At(.76, 1.44, 5), 2.2, Pomegranate, Ink);
        d.Blossom(Iso.At(1.44, -.44, 5), 2.2, Cream);
    }

    /// <summary>
    /// Gives -.85, -.425, 0, .425 and .85, each midway between two ridges. Field and Ripples both
    /// use it, so the ripples lie on the water.
    /// </summary>
    private static IEnumerable<double> Furrows() => Enumerable.Range(-2, 5).Select(i => i * RidgeGap);

    private static void Clods(Drawing d, Colour earth)
    {
        // A new Dice with the same number on each call puts the clods in the same places in the
        // dry and watered pictures.
        var dice = new Dice(3);
        foreach (Colour tone in (Colour[])[earth.Shade(.3), earth.Light(.36)])
        {
            // The remainder by 6 deals the 54 clods out evenly, nine to a ridge in each tone.
            d.Stroke(string.Concat(Enumerable.Range(0, 54).Select(i =>
                $"M{Iso.At(dice.Between(-1.15, 1.15), (i % 6 - 2.5) * RidgeGap + dice.Between(-.1, .1))} " +
                $"q1.2,-1 {dice.Between(1.5, 3.5)},.3")), tone, 1.1);
        }
    }

    private static void Sluice(Drawing d, bool open)
    {
        using var gate = d.RightWall(new Plot(-1.4, 0, -1.38, 1.05));
        // The board is 9 high: shut it reaches from -8 down to 1, and open it is lifted by 6,
        // clear of the ground. The frame is drawn over it.
        d.Rect(1, open ? -14 : -8, 13, 9, Wood.Light(.3), line: .7);
        d.Rod("M0,1 V-15 H15 V1", Wood, 1.8, .7);
    }

    private static void Spade(Drawing d, Point foot)
    {
        using var placed = d.At(foot, degrees: 9);
        d.Rod("M0,-7 V-27 m-2.5,0 h5", Wood.Light(.25), 1.5, .6);
        d.Path("M-4,-9 h8 v5 q-1,4 -4,5 q-3,-1 -4,-5Z", Paint.Across(Iron.Light(.6), Iron), .7);
    }

    private static void Ripples(Drawing d)
    {
        var dice = new Dice(5);
        d.Stroke(string.Concat(from v in Furrows()
                               from u in (double[])[-1.1, -.45, .2, .7]
                               select $"M{Iso.At(u + dice.Between(-.1, .1), v)} l4,2.9"),
            Cream, 1.1, .9);
    }
}
