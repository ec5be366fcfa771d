/*
 * Checks how a player's name is asked for, stored, cut and drawn, and how the rating panel records
 * its answer. Input goes through the real path of taps, typed text and keys, and results are read
 * from the saved "name" and "nazar" and from the labels. A name set before Start stands for an
 * earlier session, so it decides whether the name panel opens by itself. Both panels block the map
 * while open, so closing them must also release it.
 */
using Dornavel.Desktop;

namespace Dornavel.Tests.Story;

public sealed class NameAndRatingTests
{
    private const string Panel = "Canvas/panel_name";

    [Fact]
    public void ANameIsStoredAsTypedUnlessItIsEmptyOrBeginsWithABlank()
    {
        Pilot pilot = Village.Player().Set("name", "").Start();
        // Four attempts must fail: button and Enter on the untouched field, then both again after
        // a leading blank. Text that went through would close the panel.
        pilot.Tap(Panel + "/ok").Strike(Key.Enter).Type(" ").Tap(Panel + "/ok").Strike(Key.Enter);
        Assert.Equal(("", true), (pilot.Text("name"), pilot.IsShown(Panel)));

        // Backspace removes the refused blank. The blank at the end of the new name is kept,
        // because a blank is refused at the beginning and not trimmed elsewhere.
        pilot.Strike(Key.Backspace).Type("مریم بانو ");
        Assert.Equal("مریم بانو ", pilot.TextOf(Panel + "/InputField/convert_txt"));
        pilot.Tap(Panel + "/ok");
        Assert.Equal(("مریم بانو ", "مریم بانو "), (pilot.Text("name"), pilot.TextOf("Canvas/txt_name")));
        Assert.False(pilot.IsShown(Panel) || pilot.MapIsBlocked());
        Assert.False(pilot.Start().IsShown(Panel));
    }

    [Fact]
    public void RenamingStartsFromAnEmptyFieldTakesTwentyLettersAndAcceptsOnEnter()
    {
        Pilot pilot = Village.Player().Start();
        Rename().Type("Nobody").Tap(Panel + "/cancell");
        Assert.Equal(("Ava", false), (pilot.Text("name"), pilot.MapIsBlocked()));

        // The field takes a to t, the first 20 of 26 letters. Text left over from "Nobody" or
        // "Ava" would stand in front of them and fail the comparison.
        Rename().Type("abcdefghijklmnopqrstuvwxyz").Strike(Key.Enter);
        Assert.Equal(("abcdefghijklmnopqrst", false), (pilot.Text("name"), pilot.MapIsBlocked()));

        Pilot Rename() => pilot.Tap("Canvas/btn_setting").Tap("Canvas/Panel_setting/Button_chang_name");
    }

    [Theory]
    [InlineData("Ava")]
    [InlineData("Alexandra Montgomery")]
    [InlineData("محمدحسین شهریاری‌نژاد")]
    public void ANameOfAnyLengthThatCanBeTypedStaysReadableOnItsPlate(string name)
    {
        const float Smallest = 12;
        Node label = Village.Player().Set("name", name).Start()["Canvas/txt_name"];
        // Lays the name out in the label's own box and style. The type may shrink to fit, but not
        // below Smallest nor above the style's size.
        TextLayout laid = new Typesetter(AssetFolder.BesideProgram).Set(new TextBox(label.Label.Text, label.Label.Style, label.Size, null), 1);
        Assert.InRange(laid.Size, Smallest, label.Label.Style.Size);
    }

    /// <summary>
    /// The limit of 20 counts whole characters: an emoji takes two UTF-16 units, yet 20 of them
    /// stay. Control characters are dropped and the printable rest of their sequences is kept.
    /// </summary>
    public static TheoryData<string, string> StoredNames => new()
    {
        { new string('ب', 5_000_000), new string('ب', 20) },
        { string.Concat(Enumerable.Repeat("😀", 25)), string.Concat(Enumerable.Repeat("😀", 20)) },
        { "\u001b[2J\u001b]0;owned\u0007Ava\r\n", "[2J]0;ownedAva" },
    };

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void AStoredNameIsShownAsItsFieldWouldHaveTakenIt(string stored, string shown)
    {
        Pilot pilot = Village.Player().Set("name", stored).Start();
        Assert.Equal(shown, pilot.TextOf("Canvas/txt_name"));
        Assert.False(pilot.IsShown(Panel));
    }

    [Fact]
    public void APlayerWhoDeclinedIsAskedAgainAfterALevelUp()
    {
        Pilot pilot = Village.Player().Set("name", "").Start().Tap(Panel + "/cancell");
        // 51 points bring the level up. The question returns about two seconds later: it is hidden
        // at 1.9 and takes typing at 2.1.
        pilot.Stage.Shared<PlayerLevel>().Earn(51);
        Assert.False(pilot.Wait(1.9).IsShown(Panel));
        Assert.Equal("A", pilot.Wait(.2).Type("A").Tap(Panel + "/ok").Text("name"));
    }

    /// <summary>
    /// The first row passes no links, so params gives an empty array and the test demands that
    /// nothing was opened.
    /// </summary>
    [Theory]
    [InlineData("Button_later", "")]
    [InlineData("Button_nazar", "ok", "comment?id=com.tavrek.Dornavel")]
    public void OnlyRatingIsRecordedAndOpensTheStore(string button, string stored, params string[] links)
    {
        Pilot pilot = Village.Player().Start().Tap("Canvas/btn_setting").Tap("Canvas/Panel_setting/Button_nazar");
        Assert.True(pilot.MapIsBlocked());
        pilot.Tap("Canvas/panel_nazar/" + button);
        Assert.Equal(links, pilot.Recorder.Links);
        Assert.Equal((stored, false, false), (pilot.Text("nazar"), pilot.IsShown("Canvas/panel_nazar"), pilot.MapIsBlocked()));
    }
}
