/*
 * Paints one still picture from the bottom up: the plank frame, the earth with its ridges, then
 * clods and tufts of grass, each step covering part of the last.
 */
namespace Dornavel.Art.Crops;

/// <summary>A bare plot for sowing by hand: a bed of raked earth in a frame of planks, two world units wide.</summary>
internal sealed class EmptyPlot : IFamily
{
    public IEnumerable<Asset> Assets() => [new Picture("sprite/keshavarzi/zamin", Drawing.Of(Bed))];

    private static void Bed(Drawing d)
    {
        // The dark slab at -3 goes down first, so its edge shows below the light one at 1.5 as the
        // thickness of the planks.
        foreach (double z in (double[])[-3, 1.5])
        {
            using (d.Floor(z))
                d.Rect(-47, -47, 94, 94, z < 0 ? Wood.Shade(.25) : Paint.Across(Wood.Light(.35), Wood.Light(.1)), round: 3, line: .9);
        }
        using (d.Floor())
        {
            d.Rect(-44, -44, 85, 85, Soil.Shade(.3), round: 2, line: .6);
            // Ridges 18 deep on a pitch of 20.4 leave 2.4 of dark soil between them.
            for (int ridge = 0; ridge < 4; ridge++)
                d.Rect(-41, -41 + ridge * 20.4, 80, 18, Paint.Down(Soil.Shade(.1), Soil.Light(.26), Soil, Soil.Shade(.18)), round: 8, line: 0);
        }
        var dice = new Dice(11);
        for (int clod = 0; clod < 28; clod++)
            d.Ellipse(Iso.At(dice.Between(-.88, .85), dice.Between(-.88, .85)), dice.Between(1, 2.2), .9, Soil.Light(.42), line: 0);
        foreach (Point spot in (Point[])[Iso.At(-.6, 1.2), Iso.At(1.2, .5), Iso.At(1.2, -.8)])
            d.Tuft(spot, 5, 8, 55, DeepGrass, 1.2);
    }
}
