namespace Dornavel.Scenes.Story;

/// <summary>How the avatar editor presents each feature of a face, and what its locked items cost.</summary>
internal static class Wardrobe
{
    public const float CardSize = 89;

    private static readonly string[] Eye = ["cheshm_l", "lenz_l"];
    private static readonly string[] Face = ["goosh_l", "goosh_r", "head", .. Eye, "cheshm_r", "lenz_r", "bini", "lab"];

    /// <summary>In the order of the tabs.</summary>
    private static readonly Shelf[] Shelves =
    [
        new("moo", new Phrase("مو", "Hair", "الشعر"), PriceStep: 200, new(0, -14), .32f, [.. Face, "moo"]),
        new("roosari", new Phrase("روسری", "Headscarf", "الحجاب"), PriceStep: 500, new(0, 8), .31f, [.. Face, "roosari"]),
        new("abroo", new Phrase("ابرو", "Brows", "الحواجب"), PriceStep: 100, new(-31, -5), 1.15f, [.. Eye, "abroo_l"]),
        new("cheshm", new Phrase("چشم", "Eyes", "العيون"), PriceStep: 150, new(-35, 8), 1.02f, Eye),
        new("lenz", new Phrase("لنز", "Lenses", "العدسات"), PriceStep: 200, new(-31, 8), 1.45f, Eye) { Emblem = 5 },
        new("bini", new Phrase("بینی", "Nose", "الأنف"), PriceStep: 100, new(0, 26), 1.25f, ["bini"]) { Emblem = 8 },
        new("lab", new Phrase("لب", "Lips", "الشفاه"), PriceStep: 300, new(0, 62), 1.15f, ["lab"]),
        new("goosh", new Phrase("گوش", "Ears", "الآذان"), PriceStep: 100, new(-83, 19), 1, ["goosh_l"]) { Emblem = 2 },
        // The clean shave is item 14, and nobody should have to pay for that.
        new("rish", new Phrase("ریش", "Beard", "اللحية"), PriceStep: 200, new(0, 26), .32f, [.. Face, "rish"])
        {
            Emblem = 7, FirstLocked = 5,
        },
    ];

    public static IEnumerable<FacePart> InTabOrder(Gender gender) => gender.Parts.OrderBy(part => Array.IndexOf(Shelves, ShelfOf(part)));

    public static Phrase CaptionOf(FacePart part) => ShelfOf(part).Caption;

    /// <summary>Every second item from the first locked one has a price, each a step higher than the last.</summary>
    public static int? PriceOf(FacePart part, int item) =>
        item - ShelfOf(part).FirstLocked is >= 0 and var past && past % 2 == 0 ? (past / 2 + 1) * ShelfOf(part).PriceStep : null;

    /// <summary>An item at the size of a card, with only what it takes to recognise it.</summary>
    public static Node Sample(FacePart part, int item)
    {
        Shelf shelf = ShelfOf(part);
        Node sample = Ui.Group("sample").Scaled(shelf.Zoom).At(-shelf.Focus.X * shelf.Zoom, -shelf.Focus.Y * shelf.Zoom)
            .Holding(Faces.Head(part.Gender).Where(layer => shelf.Layers.Contains(layer.Name)));
        FaceImage.Dress(sample, part, item);
        return sample;
    }

    public static Node Emblem(FacePart part) => Sample(part, ShelfOf(part).Emblem);

    private static Shelf ShelfOf(FacePart part) => Shelves.First(shelf => shelf.Feature == part.Feature);

    /// <param name="Focus">The point of the face that lies in the middle of a card.</param>
    /// <param name="Layers">The images of a head that a card shows.</param>
    private sealed record Shelf(string Feature, Phrase Caption, int PriceStep, Vector2 Focus, float Zoom, string[] Layers)
    {
        /// <summary>The item that stands for the feature on its tab.</summary>
        public int Emblem { get; init; } = FacePart.FirstItem;

        public int FirstLocked { get; init; } = 4;
    }
}
