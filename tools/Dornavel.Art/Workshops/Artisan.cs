/*
 * Makes the two layers of a person at work: a body that gently stretches and an arm that turns at
 * the shoulder with a tool in its hand. Working builds both, and the body in turn draws the head.
 * The caller supplies the arm's angles, the period and the tool, so one figure serves different
 * trades.
 */
namespace Dornavel.Art.Workshops;

/// <summary>The man or woman who comes out into a workshop's yard while it has an order. Drawn facing left.</summary>
internal sealed record Artisan(Colour Shirt, Colour Apron, Colour Headwear, bool Woman = false)
{
    /// <summary>Arm angles for a blow that lands at the start of each period.</summary>
    public static readonly double[] Strike = [-8, -4, 14, 36, 54, 64, 66, 40, -8];

    private static readonly Colour Skin = "#f3c08e";
    private static readonly Colour Hair = "#3d2722";

    public bool FacesRight { get; init; }

    /// <summary>The body, and behind it the arm that swings a tool. The tool is drawn about the hand, with the arm pointing left.</summary>
    public Layer[] Working(Point foot, double[] armAngles, double period, Action<Drawing> tool)
    {
        // Body and arm share one period; with different ones the body would drift out of step with
        // the blows.
        Layer body = Motion.Part(foot, Body) with { ScaleY = Layer.Swing(1, -.018), Period = period };
        // The shoulder is moved to the other side by hand when facing right, as Animal does with a
        // neck: a foot at (50, 40) puts it at (53, 18).
        Layer arm = Motion.Part(foot + (FacesRight ? 3 : -3, -22), d =>
        {
            // The tool goes on before the sleeve and hand, which thus cover its handle.
            using (d.At((-12, 0)))
                tool(d);
            d.Rod("M1,0 Q-4,2.5 -9,.6", Shirt.Light(.12), 4.4, .8);
            d.Circle((-12, 0), 2.6, Skin, .7);
        }) with
        { Turn = armAngles, Period = period };
        return [arm.Mirrored(FacesRight), body.Mirrored(FacesRight)];
    }

    private void Body(Drawing d)
    {
        d.Shadow((0, 0), 8);
        d.Rod("M-3,-10 V-2 M3.4,-10 V-1.5", Lapis.Shade(.3), 4, .8);
        d.Path("M-8,0 q1,-3.4 7,-2.4 v2.8Z M-1,1.4 q1,-3.6 7,-2.6 v2.8Z", Cream, .7);
        // A woman's hem is lower and wider, hiding most of the legs, which start at -10. The apron
        // uses the same two values and so stays within the skirt: its outer corner is (-7, -10) on
        // a man and (-9, -5) on a woman.
        double hem = Woman ? -4 : -9, flare = Woman ? 10 : 8;
        d.Path($"M-5,-27 Q-8,-20 {-flare},{hem} Q0,{hem + 4} {flare},{hem} Q8,-20 5,-27Z", Paint.Barrel(Shirt), .9);
        d.Path($"M-5.5,-23 h6 l2,6 L3,{hem + 1} Q-3,{hem + 1.5} {1 - flare},{hem - 1} L-7,-17Z", Apron, .6);
        d.Stroke("M-7,-16.5 Q0,-14 7,-16.5", Apron.Shade(.35), 1.4);
        d.Rod("M4.5,-24 Q9,-21 6.5,-17", Shirt.Light(.12), 4, .8);
        d.Circle((5, -15), 2.4, Skin, .7);
        using (d.At((-1, -34)))
            Head(d);
    }

    private void Head(Drawing d)
    {
        // Headscarf or hair goes behind the face; what overlaps the face must wait until after it.
        if (Woman)
            d.Path("M-9.6,0 C-11,-14 11,-14 10.6,0 Q10,6 13,12 Q4,12 0,9 Q-9,9 -9.6,0Z", Paint.Ball(Headwear), .9);
        else
            d.Ellipse((.6, -1.8), 8.4, 6.6, Hair, .8);
        d.Ellipse((-1.2, 1), 7.5, 7.3, Paint.Down(Skin.Light(.25), Skin), .7);
        d.Stroke("M-5.2,-.4 v1 M.2,-.4 v1", Hair, 1.7);
        d.Ellipse((3, 3.4), 2.3, 1.7, Paint.Glow(Pomegranate, .55), line: 0);
        d.Stroke("M-3.8,5.2 q1.5,1.4 3,0", Clay.Shade(.3), .7);
        if (Woman)
        {
            d.Path("M-8.4,-1 C-8,-9 6,-9 6.4,-1 Q1,-2 -2,-5 Q-4,-2 -8.4,-1Z", Hair, .5);
            d.Stroke("M-3,-8.6 h.1 M3,-8 h.1 M7.4,-4 h.1 M8.4,2 h.1 M8,8 h.1", Cream, 1.4);
            // The ear, moustache and cap below are for a man only.
            return;
        }
        d.Circle((6.4, 1.6), 1.9, Skin, .5);
        d.Path("M-2.5,2.6 q-3,-.8 -5,2 q3,1 5,-.6 q2,1.6 5,.6 q-2,-2.8 -5,-2Z", Hair, line: 0);
        d.Path("M-8.4,-3.6 C-9,-16 9,-16 9,-3.6 Q0,-6.4 -8.4,-3.6Z", Paint.Across(Headwear.Light(.3), Headwear, Headwear.Shade(.14)), .8);
    }
}
