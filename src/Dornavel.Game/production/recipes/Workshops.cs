/*
 * Builds, once, the fixed table of what each kind of building makes. The factory methods at the
 * end turn item keys into recipes and decide how inputs are labelled. No amounts appear here,
 * because Recipe.Need reads one figure from the product and applies it to every input. Entries
 * feed one another by key: gandom becomes ardgandom in asiabbadi, then nantaftoon in nanva. Static
 * members are initialized in textual order, so KebabMeat and Field must stay above All, which
 * reads them.
 */
namespace Dornavel.Game.Production;

/// <summary>What the field and each of the fourteen workshops make, and out of what. The amounts are in <see cref="marja"/>.</summary>
public static class Workshops
{
    /// <summary>The kebab's meat: the Persian names it more closely, the other languages as the sheepfold's meat that it takes.</summary>
    private static readonly Phrase KebabMeat = ProductNames.Of("goosht") with { Farsi = "گوشت گوسفند" };

    /// <summary>
    /// Each recipe here spends the stock of the very item it makes: gandom takes gandom. The same
    /// instance is also the first entry of All.
    /// </summary>
    public static Workshop Field { get; } = new("zaminzera",
    [
        Crop("gandom"), Crop("yonje"), Crop("hendoone"), Crop("panbe"), Crop("sibzamini"), Crop("bademjan"),
        Crop("tootfarangi"), Crop("piaz"), Crop("berenj"), Crop("nokhod"), Crop("loobia"), Crop("sabzi"),
    ]);

    /// <summary>
    /// Reordering recipes moves their buttons. A product key must occur once within a workshop,
    /// since Find returns the first match.
    /// </summary>
    public static IReadOnlyList<Workshop> All { get; } =
    [
        Field,
        new("choobbori", [Make("choob")]) { MachineSound = "sound/loop/saw" },
        new("sangbori", [Make("sang")]) { MachineSound = "sound/loop/chisel" },
        new("asiabbadi",
        [
            Make("ardgandom", Needed("gandom", " گندم مورد نیاز")),
            Make("ardberenj", Needed("berenj", "برنج مورد نیاز")),
            Make("ardloobia", Needed("loobia", "لوبیا مورد نیاز")),
            Make("ardnokhod", Needed("nokhod", "نخود مورد نیاز")),
        ]) { MachineSound = "sound/loop/mill" },
        new("baredari", AllFrom("yonje", "bare", "shirgoos", "pashm", "goosht")) { AnimalSound = "sound/sheep" },
        new("nanva",
        [
            Make("nantaftoon", Needed("ardgandom", " آرد گندم مورد نیاز")),
            Make("nansangak", Needed("ardgandom", " آرد گندم مورد نیاز")),
            Make("nanberenji", Needed("ardberenj", " آرد برنج مورد نیاز")),
        ]),
        new("labaniatsaz",
        [
            Make("mast", Needed("shirgoos", " شیر گوسفند مورد نیاز")),
            Make("panir", Needed("shirgav", " شیر گاو مورد نیاز")),
            Make("kare", Needed("shirboz", " شیر بز مورد نیاز")),
            Make("doogh", Needed("shirgav", " شیر گاو مورد نیاز")),
            Make("roghan", Needed("shirgoos", " شیر گوسفند مورد نیاز")),
        ]),
        new("booghalamoondari", AllFrom("gandom", "tokhmboogh", "gooshtboogh")) { AnimalSound = "sound/turkey" },
        new("matbakh",
        [
            Make("nimroo", Named("tokhmboogh")),
            Make("samboose", Named("sibzamini")),
            Make("ash", Named("nokhod"), Named("loobia")),
            Make("gheime", Named("goosht"), Named("berenj"), Named("roghan")),
            Make("ghormesabzi", Named("goosht"), Named("berenj"), Named("loobia")),
            Make("chelomorgh", Named("gooshtboogh"), Named("berenj"), Named("roghan")),
            Make("kabab", new Ingredient("goosht", KebabMeat), Named("berenj"), Named("roghan")),
            Make("kalepache", Named("kalepachekh")),
        ]),
        new("khayati", AllFrom("panbe", "kolah", "dastkesh", "kot")) { MachineSound = "sound/loop/sewing" },
        new("bozdari", AllFrom("yonje", "shirboz", "shakh", "bozghale")) { AnimalSound = "sound/goat" },
        new("bafandegi", AllFrom("pashm", "gelim", "gelim2", "padari", "parchenakhi", "parchepashmi")),
        new("gavdari", AllFrom("yonje", "goosale", "shirgav", "postgav")) { AnimalSound = "sound/cow" },
        new("ahangari", AllFrom("seke", "bill", "kolang", "nal", "chaghoo")) { MachineSound = "sound/loop/anvil" },
        new("shotormorghdari", AllFrom("gandom", "gooshtshot", "postshot")),
    ];

    /// <summary>
    /// Without inputs, as for choob and sang, the list is empty: IsCoveredBy is then true whatever
    /// the stock, and TakeInputsFrom takes nothing.
    /// </summary>
    private static Recipe Make(string product, params Ingredient[] inputs) => new(marja.Item(product), ProductNames.Of(product), inputs);

    /// <summary>An input labelled with its own name.</summary>
    private static Ingredient Named(string input) => new(input, ProductNames.Of(input));

    /// <summary>An input labelled with what the recipe needs of it.</summary>
    private static Ingredient Needed(string input, string farsi)
    {
        Phrase name = ProductNames.Of(input);
        // Only the Persian label arrives complete. The others are built around the input's name:
        // an English name of Wheat would give "Wheat needed", while the Arabic puts its added word
        // first.
        return new(input, new Phrase(farsi, name.English + " needed", "يلزم " + name.Arabi));
    }

    /// <summary>Every crop is its own seed.</summary>
    private static Recipe Crop(string crop) => Make(crop, new Ingredient(crop));

    /// <summary>
    /// The first key is the input and the rest are products; all are strings, so a swap would still
    /// compile. The panbe call gives three recipes, each taking panbe, with no label.
    /// </summary>
    private static Recipe[] AllFrom(string input, params string[] products) => [.. products.Select(product => Make(product, new Ingredient(input)))];
}
