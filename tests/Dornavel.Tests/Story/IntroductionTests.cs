/*
 * Tests what a new player is told: the comic, the typed help pages and the family's dialogue box.
 * The comic and the help each keep a mark, "comic_end" and "help_end", which turns to "end" when
 * the last page is left and keeps them from showing again. The tests empty a mark to bring its
 * pages back, then tap through them and read which page shows and how much of its text is written.
 * The dialogue box instead picks its speaker and words by the player's level.
 */
namespace Dornavel.Tests.Story;

public sealed class IntroductionTests
{
    private const string Comic = "Canvas/panel_comic", Help = "Canvas/panel_help";

    [Fact]
    public void TheComicShowsOnePageAtATimeAndStartsOverUntilItIsReadToTheEnd()
    {
        // One page is read before the restart, yet the loop expects page 1 again: progress inside
        // the comic is not saved.
        Pilot pilot = Village.Player().Set("comic_end", "").Start().Tap(Comic + "/btn_next").Start();
        for (int page = 1; page <= 6; page++)
        {
            Assert.Equal([page], Enumerable.Range(1, 6).Where(n => pilot.IsShown($"{Comic}/img_comic_{n}")));
            Assert.Equal(("", true), (pilot.Text("comic_end"), pilot.MapIsBlocked()));
            pilot.Tap(Comic + "/btn_next");
        }
        Assert.Equal(("end", false), (pilot.Text("comic_end"), pilot.MapIsBlocked()));
        Assert.Null(pilot.Find(Comic));
        Assert.Null(pilot.Start().Find(Comic));
    }

    [Theory]
    [InlineData(0, 0, "", true)]
    [InlineData(1, 0, "", true)]
    [InlineData(1, 1, "", false)]
    [InlineData(2, 0, "", false)]
    [InlineData(1, 0, "end", false)]
    public void OnlyABeginnerWhoHasNotReadTheHelpMeetsIt(int level, int points, string mark, bool shown)
    {
        Pilot pilot = Village.Player(level).Set("2mizan_lowlev_save", points).Set("help_end", mark).Start();
        Assert.Equal(shown, pilot.IsShown(Help));
        // Reaching a button behind the help throws, so the page must cover the screen exactly when
        // it shows.
        Assert.Equal(shown, Record.Exception(() => pilot.Reach("Canvas/btn_list")) is PilotException);
    }

    [Fact]
    public void EachHelpPageIsTypedOutAndTheLastLeadsToTheBuildMenu()
    {
        const string Last = "روی دکمه ی منو تجهیزات کلیک کن\nو یک زمین زراعت بساز\n\n";
        Pilot pilot = Village.Player(language: Language.Farsi).Set("help_end", "").Start();
        for (int page = 1; page < 7; page++)
        {
            Assert.Equal([page], Enumerable.Range(1, 7).Where(n => pilot.IsShown($"{Help}/panel_help_{n}")));
            // No wait after the tap, so that page 7 has barely begun typing when the timing below
            // starts.
            pilot.Tap(Help + "/btn_next", thenWait: 0);
        }
        // Exactly 15 characters must stand after 1.02 seconds, so a change of typing speed or a
        // delayed start fails here.
        Assert.Equal(Last[..15], pilot.Wait(1.02).TextOf(Help + "/panel_help_7/text_7"));
        Assert.Equal(Last, pilot.Wait(20).TextOf(Help + "/panel_help_7/text_7"));
        // Reaching the last page does not count as having read the help; the mark stays empty
        // until the menu button is pressed.
        Assert.Equal((false, ""), (pilot.IsShown(Help + "/btn_next"), pilot.Text("help_end")));

        pilot.Tap(Help + "/panel_help_7/btn_menu");
        Assert.Null(pilot.Find(Help));
        Assert.Equal(("end", true, true), (pilot.Text("help_end"), pilot.IsShown("Canvas/Panel_menu"), pilot.MapIsBlocked()));
    }

    [Fact]
    public void TheHelpKeepsTheNonJoinersOfPersianSpelling()
    {
        // Without them the parts of a word run together: مزرعهمون, سیبزمینی.
        string[][] wordsByPage =
        [
            ["مزرعه\u200cمون", "می\u200cتونه", "فوق\u200cالعاده"],
            ["مزرعه\u200cداری", "می\u200cتونی", "سیب\u200cزمینی", "میوه\u200cها"],
            ["می\u200cتونی", "می\u200cدن"],
            ["می\u200cدم", "می\u200cکنم", "آماده\u200cای"],
            ["می\u200cتونی"],
            ["می\u200cخوای"],
        ];
        Pilot pilot = Village.Player(language: Language.Farsi).Set("help_end", "").Start();
        for (int page = 1; page <= wordsByPage.Length; page++)
        {
            string said = pilot.Wait(16).TextOf($"{Help}/panel_help_{page}/text_{page}");
            // A comparison by culture ignores the zero-width non-joiner and would pass without it;
            // an ordinal one does not.
            Assert.All(wordsByPage[page - 1], word => Assert.Contains(word, said, StringComparison.Ordinal));
            pilot.Tap(Help + "/btn_next", thenWait: 0);
        }
    }

    [Theory]
    [InlineData(1, "rovevo", Language.Farsi, "خوش آمدی")]
    [InlineData(3, "mahbanoo", Language.English, "Here I am!")]
    [InlineData(6, "iranbanoo", Language.Arabi, "يا بُنيّ")]
    [InlineData(8, "rahmat", Language.Farsi, "بقیه ی خانوادم")]
    [InlineData(9, "rovevo", Language.English, "You've been doing well.")]
    public void TheLevelDecidesWhoOfTheFamilySpeaks(int level, string speaker, string language, string opening)
    {
        const string Box = "Canvas/panel_dialogbox";
        Pilot pilot = Village.Player(5, language).Start().Tap("Canvas/btn_dialog");
        // Kept from level 5, to prove below that the old words stay in the box for a moment after
        // it opens again.
        string earlier = pilot.TextOf(Box + "/txt_dialog");

        pilot.Tap(Box + "/btn_ok").Set("2mizan_biglev_save", level).Tap("Canvas/btn_dialog", thenWait: .1);
        string[] family = ["rovevo", "iranbanoo", "mahbanoo", "rahmat"];
        Assert.Equal([speaker], family.Where(member => pilot.IsShown($"{Box}/img_{member}")));
        // The speaker's picture changes at once but the words do not: after .1 seconds the old
        // text still stands, and .2 seconds later the new one has replaced it.
        Assert.Equal(earlier, pilot.TextOf(Box + "/txt_dialog"));
        string[] said = pilot.Wait(.2).TextOf(Box + "/txt_dialog").Split('\n');
        Assert.Equal((opening, 5), (said[0], said.Length));

        pilot.Tap(Box + "/btn_ok");
        // The box was opened and closed twice, and "dialog_save" has reached 2.
        Assert.Equal((2, false, false), (pilot.Int("dialog_save"), pilot.IsShown(Box), pilot.MapIsBlocked()));
    }
}
