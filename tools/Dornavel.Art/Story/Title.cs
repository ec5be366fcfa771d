using Dornavel.Art.People;
using static Dornavel.Art.People.Household;

namespace Dornavel.Art.Story;

/// <summary>
/// The start screen: the village on its bay. The upper middle and the bottom are kept calm for the name and the
/// loading bar. It covers the window at any shape, so the people and the village stay inside the middle 4:3 and the
/// rest is scenery that a narrower window cuts away; it is twice as wide as high, so that a window a little wider than
/// 16:9 still shows it whole.
/// </summary>
public sealed class Title : IFamily
{
    private const double Horizon = -60;

    private static readonly Frame View = Frame.Centred(1440, 720);

    public IEnumerable<Asset> Assets() => [new Picture("sprite/story/title", Drawing.Of(Draw, View))];

    private static void Draw(Drawing d)
    {
        Distance(d);
        Village(d);
        Foreground(d);
    }

    private static void Distance(Drawing d)
    {
        d.Sky(View, Horizon, Daylight.Noon);
        d.Sun((390, -214), 36, rays: 300);
        d.Cloud((-630, -262), .9);
        d.Cloud((-390, -300), .6);
        d.Cloud((640, -200), .8);
        d.Cloud((580, -84), .7);
        d.Cloud((250, -70), .42);
        d.Mountain((-400, Horizon), 1, Daylight.Noon);
        d.Sea(View, Horizon, Daylight.Noon);
        d.Glitter((396, Horizon), 70);
        d.Gulls((352, -250), (392, -282), (300, -112));
        d.Shore("M-760,-50 L-700,-50 Q-400,-60 -120,-40 C20,-36 170,-36 200,-4 C220,26 120,40 140,80 C160,120 230,130 220,190 " +
            "C214,240 300,260 330,400 H-760Z", 24);
        d.Path("M-760,-86 L-640,-92 Q-540,-118 -430,-84 Q-300,-112 -160,-74 Q-30,-96 60,-62 Q120,-46 150,-22 Q-200,0 -640,-10 L-760,-8Z",
            Paint.Down("#7dbb7c", "#9ccb6c", "#bbda69"), line: 0);
        d.Put("scenery/cypress", (-590, -84, .24), (-574, -82, .3), (-90, -66, .2), (-76, -66, .26), (24, -58, .2));
        d.Flowers(new Frame(-760, -20, 880, 260), .7);
    }

    private static void Village(Drawing d)
    {
        d.Road("M-330,10 Q-240,60 -150,84 T150,112 M-150,84 Q-40,50 40,0 M-150,84 Q-250,140 -330,270", 17);
        d.Put("scenery/blossom", 150, -2, .46);
        d.Put("scenery/cypress", (-500, -30, .5), (-476, -36, .6), (-118, -22, .5), (96, -22, .4));
        d.Put("building/asiabbadi", -20, -4, .62);
        d.Put("emarat/emarat_4", -306, 20, .74);
        d.Put("building/home1", (-150, -24, .5), (-590, 22, .62), (66, 54, .62));
        d.Put("scenery/blossom", (-104, 48, .55), (-640, 70, .7));
        d.Put("land/pier", 216, 118, .46);
        d.Put("scenery/rocks", (268, 6, .5), (520, 200, .7));
        d.Put("land/boat", 370, 100, .62);
        d.Put("scenery/roses", (118, 96, .5));
        d.Field(-96, 172, .66, "gandom", 3);
        d.Field(84, 184, .66, "gandom", 3);
        d.Put("scenery/cypress", (-196, 96, .62), (4, 146, .55));
    }

    private static void Foreground(Drawing d)
    {
        d.Hills(View, "#86c04c", "#4f9a44", 176, 226, 268, 270, 246);
        d.Flowers(new Frame(-720, 274, 1440, 86), 1.2);
        d.Put("scenery/roses", (-232, 230, .8), (-196, 244, .6), (250, 270, .7));
        d.Put("scenery/cypress", (622, 290, 1.7));
        d.Put("scenery/roses", (640, 330, 1.9), (540, 316, 1.2));
        d.Put("scenery/cypress", (-628, 250, 2.5));
        d.Stand(Mahbanoo.Posed(Arm.Carrying(Belongings.Basket), Arm.Hanging, -4), -410, 300, .39);
        d.Stand(Rovevo.Posed(Arm.OnHip, Arm.Waving, 3), -308, 312, .42);
        d.Put("scenery/roses", (-620, 350, 1.8));
    }
}
