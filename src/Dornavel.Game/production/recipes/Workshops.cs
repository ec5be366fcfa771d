namespace Dornavel.Game.Production;

/// <summary>What the field and each of the fourteen workshops make, and out of what. The amounts are in <see cref="marja"/>.</summary>
public static class Workshops
{
    public static Workshop Field { get; } = new("zaminzera",
    [
        Crop("gandom", "گندم"), Crop("yonje", "یونجه"), Crop("hendoone", "هندونه"), Crop("panbe", "پنبه"),
        Crop("sibzamini", "سیب زمینی"), Crop("bademjan", "بادمجان"), Crop("tootfarangi", "توت فرنگی"), Crop("piaz", "پیاز"),
        Crop("berenj", "برنج"), Crop("nokhod", "نخود"), Crop("loobia", "لوبیا"), Crop("sabzi", "سبزی"),
    ]);

    public static IReadOnlyList<Workshop> All { get; } =
    [
        Field,
        new("choobbori", [Make("choob", "چوب")]) { MachineSound = "sound/loop/saw" },
        new("sangbori", [Make("sang", "سنگ")]) { MachineSound = "sound/loop/chisel" },
        new("asiabbadi",
        [
            Make("ardgandom", "آرد گندم", ("gandom", " گندم مورد نیاز")),
            Make("ardberenj", "آرد برنج", ("berenj", "برنج مورد نیاز")),
            Make("ardloobia", "آرد لوبیا", ("loobia", "لوبیا مورد نیاز")),
            Make("ardnokhod", "آرد نخود", ("nokhod", "نخود مورد نیاز")),
        ]) { MachineSound = "sound/loop/mill" },
        new("baredari", AllFrom("yonje", ("bare", "بره"), ("shirgoos", "شیر گوسفند"), ("pashm", "پشم"), ("goosht", "گوشت")))
            { AnimalSound = "sound/sheep" },
        new("nanva",
        [
            Make("nantaftoon", "نان تافتون", ("ardgandom", " آرد گندم مورد نیاز")),
            Make("nansangak", "نان سنگک", ("ardgandom", " آرد گندم مورد نیاز")),
            Make("nanberenji", "نان برنجی", ("ardberenj", " آرد برنج مورد نیاز")),
        ]),
        new("labaniatsaz",
        [
            Make("mast", "ماست", ("shirgoos", " شیر گوسفند مورد نیاز")),
            Make("panir", "پنیر", ("shirgav", " شیر گاو مورد نیاز")),
            Make("kare", "کره", ("shirboz", " شیر بز مورد نیاز")),
            Make("doogh", "دوغ", ("shirgav", " شیر گاو مورد نیاز")),
            Make("roghan", "روغن", ("shirgoos", " شیر گوسفند مورد نیاز")),
        ]),
        new("booghalamoondari", AllFrom("gandom", ("tokhmboogh", "تخم بوقلمون"), ("gooshtboogh", "گوشت بوقلمون")))
            { AnimalSound = "sound/turkey" },
        new("matbakh",
        [
            Make("nimroo", "نیمرو", ("tokhmboogh", "تخم بوقلمون")),
            Make("samboose", "سمبوسه", ("sibzamini", "سیب زمینی")),
            Make("ash", "آش", ("nokhod", "نخود"), ("loobia", "لوبیا")),
            Make("gheime", "قیمه", ("goosht", "گوشت"), ("berenj", "برنج"), ("roghan", "روغن")),
            Make("ghormesabzi", "قرمه سبزی", ("goosht", "گوشت"), ("berenj", "برنج"), ("loobia", "لوبیا")),
            Make("chelomorgh", "چلومرغ", ("gooshtboogh", "گوشت بوقلمون"), ("berenj", "برنج"), ("roghan", "روغن")),
            Make("kabab", "چلو کباب", ("goosht", "گوشت گوسفند"), ("berenj", "برنج"), ("roghan", "روغن")),
            Make("kalepache", "کله پاچه", ("kalepachekh", "کله پاچه خام")),
        ]),
        new("khayati", AllFrom("panbe", ("kolah", "کلاه"), ("dastkesh", "دستکش"), ("kot", "کت")))
            { MachineSound = "sound/loop/sewing" },
        new("bozdari", AllFrom("yonje", ("shirboz", "شیر بز"), ("shakh", "شاخ"), ("bozghale", "بزغاله")))
            { AnimalSound = "sound/goat" },
        new("bafandegi", AllFrom("pashm",
            ("gelim", "گلیم"), ("gelim2", "گلیم2"), ("padari", "پادری"), ("parchenakhi", "پارچه نخی"), ("parchepashmi", "پارچه پشمی"))),
        new("gavdari", AllFrom("yonje", ("goosale", "گوساله"), ("shirgav", "شیر گاو"), ("postgav", "پوست گاو")))
            { AnimalSound = "sound/cow" },
        new("ahangari", AllFrom("seke", ("bill", "بیل"), ("kolang", "کلنگ"), ("nal", "نعل"), ("chaghoo", "چاقو")))
            { MachineSound = "sound/loop/anvil" },
        new("shotormorghdari", AllFrom("gandom", ("gooshtshot", "گوشت شترمرغ"), ("postshot", "پوست شترمرغ"))),
    ];

    private static Recipe Make(string product, string name, params (string Key, string? Label)[] inputs) =>
        new(marja.Item(product), name, [.. inputs.Select(input => new Ingredient(input.Key, input.Label))]);

    /// <summary>Every crop is its own seed.</summary>
    private static Recipe Crop(string crop, string name) => Make(crop, name, (crop, null));

    private static Recipe[] AllFrom(string input, params (string Key, string Name)[] products) =>
        [.. products.Select(product => Make(product.Key, product.Name, (input, null)))];
}
