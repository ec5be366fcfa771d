/*
 * Paints two straight dirt tracks onto the ground. A track turns distances along and across itself
 * into picture points, so the same code draws edges, ruts and litter whichever way it runs. Draw
 * lays the coats, then the ruts, and last the marks that Litter has gathered in one Scatter. One
 * Dice serves both tracks in turn, so an added throw changes what follows it.
 */
using Dornavel.Scenes.Map;
using static Dornavel.Art.Land.Survey;

namespace Dornavel.Art.Land;

/// <summary>The dirt road and the lane to the pier.</summary>
internal static class Tracks
{
    private static readonly Colour Dirt = "#e9cd92";

    /// <summary>
    /// The order counts, since Draw takes the lane as All[1]. The road is centred on d = 0, which
    /// is why its MaxD can serve as half width.
    /// </summary>
    private static readonly Track[] All =
    [
        new(-35, 35, Geography.Road.MaxD, (along, across) => At(along, across)),
        new(Geography.Lane.MinD - .1, -.3, (Geography.Lane.MaxS - Geography.Lane.MinS) / 2,
            (along, across) => At((Geography.Lane.MinS + Geography.Lane.MaxS) / 2 + across, along)),
    ];

    /// <summary>Both tracks get each coat before the next is laid, so that they run into each other.</summary>
    public static void Draw(Drawing d)
    {
        (double Inset, Colour Colour, double Opacity)[] coats =
            [(-.17, "#c9d470", .45), (-.02, "#86a848", .7), (.02, "#d6b377", 1), (.09, "#e1c185", 1), (.24, Dirt, 1)];
        // A negative inset widens a coat past the half width and a positive one narrows it, so
        // borders of the earlier coats stay in view.
        foreach ((int coat, (double inset, Colour colour, double opacity)) in coats.Index())
        {
            foreach (Track track in All)
                d.Path(Strip(track.Edge(-1, inset, coat), track.Edge(1, inset, coat)), colour, line: 0, opacity);
        }

        var dice = new Dice(31);
        var marks = new Scatter();
        foreach (Track track in All)
        {
            Ruts(d, track, dice);
            Litter(marks, track, dice);
        }
        marks.Draw(d);
        d.Ellipse(All[1].Spot(All[1].From - .1, 0), 96, 62, Paint.Glow("#f3dda5"), line: 0);
    }

    private static void Ruts(Drawing d, Track track, Dice dice)
    {
        foreach (int side in (int[])[-1, 1])
        {
            for (double start = track.From + .6; start < track.To - 1.4; start += dice.Between(.1, .6))
            {
                // More than 1.4 is left when a rut starts, so even the shortest is over 1 long and
                // ends .4 or more before the track does.
                double from = start, length = Math.Min(dice.Between(1.6, 4), track.To - .4 - start);
                d.Path(Strip(Wall(-1), Wall(1)), Dirt.Shade(.16), line: 0, opacity: .6);
                d.Stroke($"M{Curves.Through(Wall(-1.5))}", Cream, 1.4, .4);
                start += length;

                // The sine is 0 at both ends, so the walls meet there and the rut tapers. Dividing
                // by 10.01 rather than 10 keeps rounding from losing the eleventh point.
                Point[] Wall(double wall) => Trace(from, from + length, length / 10.01, along => track.Spot(along,
                    side * track.HalfWidth * .4 + .05 * Wave(along, 6) + wall * .05 * Math.Sin((along - from) / length * Math.PI)));
            }
        }
    }

    /// <summary>Grit and pebbles on the track, and grass that leans in over its edges.</summary>
    private static void Litter(Scatter marks, Track track, Dice dice)
    {
        // The step shrinks as the track widens: each step covers 2 * .07 = .14 of area at any
        // width, so the grit is equally dense.
        for (double along = track.From + .5; along < track.To - .7; along += .07 / track.HalfWidth)
        {
            Point spot = track.Spot(along, dice.Between(-.85, .85) * track.HalfWidth);
            marks.Add(new Pen(dice.Pick(Dirt.Shade(.22), Cream), 2.2, .6), spot, dice.Pick("h1", "h2", "h.1m6,3h1"));
            if (dice.Chance(.12))
            {
                // Levels 1 and 2 put the dark dots under the pale ones, whatever pebble they
                // belong to.
                marks.Add(new Pen(Dirt.Shade(.35), 5.4, .7, 1), spot + (1, 1), "h3");
                marks.Add(new Pen("#f3e8d0", 4.2, Level: 2), spot, "h3");
            }

            Point verge = track.Spot(along, dice.Pick(-1, 1) * (track.HalfWidth + dice.Between(-.08, .06)));
            // A verge point near both tracks lies where they join, and grass there would grow
            // across the way.
            bool atJunction = Geography.Lane.Grown(.2f).Contains(World(verge)) && Geography.Road.Grown(.2f).Contains(World(verge));
            if (dice.Chance(.6) && !atJunction)
                marks.Add(Meadow.Blades, verge + (-3, 2), Meadow.Tuft(dice));
        }
    }

    /// <summary>A straight track, whose points are given along it and across it from its middle.</summary>
    private sealed record Track(double From, double To, double HalfWidth, Func<double, double, Point> Spot)
    {
        /// <summary>
        /// The broad wave depends on the side alone, so the coats bend together. The fine one
        /// changes with coat / 3, a whole division: coats 0 to 2 share one seed, 3 and 4 another.
        /// </summary>
        public Point[] Edge(int side, double inset, int coat) => Trace(From, To, .22, along =>
            Spot(along, side * (HalfWidth - inset + .08 * Wave(along * 1.8, side) + .04 * Wave(along * 2.6, coat / 3 * 5 + side))));
    }
}
