using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>Someone who appears in the story.</summary>
internal sealed record Person(Outfit Outfit, Drawing Head)
{
    /// <summary>The whole figure, about 540 high, with its origin between the feet.</summary>
    public Drawing Posed(Arm left, Arm right, double tilt = 0, Action<Drawing>? hugged = null) => Drawing.Of(d =>
    {
        using var standing = d.At((0, -Build.Tall.Feet));
        new Body(Outfit, Build.Tall).Draw(d, left, right, Drawing.Of(head => head.Place(Head, (tilt * 1.2, 0), degrees: tilt)), hugged);
    });
}

/// <summary>The family that guides the player, and their portraits.</summary>
public sealed class Household : IFamily
{
    /// <summary>The old farmer who guides the player.</summary>
    internal static readonly Person Rovevo = new(
        new(false, Ivory, Soil) { Vest = new Cloth(Turquoise.Shade(.25), Weave.Diamonds, Turquoise.Light(.3)), Sash = Pomegranate },
        Drawing.Of(d =>
        {
            Faces.Compose(d, woman: false, 5, 5, 1, 13, 2, 12, 1);
            Hair.FeltCap(d, Silver);
        }));

    /// <summary>His wife.</summary>
    internal static readonly Person Iranbanoo = new(
        new(true, Violet, new Cloth(Lapis, Weave.Spots, Cream)) { Vest = new Cloth("#a8323a", Weave.Paisley, Saffron) },
        Drawing.Of(d =>
        {
            Faces.Compose(d, woman: true, 8, 3, 24, 1, 3);
            d.Paired(side => side.Stroke("M-22,40 q-8,6 -8,15", SkinLine, 1.8, .7));
            Scarves.Pinned(d, new Cloth(Ivory, Weave.Flowers, Turquoise), Silver);
        }));

    /// <summary>Their daughter, who does the farm's buying.</summary>
    internal static readonly Person Mahbanoo = new(
        new(true, Saffron.Light(.35), new Cloth(Turquoise, Weave.Flowers, Ivory)) { Vest = new Cloth(Leaf.Shade(.2), Weave.Spots, Saffron), Trim = Rose },
        Drawing.Of(d =>
        {
            Faces.Compose(d, woman: true, 2, 4, 1, 1, 2);
            Scarves.Coins(d, Rose, Brown);
        }));

    /// <summary>Her husband, fresh from the town, who does the selling.</summary>
    internal static readonly Person Rahmat = new(
        new(false, new Cloth(Ivory, Weave.Stripes, "#bfdcec"), Brown) { Coat = Lapis.Light(.14), Sash = Saffron },
        Drawing.Of(d => Faces.Compose(d, woman: false, 1, 1, 1, 4, 3, 2, 3, 1)));

    public IEnumerable<Asset> Assets() =>
    [
        Portrait("rovevo", Rovevo.Posed(Arm.Waving, Arm.OnHeart, -3)),
        Portrait("iranbanoo", Iranbanoo.Posed(Arm.OnHeart, new Arm((-92, 250), (-108, 186), Held: Belongings.Gem), 3)),
        Portrait("mahbanoo", Mahbanoo.Posed(Arm.Hugging with { Wrist = (-40, 214) }, Arm.Waving, -4, d => d.Place(Drawing.Of(Belongings.Basket), (14, 140), 1.25))),
        Portrait("rahmat", Rahmat.Posed(Arm.Hugging with { Held = Belongings.Ledger }, Arm.Waving with { Wrist = (-118, 140) }, 3)),
    ];

    private static Picture Portrait(string name, Drawing figure) =>
        new($"sprite/family/{name}", Drawing.Of(d => d.Place(figure, (0, 154)), new Frame(-160, -390, 320, 390)));
}
