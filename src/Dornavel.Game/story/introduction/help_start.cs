/*
 * Types one page of guide text into the node's own label. Created looks up the page's phrases in
 * Pages by the node's name, has Lines.Joined and Language.Text turn them into a single string, and
 * starts a repeating timer. Each tick of scen0 shows one character more, until the whole text
 * stands and the timer is cancelled. Both methods share string_help, so it must be filled before
 * the first tick.
 */
namespace Dornavel.Game.Story;

/// <summary>The guide's words on a help page, typed out letter by letter in the player's language.</summary>
public sealed class help_start : VillageBehaviour
{
    private const double SecondsPerLetter = .07;
    private const int LinesPerPage = 4;

    /// <summary>
    /// Keyed by node name, so renaming a node in the scene or a key here breaks the match. Each
    /// phrase gives Farsi, English and Arabic, in that order.
    /// </summary>
    private static readonly Dictionary<string, Phrase[]> Pages = new()
    {
        ["text_1"] =
        [
            new("سلام رئیس بزرگ، به مزرعه زلوان خوش اومدی! من نصرت هستم", "Hello, big chief, and welcome to Zelvan Farm! I'm Nosrat.", "مرحبًا أيها الزعيم الكبير، أهلًا بك في مزرعة زلوان! أنا نصرت"),
            new("خوشحالم که مزرعه‌مون رو برای مدیریت انتخاب کردی", "I'm glad you chose our farm to run.", "يسعدني أنك اخترت مزرعتنا لتديرها"),
            new("این مزرعه می‌تونه یه مزرعه فوق‌العاده زیبا و پربار بشه ", "It can become a wonderfully beautiful, fruitful farm,", "يمكن لهذه المزرعة أن تصبح رائعة الجمال كثيرة الخير"),
            new("و من اینجام که بهت کمک کنم تا به این هدف برسی", "and I'm here to help you get there.", "وأنا هنا لأساعدك على بلوغ ذلك"),
        ],
        ["text_2"] =
        [
            new("اول از همه بذار اصول اولیه مزرعه‌داری رو بهت یاد بدم", "First of all, let me teach you the basics of farming.", "قبل كل شيء، دعني أعلّمك أساسيات الزراعة"),
            new("تو مزرعه زلوان می‌تونی انواع محصولات مختلف رو بکاری ", "On Zelvan Farm you can grow all kinds of crops,", "في مزرعة زلوان يمكنك أن تزرع محاصيل من كل نوع"),
            new("مثل گندم، ذرت، سیب‌زمینی، سبزیجات و میوه‌ها", "like wheat, corn, potatoes, vegetables and fruit.", "مثل القمح والذرة والبطاطا والخضار والفواكه"),
            new("برای هر محصول باید مراحل خاصی رو برای کاشت و برداشت طی کنی", "Each crop has its own steps, from sowing to harvest.", "ولكل محصول خطوات خاصة من الزرع إلى الحصاد"),
        ],
        ["text_3"] =
        [
            new("علاوه بر محصولات کشاورزی", "Besides crops,", "وإلى جانب المحاصيل الزراعية"),
            new(" می‌تونی حیوانات مختلفی رو تو مزرعه پرورش بدی", "you can raise all sorts of animals on the farm,", "يمكنك أن تربي حيوانات مختلفة في المزرعة"),
            new("مثل گاو و گوسفند که بهت شیر و پشم و محصولات دیگه می‌دن ", "like cows and sheep, which give you milk, wool and more", "مثل الأبقار والأغنام التي تعطيك الحليب والصوف ومنتجات أخرى"),
            new("که می‌تونی بفروشی یا برای خودت استفاده کنی", "to sell or to use yourself.", "لتبيعها أو تستعملها بنفسك"),
        ],
        ["text_4"] =
        [
            new("من تو تمام مراحل این سفر کنار شما هستم ", "I'll be with you at every step of this journey.", "سأكون بجانبك في كل خطوة من هذه الرحلة"),
            new("بهت آموزش می‌دم، به سوالاتتون جواب می‌دم", "I'll teach you and answer your questions,", "سأعلّمك وأجيب عن أسئلتك"),
            new("و تو حل مشکلاتت بهت کمک می‌کنم", "and help you through any trouble.", "وأساعدك على حل مشكلاتك"),
            new(" آماده‌ای که مزرعه زلوان رو به مزرعه زیبا و پررونق تبدیل کنی", "Ready to make Zelvan Farm beautiful and thriving?", "هل أنت مستعد لتجعل مزرعة زلوان جميلة ومزدهرة؟"),
        ],
        ["text_5"] =
        [
            new("انگشتت رو چند لحظه رو زمین زراعت نگه دار", "Hold your finger on the crop field for a moment,", "اضغط بإصبعك على الحقل بضع لحظات"),
            new("بعدش می‌تونی جاشو عوض کنی", "and then you can move it.", "ثم يمكنك أن تنقله إلى مكان آخر"),
        ],
        ["text_6"] =
        [
            new("رو زمین ضربه بزن", "Tap the field,", "اضغط على الحقل"),
            new("بعد محصولی که می‌خوای رو انتخاب کن", "then choose the crop you want", "ثم اختر المحصول الذي تريده"),
            new("و بکارش", "and sow it.", "وازرعه"),
        ],
        ["text_7"] =
        [
            new("روی دکمه ی منو تجهیزات کلیک کن", "Tap the build menu button", "اضغط على زر قائمة البناء"),
            new("و یک زمین زراعت بساز", "and build a crop field.", "وابنِ حقلًا"),
        ],
    };

    private string string_help = "";
    /// <summary>
    /// How many characters the next tick shows. It starts at 1 so that the first tick already shows
    /// a letter, and nothing sets it back, so an instance types its text once.
    /// </summary>
    private int b = 1;

    protected override void Created()
    {
        // A name that is not in Pages gives an empty array here instead of an exception. The text
        // is fetched only this once, so a later change of language leaves it as it is.
        string_help = Language.Text(Lines.Joined(Pages.GetValueOrDefault(Node.Name, []), LinesPerPage));
        Every(SecondsPerLetter, scen0);
    }

    private void scen0()
    {
        Node.Label.Text = string_help[..b];
        // b moves on after the text is written. With three characters the ticks show 1, 2 and 3;
        // then b becomes 4, which is past the end, and the timer stops before the slice could
        // overrun the string.
        if (++b > string_help.Length)
            Cancel(scen0);
    }
}
