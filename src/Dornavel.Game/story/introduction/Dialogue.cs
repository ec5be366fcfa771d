/*
 * Holds the family's speeches as a fixed table with one entry for each level from 1 to 8, and a
 * closing remark for any other level. A caller asks At for the dialogue of a level, then reads who
 * speaks and the whole speech as one phrase. The objects are built once, with the type, and shared
 * by all callers; they keep no record of what has been said, so the same level gives the same
 * dialogue again.
 */
namespace Dornavel.Game.Story;

/// <summary>What a member of the family says at a level.</summary>
public sealed class Dialogue(string speaker, params Phrase[] lines)
{
    /// <summary>
    /// These are constants, so the static tables below can use them whatever order the fields are
    /// initialised in. The constructor takes any string as a speaker and does not check it against
    /// them.
    /// </summary>
    public const string Rovevo = "rovevo", Iranbanoo = "iranbanoo", Mahbanoo = "mahbanoo", Rahmat = "rahmat";

    /// <summary>
    /// The order is that in which they speak: levels 1 to 4 go through the list once, and levels 5
    /// to 8 go through it again. A new speaker in the table does not join this list by itself.
    /// </summary>
    public static readonly IReadOnlyList<string> Family = [Rovevo, Iranbanoo, Mahbanoo, Rahmat];

    /// <summary>One line over four empty ones.</summary>
    private static readonly Dialogue ClosingRemark =
        new(Rovevo, Lines.Joined([new("پیشرفتت خوب بوده", "You've been doing well.", "لقد أحرزت تقدمًا جيدًا")], 5));

    /// <summary>From level 1 on.</summary>
    private static readonly Dialogue[] ByLevel =
    [
        new(Rovevo,
            new("خوش آمدی", "Welcome!", "أهلًا بك"),
            new("اسم من نصرت هست", "My name is Nosrat.", "اسمي نصرت"),
            new("اینجا هم مزرعه ی من است", "And this is my farm.", "وهذه مزرعتي"),
            new("اینجا زادگاه منه خیلی بهش علاقه دارم", "I was born here, and I love it dearly.", "هنا وُلدت، وأنا أحب هذا المكان كثيرًا"),
            new("بزودی خانوادم را هم بهت معرفی میکنم", "Soon I'll introduce you to my family too.", "قريبًا سأعرّفك على عائلتي أيضًا")),
        new(Iranbanoo,
            new("سلام مادر", "Hello, dear.", "مرحبًا يا عزيزي"),
            new("من ایران بانو همسر نصرت هستم", "I'm Iranbanoo, Nosrat's wife.", "أنا إيران بانو، زوجة نصرت"),
            new("اومدیم تا این سرزمین را آباد کنیم", "We came to make this land flourish,", "جئنا لنعمّر هذه الأرض"),
            new("پس با ما همراه شو", "so come along with us.", "فكن معنا"),
            new("راسی صبور باش تا بچه هامم بهت نشون بدم", "And be patient: you'll meet my children soon.", "وبالمناسبة، اصبر قليلًا حتى أعرّفك على أولادي")),
        new(Mahbanoo,
            new("من اومدم", "Here I am!", "ها قد جئت"),
            new("ماه بانو دختر خانوم نصرت و ایران بانو هستم", "I'm Mahbanoo, daughter of Nosrat and Iranbanoo.", "أنا ماه بانو، ابنة نصرت وإيران بانو"),
            new("خرید های مزرعه بامنه", "I do the farm's buying.", "أنا التي تتولى مشتريات المزرعة"),
            new("هر چی نیاز داری بگو میخرم", "Whatever you need, tell me and I'll buy it.", "مهما احتجتَ إليه فقل لي وأنا أشتريه"),
            new("رحمت همسرم هست و ارسلان فرزندم", "Rahmat is my husband, and Arsalan my son.", "رحمت زوجي، وأرسلان ابني")),
        new(Rahmat,
            new("درود", "Greetings!", "تحياتي"),
            new("من رحمت هستم", "I'm Rahmat.", "أنا رحمت"),
            new("تازه از شهر اومدم", "I've just come from the city.", "وصلت للتو من المدينة"),
            new("عاشق مزرعه پدرزنم نصرت هستم", "I love my father-in-law Nosrat's farm.", "أحب مزرعة والد زوجتي نصرت"),
            new("محصولات مزرعه را من میفروشم", "I'm the one who sells what the farm makes.", "أنا من يبيع منتجات المزرعة")),
        new(Rovevo,
            new("خب تا اینجا چطور بود", "So, how has it been so far?", "حسنًا، كيف كان الأمر حتى الآن؟"),
            new("نامه فرستادم پسرم مراد  هم بیاد", "I've written to my son Morad to come too.", "أرسلت رسالة إلى ابني مراد ليأتي هو أيضًا"),
            new("دلم خیلی براشون تنگ شده", "I miss them so much.", "اشتقت إليهم كثيرًا"),
            new("نوه ی پسرم اسمش پسته هست ", "My son's boy is called Pesteh.", "حفيدي ابن ابني اسمه بسته"),
            new("اون همیشه با ارسلام نوه ی دخترم بازی میکنن", "He always plays with Arsalan, my daughter's boy.", "وهو يلعب دائمًا مع أرسلان، حفيدي ابن ابنتي"),
            new("اونا هم بیان خیلی خوش میگذره", "It'll be such fun when they come.", "سيكون الأمر ممتعًا جدًا عندما يأتون")),
        new(Iranbanoo,
            new("فرزندم", "My dear,", "يا بُنيّ"),
            new("سنگ ارزشمند و قیمتی اینجا زلوان هست", "the precious stone of this place is zelvan.", "الحجر الثمين النفيس هنا هو الزلوان"),
            new("ما این سنگ را دوست داریم ", "We love this stone.", "نحن نحب هذا الحجر"),
            new("این سنگ با رنگ آبی و جذابی که داره معجزه میکنه", "With its lovely blue colour, it works wonders.", "بلونه الأزرق الجذاب يصنع المعجزات"),
            new("خیلی کارها میشه باهاش کرد", "There's a lot you can do with it.", "يمكن فعل أشياء كثيرة به")),
        new(Mahbanoo,
            new("یکم تزیین کن مزرعه را", "Decorate the farm a little.", "زيّن المزرعة قليلًا"),
            new("دیوار درخت و کلی چیزای دیگه هست", "There are walls, trees and lots of other things.", "هناك أسوار وأشجار وأشياء أخرى كثيرة"),
            new("انقدر خسیس بازی درنیار", "Don't be such a miser!", "لا تكن بخيلًا إلى هذا الحد"),
            new("مزرعه را زیبا کن ", "Make the farm beautiful.", "اجعل المزرعة جميلة")),
        new(Rahmat,
            new("بقیه ی خانوادم", "The rest of my family,", "بقية عائلتي"),
            new("مراد مهنوش پسته و ارسلان", "Morad, Mahnoosh, Pesteh and Arsalan,", "مراد ومهنوش وبسته وأرسلان"),
            new("در مسیر هستند", "are on their way.", "في طريقهم إلينا"),
            new("بزودی اونها را خواهی دید", "You'll see them soon.", "ستراهم قريبًا"),
            new("راسی اونها که بیان امکانات جدیدی با خودشون میارن", "And when they come, they'll bring new things with them.", "وعندما يصلون سيجلبون معهم أشياء جديدة")),
    ];

    /// <summary>
    /// The key of the family member, as in "rovevo", and not a name to show, which would have to
    /// differ by language.
    /// </summary>
    public string Speaker => speaker;

    /// <summary>
    /// The lines are joined on each read, separately for each language, with a line break between
    /// them. No count is passed, so nothing is padded here: level 7 gives four lines and level 5
    /// gives six. The closing remark was padded before it was stored, so its single phrase already
    /// ends in four line breaks.
    /// </summary>
    public Phrase Text => Lines.Joined(lines);

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 1 reads entry 0 and level 8 reads entry
    /// 7. Level 9 and above, and also 0 or less, fall to the closing remark instead of failing. The
    /// upper bound follows the array, so a speech added at its end becomes that of level 9, while
    /// one inserted earlier moves all later speeches up a level.
    /// </summary>
    public static Dialogue At(int level) => level >= 1 && level <= ByLevel.Length ? ByLevel[level - 1] : ClosingRemark;
}
