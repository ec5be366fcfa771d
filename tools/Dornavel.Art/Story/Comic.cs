/*
 * Draws the pictures comic_1 to comic_6 from the panel methods listed in Pages. Assets passes each
 * page to LayOut, which paints the cream sheet, sizes one frame for all panels of the page, then
 * shifts, clips and borders each in turn. A panel method therefore counts its coordinates from the
 * middle of its own panel, with y growing downwards. Later calls paint over earlier ones, so
 * panels are built from the sky forward to the people, and reordering calls changes what hides
 * what. Shapes may run past the frame, because the clip cuts them off.
 */
using Dornavel.Art.Buildings;
using Dornavel.Art.People;
using static Dornavel.Art.People.Household;
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.Story;

/// <summary>Six pages without words: drought drives the family to the coast, they build a farm, and they hand it to the player.</summary>
public sealed class Comic : IFamily
{
    private const double Gutter = 16;

    private static readonly Frame Page = Frame.Centred(1120, 600);

    /// <summary>
    /// Each inner array is one page, its panels from left to right. The place in the outer array
    /// gives the picture its number, so inserting a page renames those after it.
    /// </summary>
    private static readonly Action<Drawing, Frame>[][] Pages =
    [
        [Drought, Remembering], [Trek, Crossing], [Landfall], [Digging, Sowing, Building], [Harvest, SendingForHelp], [Handover],
    ];

    public IEnumerable<Asset> Assets() =>
        Pages.Select((panels, i) => new Picture($"sprite/story/comic_{i + 1}", Drawing.Of(d => LayOut(d, panels), Page)));

    /// <summary>Panels of equal width side by side, each drawn about its own middle.</summary>
    private static void LayOut(Drawing d, Action<Drawing, Frame>[] panels)
    {
        d.Rect(Page.Left, Page.Top, Page.Width, Page.Height, Cream, line: 0);
        // One gutter is left at each edge and one between panels. Two panels are 536 wide each and
        // a single one 1088; both are 568 high. The scenes are composed for these sizes, so moving
        // a panel to a page with another count means recomposing it.
        var view = Frame.Centred((Page.Width - Gutter) / panels.Length - Gutter, Page.Height - 2 * Gutter);
        // Runs clockwise from just right of the top left corner, rounding each corner by 14. The
        // 28 taken off each side is two corners, and the way back uses the same lengths negated.
        string border = $"M{view.Left + 14},{view.Top} h{view.Width - 28} q14,0 14,14 v{view.Height - 28} q0,14 -14,14 " +
            $"h{28 - view.Width} q-14,0 -14,-14 v{28 - view.Height} q0,-14 14,-14Z";
        for (int i = 0; i < panels.Length; i++)
        {
            // Centres the row on the page: two panels sit at -276 and 276, a single one at 0.
            // Dividing by 2.0 matters, as whole-number division would put the first of two panels
            // at 0. The shift ends with each turn of the loop, so shifts do not add up.
            using var placed = d.At(((i - (panels.Length - 1) / 2.0) * (view.Width + Gutter), 0));
            // The clip closes before the border is stroked; otherwise it would cut away the outer
            // half of the line.
            using (d.Clipped(border))
                panels[i](d, view);
            d.Stroke(border, Ink, 4);
        }
    }

    private static void Drought(Drawing d, Frame view)
    {
        d.Sky(view, 0, Daylight.Drought);
        d.Sun((130, -180), 54, rays: 460);
        d.Mountain((-110, 0), .7, Daylight.Drought, snow: false);
        d.Hills(view, "#e8bd7c", "#c98d55", -6, 6, -10);
        d.Stroke("M-268,150 l50,-14 l30,22 l-16,40 l40,30 M-218,136 l14,-30 M-40,250 l40,-18 l34,26 M0,232 l8,-40 " +
            "l-26,-22 M150,120 l40,14 l44,-16 l34,12 " +
            "M190,134 l-8,34 l40,30 l46,-6 M222,198 l-14,50 M-30,60 l36,10 l30,-12", Soil, 2.6, .7);
        d.Put("building/home1", -196, 20, .95);
        d.Rod("M222,24 C226,-20 214,-50 222,-96 M222,-20 Q246,-36 256,-72 M220,-46 Q196,-56 188,-88 M244,-44 l22,-2", Soil, 7, 2);
        // Only the starting point differs between stalks. The rest of the path uses relative
        // commands, so the same bent shape can stand anywhere.
        foreach (Point stalk in (Point[])[(196, 250), (232, 226), (-226, 252), (-190, 270)])
            d.Rod($"M{stalk} c-4,-50 24,-62 28,-26 m-27,8 q-14,-14 -20,4", Straw.Shade(.2), 3.4, 1.3);
        // The with expression makes a worried copy, leaving the shared figure from Household as it
        // is for the other panels.
        d.Stand((Iranbanoo with { Worried = true }).Posed(Arm.OnHeart, Arm.OnHeart, 7), -62, 256, .62);
        d.Stand((Rovevo with { Worried = true }).Posed(Arm.Hanging, Arm.Raising(Belongings.Wilted), -6), 88, 266, .66);
    }

    private static void Remembering(Drawing d, Frame view)
    {
        d.Sky(view, 90, Daylight.Night);
        d.Moon((-206, -220), 28);
        d.Hills(view, "#5b4a80", "#3f3463", 70, 50, 96);
        d.Hills(view, "#96677a", "#5d4060", 140, 150, 126);
        d.Camel((0, 128), 1.25);
        d.Dream((66, -146), 166, 100, (-96, -40), dream =>
        {
            // This frame is slightly larger than twice the 166 by 100 given to Dream, so the
            // countryside reaches the edge of the dream all round.
            dream.Countryside(Frame.Centred(340, 210), -18);
            dream.Put("scenery/blossom", -84, 68, .85);
            dream.Put("building/gandom", 30, 60, .9);
            dream.Put("scenery/palm", 108, 44, .6);
        });
        d.Stand(Rovevo.Posed(Arm.OnHip, new Arm((-116, 200), (-132, 112), Grip.Pointing), 4), -166, 274, .58);
        d.Stand(Mahbanoo.Posed(Arm.OnHeart, Arm.OnHeart, -6), 112, 266, .46);
        d.Stand(Iranbanoo.Posed(Arm.OnHeart, Arm.Hanging, -6), 210, 274, .46);
        d.Campfire((-32, 254));
    }

    private static void Trek(Drawing d, Frame view)
    {
        d.Sky(view, 10, Daylight.Dusk);
        d.Sun((170, -26), 50, rays: 420);
        d.Cloud((-130, -190), .9, "#f9b59a");
        d.Mountain((-190, 14), .75, Daylight.Dusk);
        d.Sea(view, 10, Daylight.Dusk);
        d.Glitter((176, 10), 60);
        d.Hills(view, "#d98a5c", "#b56a52", -6, 20, 96);
        d.Hills(view, "#f2b56c", "#cf8552", 110, 80, 130);
        d.Road("M-300,270 Q40,250 130,180 T250,126", 36);
        d.Stand(Rovevo.Posed(Arm.Hanging, Arm.Raising(Belongings.Crook), 4), 136, 204, .42);
        // Both arms hug the ewer, so it is given to Posed itself and not to one arm, as the melon
        // is in Harvest.
        d.Stand(Iranbanoo.Posed(Arm.Hugging, Arm.Hugging, 4, inner => inner.Place(Drawing.Of(Belongings.Ewer), (0, 204), 1.4)), 30, 226,
            .42);
        d.Stand(Mahbanoo.Posed(Arm.Hanging, Arm.Raising(inner => inner.Place(Drawing.Of(Belongings.Hen), (-14, -40))), 4), -92, 246, .44);
        d.Stand(Rahmat.Posed(Arm.Raising(Belongings.Rug), Arm.Carrying(Belongings.Purse), 4), -196, 262, .46);
        using (d.At((170, 274), 2.5, flip: true))
            d.Donkey((0, 0));
    }

    private static void Crossing(Drawing d, Frame view)
    {
        // Sky, sea and glitter share the height 80, the line where water meets sky; change them
        // together. Trek and Landfall do the same with 10.
        d.Sky(view, 80, Daylight.Night);
        d.Moon((170, -190), 40);
        d.Sea(view, 80, Daylight.Night);
        d.Glitter((180, 80), 70);
        d.Swell(view, 160, "#2f5a9c", 10);
        // Drawn between the swells: one lies behind the boat and the two after it wash over its
        // lower part, so it sits in the water. Landfall repeats this order.
        d.Voyage((0, 176), .78, -6, landInSight: false);
        d.Swell(view, 204, "#2a5296", 50);
        d.Swell(view, 256, "#20407e", 14);
    }

    private static void Landfall(Drawing d, Frame view)
    {
        d.Sky(view, 10, Daylight.Dawn);
        d.Sun((110, -24), 44, rays: 700);
        d.Cloud((250, -196), .9, "#ffd9c4");
        d.Cloud((470, -140), .55, "#ffd9c4");
        d.Mountain((400, 10), .85, Daylight.Dawn);
        d.Sea(view, 10, Daylight.Dawn);
        d.Glitter((116, 10), 120);
        // The shore runs out to 600, past the panel's edge at 544, so its closing side is never
        // seen.
        d.Shore("M600,-24 Q440,-30 340,4 Q210,14 214,36 Q230,60 320,64 Q330,104 440,110 Q520,140 600,136Z", 18);
        d.Put("scenery/ruin", 420, 30, .55);
        d.Put("scenery/cypress", (340, 14, .45), (356, 10, .55), (500, 4, .6));
        d.Put("scenery/blossom", (516, 84, .8), (306, 46, .45));
        d.Put("scenery/palm", (250, 40, .5), (376, 88, .7), (460, 108, .6));
        d.Put("scenery/rocks", 290, 126, .7);
        d.Gulls((130, -150), (180, -120), (96, -196));
        d.Swell(view, 206, "#35b5c8", 10);
        d.Voyage((-206, 218), 1.02, -3, landInSight: true);
        d.Swell(view, 242, "#27a6c0", 50);
        d.Swell(view, 280, "#1f93b8", 14);
    }

    private static void Digging(Drawing d, Frame view)
    {
        d.Countryside(view, -90);
        d.Put("scenery/ruin", 100, 10, .85);
        // The heap of earth comes first and the dark hole inside it second. The digger, the glow
        // and the find follow, so that they stand out in front of the pit.
        d.Ellipse((40, 226), 130, 44, Paint.Down(Soil.Light(.2), Soil), 2);
        d.Ellipse((84, 224), 56, 18, Soil.Shade(.5), line: 0);
        d.Stand(Rahmat.Posed(Arm.Carrying(inner => inner.Place(Drawing.Of(Belongings.Spade), (0, 0), 1.2)), Arm.Cheering, 6), -56, 232, .7);
        d.Circle((90, 180), 90, Paint.Glow("#d8f8ff", .8), line: 0);
        d.Put("icon/zelvan", 90, 190, .95);
        d.Sparkles((140, 130), (48, 136), (100, 104));
    }

    private static void Sowing(Drawing d, Frame view)
    {
        d.Countryside(view, -90);
        d.Put("scenery/blossom", -110, 0, 1.2);
        d.Field(-50, 190, 1.5, "gandom", 1);
        d.Stand(Mahbanoo.Posed(Arm.Offering, Arm.Carrying(Belongings.Basket), -6), 66, 236, .68);
        // Two curved rows and two loose dots go into a single path, so that all the seeds share
        // one fill and outline.
        d.Path(Dots([.. Row((-66, 70), (-110, 80), (-120, 170), 6), .. Row((-60, 86), (-84, 110), (-80, 180), 5), (-102, 128),
            (-100, 160)], 3.6), Saffron, 1.2);
    }

    private static void Building(Drawing d, Frame view)
    {
        d.Countryside(view, -90);
        // The same house returns in SendingForHelp, as the mill of Harvest does in Handover. Swap
        // a building in both panels or the story loses its thread.
        d.Put("building/home5", 0, 30, 1.7);
        d.Sparkles((-110, -150), (110, -180), (130, -110));
        d.Stand(Rovevo.Posed(Arm.Cheering, Arm.OnHip, 5), -66, 300, .54);
        d.Stand(Iranbanoo.Posed(Arm.OnHeart, Arm.Raising(Belongings.Posy), -5), 78, 304, .52);
    }

    private static void Harvest(Drawing d, Frame view)
    {
        d.Countryside(view, -140);
        d.Put("building/asiabbadi", 150, -60, 1);
        d.Put("building/baredari", -140, -40, 1);
        d.Field(20, 40, 1.05, "gandom", 3);
        d.Field(190, 140, 1.05, "gandom", 3);
        d.Put("scenery/cart", -200, 130, 1.5);
        d.Stand(Mahbanoo.Posed(Arm.Raising(Belongings.Sheaf), Arm.Cheering, -5), -84, 290, .56);
        d.Stand(Rahmat.Posed(Arm.Hugging, Arm.Hugging, 5, inner => inner.Place(Drawing.Of(Belongings.Melon), (0, 204), 1.55)), 84, 296,
            .58);
    }

    private static void SendingForHelp(Drawing d, Frame view)
    {
        d.Countryside(view, 0, Daylight.Dusk);
        d.Put("building/home5", -170, 60, 1.05);
        d.Field(170, 150, 1, "gandom", 3);
        // A thin dusk tint over everything drawn so far. The sacks, Rovevo and the pigeon come
        // later and keep their full colours.
        d.Rect(view.Left, view.Top, view.Width, view.Height, "#b0486a", line: 0, opacity: .16);
        // i / 3 is whole-number division, 0 for the first three sacks and 1 for the last. Three
        // stand in a row at -230, -180 and -130, and the fourth goes to (-180, 280), in front of
        // the middle one.
        for (int i = 0; i < 4; i++)
            d.Sack((-230 + i * 50 - i / 3 * 100, 250 + i / 3 * 30), i % 2 == 0 ? Saffron : Pomegranate, 3);
        d.Stand(Rovevo.Posed(Arm.Carrying(Belongings.Crook), Arm.Cheering, 7), -30, 286, .68);
        d.Path(Dots(Row((84, -36), (100, -50), (112, -78), 4), 3.4), Ivory, line: 0);
        d.Letter((196, -128), 1, 14);
        d.Put("effect/pigeon", 140, -166, 2.3, flip: true);
    }

    private static void Handover(Drawing d, Frame view)
    {
        d.Countryside(view, -80);
        d.Sun((60, -220), 30, rays: 600);
        d.Put("emarat/emarat_1", -370, 0, .85);
        d.Put("building/asiabbadi", 400, 0, 1.05);
        d.Put("scenery/cypress", (-520, 70, 1.2), (240, -20, .8), (-190, -30, .7));
        d.Field(460, 130, 1, "gandom", 3);
        // The two strings meet at the middle, and their ends lie above the panel's top at -284, so
        // the clip hides where they hang from.
        d.Bunting((-560, -290), (0, -292), 26, 15);
        d.Bunting((0, -292), (560, -290), 26, 15);
        d.Stand(Rahmat.Posed(Arm.Cheering, Arm.OnHip, 4), -376, 290, .6);
        d.Stand(Mahbanoo.Posed(Arm.Raising(Belongings.Sheaf), Arm.Waving, -4), -226, 296, .6);
        d.Stand(Iranbanoo.Posed(Arm.OnHeart, Arm.Raising(Belongings.Loaf), -4), 304, 296, .6);
        d.Circle((150, 40), 150, Paint.Glow(Ivory, .9), line: 0);
        Arm giving = new((-96, 250), (-160, 216), Held: inner => inner.Place(Drawing.Of(Belongings.Key), (0, -16), 1.35, -8));
        // Much larger than the other three and drawn after them, which brings him to the front;
        // the glow laid down before him stays behind him.
        d.Stand(Rovevo.Posed(Arm.OnHeart, giving, 4), -24, 340, .98);
        d.Sparkles((110, -40), (214, -10), (216, 76), (170, -66));
        // Comes last so that the hand lies over all the rest of the scene.
        PlayersHand(d);
    }

    /// <summary>The player's own hand, reaching into the picture for the key.</summary>
    private static void PlayersHand(Drawing d)
    {
        // Holds until the method ends, so hand, sleeve and cuff move, grow and turn together;
        // adjust the pose here and not in the shapes below.
        using var reaching = d.At((206, 262), 1.5, -24);
        Hands.Draw(d, Grip.Open, 2);
        // The sleeve covers the wrist and the cuff then covers the sleeve's upper edge. Its lower
        // end falls below the panel, where the clip hides that the arm stops.
        d.Path("M-20,-4 H20 L26,60 H-26Z", Paint.Barrel(Turquoise), 2);
        d.Rect(-22, -6, 44, 12, Saffron, 4, 2);
    }
}
