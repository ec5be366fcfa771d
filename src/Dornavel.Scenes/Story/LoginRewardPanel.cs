/*
 * Builds the event panel "mahbanoo" with a card for each day of LoginCycle. Card writes the day
 * and its gift at once, picks a heap of coins by the day, and adds a received mark that starts
 * hidden. The behaviours on the panel and on each card are attached here too.
 */
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The fifteen days of the login reward, each with its heap of coins.</summary>
internal static class LoginRewardPanel
{
    /// <summary>
    /// Days 1 to 3 show one coin, day 4 gives (4 - 1) / 3 = 1 and so two coins, and days 13 to 15
    /// show five. A sixteenth day would index past the last heap, so a longer cycle needs more
    /// heaps or a larger number here.
    /// </summary>
    private const int DaysPerCoin = 3;

    private static readonly Phrase Title = new("هدیه‌ی روزانه", "Daily gift", "الهدية اليومية");

    private static readonly Phrase Greeting = new(
        "هر روز به من سر بزن! هدیه‌ی هر روز از روز قبل بزرگ‌تر است.",
        "Come and see me every day! Each day's gift is bigger than the last.",
        "زرني كل يوم! هدية كل يوم أكبر من التي قبلها.");

    /// <summary>Where the coins of heaps of one to five lie, back to front.</summary>
    private static readonly (float X, float Y)[][] Heaps =
    [
        [(0, 0)],
        [(-13, -3), (13, 3)],
        [(0, -10), (-17, 8), (17, 8)],
        [(0, -12), (-26, 2), (26, 2), (0, 12)],
        [(-16, -11), (16, -11), (-32, 8), (32, 8), (0, 12)],
    ];

    public static Node Build() => EventWindow
        .Panel("mahbanoo", Title, Greeting, Enumerable.Range(1, LoginCycle.Days).Select(Card).InCardGrid(), EventWindow.PrizeScreen("seke"))
        .With(new event_mahbanoo());

    private static Node Card(int day) => EventWindow.Card(day.ToString(), 138, 156).With(new event_tak_mahbanoo(day)).Holding(
        Ui.Caption("caption", new Phrase($"روز {day}", $"Day {day}", $"اليوم {day}"), Styles.Dark(21), 110, 30).At(0, -54),
        Ui.Group("heap").At(0, -3).Holding(Heaps[(day - 1) / DaysPerCoin].Select(coin => Ui.Icon("coin", "seke", 50).At(coin.X, coin.Y))),
        Ui.Plate("pill", "counter", 108, 32).At(0, 52)
            .Holding(Ui.Number("txt_seke", Styles.Light(21), 90, 28, LoginCycle.GiftOf(day).ToString())),
        ReceivedMark());

    /// <summary>
    /// The empty text of no size serves as a holder: showing it brings up the cover, tick and
    /// caption together. The cover has the card's own size, so change the two together.
    /// </summary>
    private static Node ReceivedMark() => Ui.Text("txtget", Styles.Light(), 0, 0).Off().Holding(
        Ui.Plate("cover", "card_locked", 138, 156),
        Ui.Icon("tick", "dropok", 72).With(new Animator(Motions.PopIn)).At(0, -14),
        Ui.Caption("caption", new Phrase("دریافت شد", "Received", "تم الاستلام"), Styles.Dark(20), 116, 30).At(0, 48));
}
