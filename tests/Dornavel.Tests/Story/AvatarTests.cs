/*
 * Drives the avatar editor through a pilot that taps the running game, then checks the saved
 * choices, the coins and the pictures on screen. The tests open the editor by tapping the face in
 * the top bar, pick a gender and a part, and tap an item or its padlock. A choice is read back as
 * a save such as "abroo_save" and as the picture path built from gender, part and item. Calling
 * Start again on the same pilot stands for a restart, which the saves must survive.
 */
namespace Dornavel.Tests.Story;

public sealed class AvatarTests
{
    private const string TopBarFace = "Canvas/face_p", Editor = "Canvas/panel_profile";
    private const string Hair = Editor + "/panelmard/panelmoo", Lock = Hair + "/ghofl_moo_4";
    /// <summary>
    /// The price that the test expects on the padlock of hair 4. The message "-200 coins:
    /// unlocked!" spells the same figure out, so the two change together.
    /// </summary>
    private const int LockPrice = 200;

    [Fact]
    public void ANewPlayerIsAManWearingTheFirstOfEverythingAndTheEditorOpensOnHisHair()
    {
        Pilot pilot = Village.Player().Start();
        Assert.Equal(("Ava", "1", ""), (pilot.TextOf("Canvas/txt_name"), pilot.Text("rish_save"), pilot.Text("roosarizan_save")));

        pilot.Tap(TopBarFace);
        Assert.True(pilot.IsShown(Hair) && pilot.MapIsBlocked());
        // The buttons of the gender and the part already open cannot be pressed, which is how the
        // editor marks where it stands.
        Assert.False(pilot[Editor + "/btnmard"].Button.Interactable || pilot[Editor + "/panelmard/btnmoo"].Button.Interactable);
        Assert.False(pilot.Tap(Editor + "/close").MapIsBlocked());
    }

    [Fact]
    public void ChoicesShowAtOnceReachTheTopBarOnClosingAndSurviveAChangeOfGenderAndARestart()
    {
        Pilot pilot = Village.Player().Start().Tap(TopBarFace).Tap(Editor + "/panelmard/btnabroo").Tap(Editor + "/panelmard/panelabroo/3");
        Assert.All(["abroo_r", "abroo_c"],
            image => Assert.Equal("sprite/face/mard/abroo/3", Picture(pilot, $"{Editor}/face_p/group_mard/{image}")));

        pilot.Tap(Editor + "/btnzan").Tap(Editor + "/panelzan/panelroosarizan/5").Tap(Editor + "/btnmard");
        // Coming back to the man opens the eyebrows he was left at, not the hair that a fresh
        // editor starts on.
        Assert.True(pilot.IsShown(Editor + "/panelmard/panelabroo") && !pilot.IsShown(Hair));
        pilot.Tap(Editor + "/btnzan").Tap(Editor + "/close");
        Assert.Equal((1, "3", "5"), (pilot.Int("jensiat_save"), pilot.Text("abroo_save"), pilot.Text("roosarizan_save")));
        Assert.Equal("sprite/face/zan/roosarizan/5", Picture(pilot, TopBarFace + "/group_zan/roosarizan_"));
        Assert.False(pilot.IsShown(TopBarFace + "/group_mard"));

        Assert.Equal("sprite/face/zan/roosarizan/5", Picture(pilot.Start().Tap(TopBarFace), Editor + "/face_p/group_zan/roosarizan_"));
    }

    [Fact]
    public void EveryItemCanBeWornAndALockedOneOnlyOnceItIsBought()
    {
        Pilot pilot = Village.Player().Start().Set("seke_save", 1_000_000).Tap(TopBarFace);
        List<int> prices = [];
        foreach (FacePart part in Gender.Both.SelectMany(gender => gender.Parts))
        {
            string page = $"{Editor}/panel{part.Gender.Name}", items = $"{page}/panel{part.Name}";
            pilot.Tap($"{Editor}/btn{part.Gender.Name}", 0).Tap($"{page}/btn{part.Name}", 0);
            for (int item = 1; item <= part.Items; item++)
            {
                (string button, string padlock) = ($"{items}/{item}", $"{items}/ghofl_{part.Name}_{item}");
                // The first three items of a part must come without a padlock: one found there is
                // not opened here, so the tap on the item below would throw.
                if (item > 3 && pilot.IsShown(padlock))
                {
                    Assert.Throws<PilotException>(() => pilot.Tap(button));
                    prices.Add(int.Parse(pilot.TextOf(padlock + "/txt_fi")));
                    // Two taps with no wait between them: the first arms the padlock and the
                    // second buys.
                    pilot.Tap(padlock, 0).Tap(padlock, 0);
                }
                Assert.Equal($"{item}", pilot.Tap(button, 0).Text(part.Name + "_save"));
            }
        }
        Assert.InRange(prices.Count, 55, 75);
        // The balance must equal the million less the prices read from the padlocks, so a lock
        // that charged twice, or another sum than it showed, would fail here.
        Assert.Equal((100, 2000, 1_000_000 - prices.Sum()), (prices.Min(), prices.Max(), pilot.Int("seke_save")));
    }

    [Fact]
    public void ALockOpensForGoodOnASecondTapWithinASecondIfTheCoinsSuffice()
    {
        Pilot pilot = Village.Player().Start().Set("seke_save", LockPrice).Tap(TopBarFace);
        Assert.Equal("Buy", pilot.Tap(Lock).TextOf(Lock + "/txt_fi"));
        Assert.Equal($"{LockPrice}", pilot.Wait(.6).TextOf(Lock + "/txt_fi"));
        // The price came back after the pause, so this tap arms the padlock afresh and takes no
        // coins. The wait of .2 keeps the next tap inside the second.
        Assert.Equal(LockPrice, pilot.Tap(Lock, .2).Int("seke_save"));

        pilot.Set("seke_save", LockPrice - 1).Tap(Lock, .2);
        Assert.Equal(("Not enough coins", LockPrice - 1, 0), (pilot.Message(), pilot.Int("seke_save"), pilot.Int("ghofl_moo_4")));

        // One tap is enough here, because the refused one left the padlock armed and the second
        // has not run out.
        pilot.Set("seke_save", LockPrice).Tap(Lock);
        Assert.Equal("-200 coins: unlocked!", pilot.Message());
        Assert.Equal(("0", 1), (pilot.TextOf("Canvas/**/txt_low_seke"), pilot.Int("ghofl_moo_4")));
        Assert.Equal("4", pilot.Start().Tap(TopBarFace).Tap(Hair + "/4").Text("moo_save"));
    }

    [Theory]
    [InlineData("7", 7)]
    [InlineData("15", 1)]
    [InlineData("0", 1)]
    [InlineData("../head", 1)]
    public void ASavedItemThatDoesNotExistShowsAsTheFirst(string saved, int shown)
    {
        // The save is text that ends up in a picture's path, so "15", past the last item, and
        // "../head", no number at all, must both fall back to 1.
        Pilot pilot = Village.Player().Set("rish_save", saved).Start();
        Assert.Equal($"sprite/face/mard/rish/{shown}", Picture(pilot, TopBarFace + "/group_mard/rish_"));
    }

    /// <summary>
    /// Gives null for a hidden node, so comparing the picture also proves that it is on show.
    /// </summary>
    private static string? Picture(Pilot pilot, string path) => pilot.IsShown(path) ? pilot[path].Image.Picture : null;
}
