/*
 * Produces one sprite for each customer, a short body standing on its shadow. A Customer pairs an
 * outfit with two arms and perhaps a thing to hug, and its Draw hands these to Body. The bodies
 * are drawn without a head, which Body.Draw allows.
 */
using static Dornavel.Art.People.Belongings;
using static Dornavel.Art.People.Pen;

namespace Dornavel.Art.People;

/// <summary>The twelve customers' bodies, men and women by turns. The game sets a face on each.</summary>
public sealed class Customers : IFamily
{
    private const double Scale = .3;

    /// <summary>
    /// Puts the feet on the ground at y 0: the short build's feet lie about 227 below the head,
    /// which is 68 at a scale of .3.
    /// </summary>
    private static readonly Point Head = new(0, -68);

    /// <summary>
    /// The position in this list gives the sprite its number, so a row inserted in the middle
    /// renumbers those after it. A bare colour string needs a cast to Colour before it can become a
    /// Cloth, as C# does not chain two user-defined conversions.
    /// </summary>
    private static readonly Customer[] All =
    [
        new(new(false, Ivory, Lapis) { Vest = Pomegranate, Sash = Saffron }, Tool(Spade), Arm.OnHip),
        new(new(true, Cream, new Cloth(Turquoise, Weave.Flowers, Ivory)) { Vest = Lapis }, Arm.Carrying(Basket), Arm.Hanging),
        new(new(false, Cream, Black) { Coat = new Cloth("#eadcc0", Weave.Stripes, Lapis), Trim = Lapis }, Arm.Hanging, Tool(Crook)),
        new(new(true, Rose, Violet) { Apron = Ivory }, Arm.OnHip, Tool(d => d.Place(Drawing.Of(Hen), (-14, -30), 1.1))),
        new(new(false, new Cloth(Ivory, Weave.Stripes, Turquoise), Wood) { Sash = Pomegranate, Trim = Turquoise }, Arm.Carrying(Fish),
            Arm.OnHip),
        new(new(true, Saffron, new Cloth(Pomegranate, Weave.Spots, Cream)) { Trim = Leaf }, Arm.Hugging, Arm.Hugging, Ewer),
        new(new(false, Saffron, Brown) { Coat = new Cloth(Violet, Weave.Diamonds, Saffron), Sash = Turquoise }, Arm.OnHeart,
            Arm.Carrying(Purse)),
        new(new(true, Ivory, new Cloth(Leaf, Weave.Stripes, Saffron)) { Vest = Pomegranate }, Arm.OnHip, Tool(Posy)),
        new(new(false, (Colour)"#5b9bd5", Soil) { Apron = Ivory, Trim = Ivory }, Tool(Loaf), Arm.Hanging),
        new(new(true, Turquoise, Lapis) { Apron = new Cloth(Cream, Weave.Check, Pomegranate) }, Arm.Hanging, Arm.Carrying(Pail)),
        new(new(false, Cream, Plum) { Vest = Leaf.Shade(.2), Sash = Pomegranate }, Arm.OnHip, Tool(Rug)),
        new(new(true, Cream, Rose) { Coat = new Cloth("#a8323a", Weave.Spots, Saffron) }, Arm.Carrying(Lantern), Arm.OnHeart),
    ];

    public IEnumerable<Asset> Assets() => All.Select((customer, i) =>
        new Picture($"sprite/people/customer_{i + 1}", Drawing.Of(customer.Draw)));

    /// <summary>An arm held wide, so that a tall thing in its hand stays clear of the large head.</summary>
    private static Arm Tool(Action<Drawing> held) => new((-86, 220), (-128, 214), Grip.Closed, held);

    private sealed record Customer(Outfit Outfit, Arm Left, Arm Right, Action<Drawing>? Hugged = null)
    {
        public void Draw(Drawing d)
        {
            d.Shadow((0, -1), 18);
            using var placed = d.At(Head, Scale);
            // The hugged thing is painted by a callback between trunk and arms, so the arms close
            // around it. Without one, an empty drawing is placed.
            new Body(Outfit, Build.Short).Draw(d, Left, Right, hugged: inner =>
                inner.Place(Drawing.Of(Hugged ?? (_ => { })), (0, 156), .8));
        }
    }
}
