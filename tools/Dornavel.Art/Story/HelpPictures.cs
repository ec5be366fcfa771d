/*
 * Paints seven help pictures, one for each method in the Pages table. Assets lays the same
 * countryside into each drawing and then runs the page's method over it; later shapes cover
 * earlier ones, so the scenery has to come first and each page lists its items from back to front.
 * The page methods share no changing state and combine stock pictures, looked up by path, with
 * arrows and pointing hands.
 */
using Dornavel.Art.People;
using static Dornavel.Art.People.Household;

namespace Dornavel.Art.Story;

/// <summary>The pictures of the seven help pages.</summary>
public sealed class HelpPictures : IFamily
{
    private static readonly Frame View = Frame.Centred(560, 360);

    /// <summary>
    /// The position here sets the number in the asset path: Welcome at index 0 becomes help_1 and
    /// BuildMenu at index 6 becomes help_7. Reordering the entries renumbers the pictures.
    /// </summary>
    private static readonly Action<Drawing>[] Pages = [Welcome, Crops, Animals, Prosper, Moving, Sowing, BuildMenu];

    public IEnumerable<Asset> Assets() => Pages.Select((page, i) => new Picture($"sprite/story/help_{i + 1}", Drawing.Of(d =>
    {
        d.Countryside(View, -96);
        page(d);
    }, View)));

    private static void Welcome(Drawing d)
    {
        d.Road("M-10,20 Q70,70 20,200", 30);
        d.Put("building/asiabbadi", 176, -6, .72);
        d.Put("emarat/emarat_1", -70, 10, .72);
        d.Put("scenery/cypress", (-240, 10, .75), (-262, 36, .9), (86, -24, .5));
        d.Field(170, 112, .8, "gandom", 3);
        d.Put("scenery/blossom", -196, 156, .95);
        d.Put("scenery/roses", (-40, 160, .9), (74, 172, .8));
        d.Bunting((-284, -182), (0, -182), 14, 11);
        d.Bunting((0, -182), (284, -182), 14, 11);
    }

    private static void Crops(Drawing d)
    {
        for (int stage = 1; stage <= 3; stage++)
            d.Field((stage - 2) * 182, 92, .72, "gandom", stage);
        d.Onwards((-124, 40), (-92, 12), (-60, 38));
        d.Onwards((54, 36), (84, 8), (116, 30));
        string[] produce = ["gandom", "sibzamini", "sabzi", "hendoone", "tootfarangi"];
        // With five icons, i - 2 runs from -2 to 2, so x goes from -204 to 204 and y is -22, -34,
        // -46, -34, -22: a shallow arch, highest in the middle.
        for (int i = 0; i < produce.Length; i++)
            d.Bubble(produce[i], (i - 2) * 102, -46 + Math.Abs(i - 2) * 12, 1.05);
    }

    private static void Animals(Drawing d)
    {
        d.Put("building/gavdari", -136, 72, 1.1);
        d.Put("building/baredari", 136, 72, 1.1);
        d.Bubble("shirgav", -214, -50, 1.1);
        d.Bubble("pashm", 60, -56, 1.1);
    }

    private static void Prosper(Drawing d)
    {
        d.Put("building/home2", -206, 20, .72);
        d.Put("emarat/emarat_5", 120, 62, .76);
        d.Onwards((-170, -66), (-90, -140), (10, -84));
        d.Sparkles((40, -120), (226, -110), (250, -50));
        d.Stand(Rovevo.Posed(Arm.OnHeart, Arm.Offering, 4), -110, 200, .44);
    }

    private static void Moving(Drawing d)
    {
        // The fade covers only the next statement, so the field is pale at its destination and
        // solid where it starts.
        using (d.Faded(.45))
            d.Put("building/zaminzera", 170, 40, .8);
        d.Put("effect/gizmo", -110, 60, .52);
        d.Put("building/zaminzera", -110, 60, .8);
        d.Onwards((-74, -34), (40, -130), (160, -24));
        Press(d, (-110, 56));
        d.Put("icon/time", -116, -4, .55);
    }

    private static void Sowing(Drawing d)
    {
        d.Put("building/zaminzera", -160, 84, .85);
        d.Field(160, 84, .85, "gandom", 2);
        d.Rect(-146, -140, 292, 104, Paint.Down(Cream, Plaster), 18, 5, ink: Wood);
        // This tile marks the middle seed as chosen. It spans x from -44 to 44, and the loop below
        // puts the icons at -94, 0 and 94, so "gandom" must stay second to match the field drawn
        // above.
        d.Rect(-44, -131, 88, 86, Pen.Ivory, 14, 4, ink: Turquoise);
        string[] seeds = ["sabzi", "gandom", "sibzamini"];
        for (int i = 0; i < seeds.Length; i++)
            d.Put($"icon/{seeds[i]}", (i - 1) * 94, -88, .76);
        d.Onwards((-196, 20), (-214, -60), (-166, -82));
        d.Onwards((166, -82), (214, -60), (198, 10));
        Press(d, (-160, 76));
    }

    private static void BuildMenu(Drawing d)
    {
        d.Circle((-150, 40), 130, Paint.Glow(Pen.Ivory, .85), line: 0);
        d.Put("ui/round_button", -150, 40, 1.8);
        d.Put("icon/build", -150, 36, 1.05);
        d.Place(Hints.Arrow, (-150, -46));
        d.Onwards((-60, -6), (0, -60), (66, -6));
        d.Put("building/zaminzera", 130, 70, 1.1);
        d.Sparkles((130, -40), (230, 10), (186, -22));
    }

    /// <summary>
    /// The hand goes last to lie over both rings. All three drawings have their point of contact at
    /// the origin, so one spot serves them all.
    /// </summary>
    private static void Press(Drawing d, Point spot)
    {
        d.Place(Hints.Ripple, spot, 1.1);
        d.Place(Hints.Ripple, spot, .6);
        d.Place(Hints.Hand, spot);
    }
}
