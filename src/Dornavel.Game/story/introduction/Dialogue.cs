namespace Dornavel.Game.Story;

/// <summary>What a member of the family says at a level. The dialogues exist in Persian only.</summary>
public sealed class Dialogue(string speaker, params string[] lines)
{
    public const string Rovevo = "rovevo", Iranbanoo = "iranbanoo", Mahbanoo = "mahbanoo", Rahmat = "rahmat";

    public static readonly IReadOnlyList<string> Family = [Rovevo, Iranbanoo, Mahbanoo, Rahmat];

    private static readonly Dialogue ClosingRemark = new(Rovevo, "پیشرفتت خوب بوده", "", "", "", "");

    /// <summary>From level 1 on.</summary>
    private static readonly Dialogue[] ByLevel =
    [
        new(Rovevo,
            "خوش آمدی",
            "اسم من نصرت هست",
            "اینجا هم مزرعه ی من است",
            "اینجا زادگاه منه خیلی بهش علاقه دارم",
            "بزودی خانوادم را هم بهت معرفی میکنم"),
        new(Iranbanoo,
            "سلام مادر",
            "من ایران بانو همسر نصرت هستم",
            "اومدیم تا این سرزمین را آباد کنیم",
            "پس با ما همراه شو",
            "راسی صبور باش تا بچه هامم بهت نشون بدم"),
        new(Mahbanoo,
            "من اومدم",
            "ماه بانو دختر خانوم نصرت و ایران بانو هستم",
            "خرید های مزرعه بامنه",
            "هر چی نیاز داری بگو میخرم",
            "رحمت همسرم هست و ارسلان فرزندم"),
        new(Rahmat,
            "درود",
            "من رحمت هستم",
            "تازه از شهر اومدم",
            "عاشق مزرعه پدرزنم نصرت هستم",
            "محصولات مزرعه را من میفروشم"),
        new(Rovevo,
            "خب تا اینجا چطور بود",
            "نامه فرستادم پسرم مراد  هم بیاد",
            "دلم خیلی براشون تنگ شده",
            "نوه ی پسرم اسمش پسته هست ",
            "اون همیشه با ارسلام نوه ی دخترم بازی میکنن",
            "اونا هم بیان خیلی خوش میگذره"),
        new(Iranbanoo,
            "فرزندم",
            "سنگ ارزشمند و قیمتی اینجا زلوان هست",
            "ما این سنگ را دوست داریم ",
            "این سنگ با رنگ آبی و جذابی که داره معجزه میکنه",
            "خیلی کارها میشه باهاش کرد"),
        new(Mahbanoo,
            "یکم تزیین کن مزرعه را",
            "دیوار درخت و کلی چیزای دیگه هست",
            "انقدر خسیس بازی درنیار",
            "مزرعه را زیبا کن "),
        new(Rahmat,
            "بقیه ی خانوادم",
            "مراد مهنوش پسته و ارسلان",
            "در مسیر هستند",
            "بزودی اونها را خواهی دید",
            "راسی اونها که بیان امکانات جدیدی با خودشون میارن"),
    ];

    public string Speaker => speaker;

    public string Text => string.Join('\n', lines);

    public static Dialogue At(int level) => level >= 1 && level <= ByLevel.Length ? ByLevel[level - 1] : ClosingRemark;
}
