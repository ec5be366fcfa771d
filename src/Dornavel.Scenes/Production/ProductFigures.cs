/*
 * Builds the lower half of a production panel, with its texts and pictures named and mostly empty,
 * to be filled once a product is selected. HeightOf fixes the size of the card; Build, Picture and
 * Prompt derive their places from it and the same middle y, so they stay aligned when the number
 * of need rows changes. Picture and Prompt are separate nodes because the window adds them after
 * the figures, on top of them.
 */
using Dornavel.Game.Production;

namespace Dornavel.Scenes.Production;

/// <summary>The card of the selected product: its picture and name, a row for each need, then its yield, time and points.</summary>
internal static class ProductFigures
{
    private const float Room = ProductionWindow.Room, Margin = 8, NameRow = 52, NeedRow = 36, GainsRow = 62, PictureSize = 50;
    /// <summary>
    /// The middle of the picture column, 38 in from the left edge of the room: -176 + 38 = -138.
    /// The product picture, the crop picture and the need icons share it.
    /// </summary>
    private const float Left = -Room / 2 + 38;

    private static readonly Phrase Yield = new("محصول", "Yield", "الإنتاج");
    private static readonly Phrase Points = new("امتیاز", "Points", "النقاط");
    private static readonly Phrase Or = new("یا", "or", "أو");

    // Figures run from left to right in every language, so the right-to-left captions name them from the other end.
    private static readonly Phrase NeedAndStock = new("موجودی / نیاز", "Need / in stock", "المتوفر / المطلوب");

    private static readonly Phrase ChooseProduct = new("یک محصول انتخاب کنید", "Choose a product", "اختر منتجًا");
    private static readonly Phrase ChooseCrop = new("چه بکاریم؟", "What shall we sow?", "ماذا نزرع؟");
    private static readonly Phrase HoldToLook = new(
        "برای دیدن جزئیات، نگه دارید؛ با رها کردن، کار شروع می‌شود.",
        "Hold or point to see its figures. Tap to start.",
        "اضغط مطولًا لرؤية التفاصيل، وعند الإفلات يبدأ العمل.");
    /// <summary>
    /// Prompt picks this for a workshop with a single recipe and HoldToLook for the others.
    /// </summary>
    private static readonly Phrase TapThenStart = new(
        "اول کارت را بزنید، بعد «شروع» را.", "Tap the card, then tap Start.", "اضغط على البطاقة ثم على «ابدأ».");

    /// <summary>The crop leaves the panel, is shaken out over the field in the middle of the screen, and fades.</summary>
    private static readonly Motion Sowing = new(1, t =>
    {
        // Rises along a quarter sine to 1 at t = .4, and Min then holds it there, so the crop
        // stays over the field for the rest of the motion.
        float flight = MathF.Sin(Math.Min(1, t * 2.5f) * MathF.PI / 2);
        // Three full swings of 46 to either side. Pose multiplies them by the flight too, so the
        // motion starts exactly from the picture's resting place.
        var shake = new Vector2(46 * MathF.Sin(t * 3 * MathF.Tau), 0);
        return new Pose((new Vector2(-192, -170) + shake) * flight, 1 + .6f * flight, Colour.White.Faded(Math.Min(1, (1 - t) * 4)));
    });

    /// <summary>
    /// The fixed parts come to 130, so three need rows make 130 + 3 * 36 = 238. A new row in Build
    /// has to be counted here as well.
    /// </summary>
    public static float HeightOf(Workshop workshop) => 2 * Margin + NameRow + ProductSheet.SlotsOf(workshop).Count() * NeedRow + GainsRow;

    public static IEnumerable<Node> Build(Workshop workshop, float y)
    {
        // y is the middle of the card and grows downwards. At height 238 and y = 0 the name is at
        // -85, the needs run from -59 to 49, and the gains, centred on 80, begin right at 49.
        float height = HeightOf(workshop), nameY = NameY(workshop, y), gainsY = y + height / 2 - Margin - GainsRow / 2;
        // The first input of the first recipe decides for the whole panel whether need rows carry
        // labels, so recipes of one workshop should agree on it; Recipes must not be empty. The
        // field's name is narrower because the seed price begins at 120 - 48 = 72, just past the
        // name's edge at 68.
        bool isField = workshop == Workshops.Field, hasLabels = workshop.Recipes[0].Inputs is [{ Label: not null }, ..];
        return
        [
            Ui.Plate("figures", "card", Room, height).At(0, y),
            Ui.Text("txtname", ProductionWindow.Heading, isField ? 136 : 210, 42).At(0, nameY),
            .. isField ? FieldExtras(nameY) : [],
            .. ProductSheet.SlotsOf(workshop).SelectMany((slot, row) => Need(slot, hasLabels, nameY + NameRow / 2 + (row + .5f) * NeedRow)),
            .. Gain("textcollect", "anbar", Yield, -1, gainsY),
            .. Gain("txttimesakht", "time", Words.Time, 0, gainsY),
            .. Gain("textlevel", "lvl", Points, 1, gainsY),
        ];
    }

    /// <summary>
    /// Lies exactly over img_crop in the field's panel, so that one is uncovered when this one
    /// flies off.
    /// </summary>
    public static Node Picture(Workshop workshop, float y) =>
        Ui.Icon("elemancollect", null, PictureSize).With(new Animator().Knowing("danrizi", Sowing)).At(Left, NameY(workshop, y));

    /// <summary>Lies over the figures until there are some to show.</summary>
    public static Node Prompt(Workshop workshop) => Ui.Plate("prompt", "card", Room, HeightOf(workshop)).Holding(
        Ui.Caption("caption", workshop == Workshops.Field ? ChooseCrop : ChooseProduct, Styles.Dark(25), Room - 40, 40).At(0, -28),
        Ui.Caption("advice", workshop.Recipes.Count == 1 ? TapThenStart : HoldToLook, Styles.Soft(18) with { Wraps = true }, Room - 90, 58)
            .At(0, 24));

    private static float NameY(Workshop workshop, float y) => y - HeightOf(workshop) / 2 + Margin + NameRow / 2;

    /// <summary>The picture that stays when the other one flies off to sow, and what the seeds cost when they are short.</summary>
    private static Node[] FieldExtras(float y) =>
    [
        Ui.Icon("img_crop", null, PictureSize).At(Left, y),
        Ui.Plate("seed_price", "counter", 96, 34).At(120, y).Holding(
            Ui.Caption("or", Or, Styles.Light(15), 20, 24).At(-31, 0),
            Ui.Icon("icon", "seke", 24).At(-9, 0),
            Ui.Number("txt_price", Styles.Light(18), 36, 26).At(22, 0)),
    ];

    /// <summary>
    /// The slot is appended to the names of icon and number to tell the rows apart. Without labels,
    /// the middle text is a fixed caption that explains the order of the two figures.
    /// </summary>
    private static Node[] Need(string slot, bool labelled, float y) =>
    [
        Ui.Icon("imgbazr" + slot, null, NeedRow - 4).At(Left, y),
        (labelled ? Ui.Text("txtbazr" + slot, Styles.Soft(18), 150, 30) : Ui.Caption("need", NeedAndStock, Styles.Soft(18), 150, 30))
            .At(-38, y),
        Ui.Number("txttedadbazr" + slot, Styles.Dark(23), 124, 32).At(102, y),
    ];

    /// <summary>
    /// Column is -1, 0 or 1 from the middle. Three wells 108 wide at a pitch of 112 span 332,
    /// inside the room of 352. The number is a sibling of its well, so its place repeats the
    /// column's offset.
    /// </summary>
    private static Node[] Gain(string name, string icon, Phrase caption, int column, float y)
    {
        const float Pitch = 112;
        return
        [
            Ui.Plate(name + "_back", "well", Pitch - 4, GainsRow - 4).At(column * Pitch, y).Holding(
                Ui.Icon("icon", icon, 32).At(Edge.Left, 21, 0),
                Ui.Caption("caption", caption, Styles.Soft(15), 62, 20).At(15, -14)),
            Ui.Number(name, Styles.Dark(20), 66, 28).At(column * Pitch + 16, y + 9),
        ];
    }
}
