using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>Someone who appears in the story, with the numbers of their face parts below the hair.</summary>
internal sealed record Person(Outfit Outfit, Action<Drawing> Headwear, params int[] Items)
{
    public bool Worried { get; init; }

    /// <summary>The whole figure, about 540 high, with its origin between the feet.</summary>
    public Drawing Posed(Arm left, Arm right, double tilt = 0, Action<Drawing>? hugged = null) => Drawing.Of(d =>
    {
        using var standing = d.At((0, -Build.Tall.Feet));
        new Body(Outfit, Build.Tall).Draw(d, left, right, Drawing.Of(head => Head(head, tilt)), hugged);
    });

    private void Head(Drawing d, double tilt)
    {
        using var tilted = d.At((tilt * 1.2, 0), degrees: tilt);
        int[] items = [.. Items];
        if (Worried)
            (items[Outfit.Woman ? 2 : 3], items[Outfit.Woman ? 4 : 6]) = (0, 0);
        Faces.Compose(d, Outfit.Woman, items);
        if (Worried)
        {
            d.Paired(side => side.Rod("M-15,-31 Q-26,-19 -48,-17", Silver, Outfit.Woman ? 3 : 8, 1.4));
            d.Stroke("M-13,66 Q0,54 13,66", Ink, 3.6);
        }
        Headwear(d);
    }
}

/// <summary>The family that guides the player, and their portraits.</summary>
public sealed class Household : IFamily
{
    /// <summary>The old farmer who guides the player.</summary>
    internal static readonly Person Rovevo = new(
        new(false, Ivory, Soil) { Vest = new Cloth(Turquoise.Shade(.25), Weave.Diamonds, Turquoise.Light(.3)), Sash = Pomegranate },
        d => Hair.FeltCap(d, Silver), 5, 5, 1, 13, 2, 12, 1);

    /// <summary>His wife.</summary>
    internal static readonly Person Iranbanoo = new(
        new(true, Violet, new Cloth(Lapis, Weave.Spots, Cream)) { Vest = new Cloth("#a8323a", Weave.Paisley, Saffron) },
        d => Scarves.Pinned(d, new Cloth(Ivory, Weave.Flowers, Turquoise), Silver), 8, 3, 24, 1, 3);

    /// <summary>Their daughter, who does the farm's buying.</summary>
    internal static readonly Person Mahbanoo = new(
        new(true, Saffron.Light(.35), new Cloth(Turquoise, Weave.Flowers, Ivory))
        {
            Vest = new Cloth(Leaf.Shade(.2), Weave.Spots, Saffron),
            Trim = Rose
        },
        d => Scarves.Coins(d, Rose, Brown), 1, 4, 1, 1, 3);

    /// <summary>Her husband, fresh from the town, who does the selling.</summary>
    internal static readonly Person Rahmat = new(
        new(false, new Cloth(Ivory, Weave.Stripes, "#bfdcec"), Brown) { Coat = Lapis.Light(.14), Sash = Saffron },
        Hair.Quiff, 1, 1, 1, 1, 3, 2, 1);

    public IEnumerable<Asset> Assets() =>
    [
        Portrait("rovevo", Rovevo.Posed(Arm.Waving, Arm.OnHeart, -3)),
        Portrait("iranbanoo", Iranbanoo.Posed(Arm.OnHeart, new Arm((-92, 250), (-108, 186), Held: Belongings.Gem), 3)),
        Portrait("mahbanoo", Mahbanoo.Posed(Arm.Hugging with { Wrist = (-40, 214) }, Arm.Waving, -4, d =>
            d.Place(Drawing.Of(Belongings.Basket), (14, 140), 1.25))),
        Portrait("rahmat", Rahmat.Posed(Arm.Hugging with { Held = Belongings.Ledger }, Arm.Waving with { Wrist = (-118, 140) }, 3)),
    ];

    private static Picture Portrait(string name, Drawing figure) =>
        new($"sprite/family/{name}", Drawing.Of(d => d.Place(figure, (0, 154)), new Frame(-160, -390, 320, 390)));
}
