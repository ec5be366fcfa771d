namespace Dornavel.Game.Story;

/// <summary>The guide's words on a help page, typed out letter by letter. They exist in Persian only.</summary>
public sealed class help_start : VillageBehaviour
{
    private const double SecondsPerLetter = .07;
    private const int LinesPerPage = 4;

    private static readonly Dictionary<string, string[]> Lines = new()
    {
        ["text_1"] =
        [
            "سلام رئیس بزرگ، به مزرعه زلوان خوش اومدی! من نصرت هستم",
            "خوشحالم که مزرعه‌مون رو برای مدیریت انتخاب کردی",
            "این مزرعه می‌تونه یه مزرعه فوق‌العاده زیبا و پربار بشه ",
            "و من اینجام که بهت کمک کنم تا به این هدف برسی",
        ],
        ["text_2"] =
        [
            "اول از همه بذار اصول اولیه مزرعه‌داری رو بهت یاد بدم",
            "تو مزرعه زلوان می‌تونی انواع محصولات مختلف رو بکاری ",
            "مثل گندم، ذرت، سیب‌زمینی، سبزیجات و میوه‌ها",
            "برای هر محصول باید مراحل خاصی رو برای کاشت و برداشت طی کنی",
        ],
        ["text_3"] =
        [
            "علاوه بر محصولات کشاورزی",
            " می‌تونی حیوانات مختلفی رو تو مزرعه پرورش بدی",
            "مثل گاو و گوسفند که بهت شیر و پشم و محصولات دیگه می‌دن ",
            "که می‌تونی بفروشی یا برای خودت استفاده کنی",
        ],
        ["text_4"] =
        [
            "من تو تمام مراحل این سفر کنار شما هستم ",
            "بهت آموزش می‌دم، به سوالاتتون جواب می‌دم",
            "و تو حل مشکلاتت بهت کمک می‌کنم",
            " آماده‌ای که مزرعه زلوان رو به مزرعه زیبا و پررونق تبدیل کنی",
        ],
        ["text_5"] =
        [
            "انگشتت رو چند لحظه رو زمین زراعت نگه دار",
            "بعدش می‌تونی جاشو عوض کنی",
        ],
        ["text_6"] =
        [
            "رو زمین ضربه بزن",
            "بعد محصولی که می‌خوای رو انتخاب کن",
            "و بکارش",
        ],
        ["text_7"] =
        [
            "روی دکمه ی منو تجهیزات کلیک کن",
            "و یک زمین زراعت بساز",
        ],
    };

    private string string_help = "";
    private int b = 1;

    protected override void Created()
    {
        string[] lines = Lines.GetValueOrDefault(Node.Name, []);
        string_help = string.Join('\n', lines) + new string('\n', LinesPerPage - lines.Length);
        Every(SecondsPerLetter, scen0);
    }

    private void scen0()
    {
        Node.Label.Text = string_help[..b];
        if (++b > string_help.Length)
            Cancel(scen0);
    }
}
