/*
 * Plays the interface around the village map through a scripted Pilot and checks which panels are
 * shown, whether the map is held, and what is saved, heard or drawn. A test first puts values into
 * the save, then launches or starts the game, and only then taps, since the save decides the
 * level, the comic and the wheel. Openers and OneWindowLeft supply the rows of the two tests on
 * panels and left windows, and Openers is read again for a lifted building. The map-holding check,
 * the drag and the search for open ground work as one chain and must agree on the drag's path.
 */
using Dornavel.Desktop;
using Dornavel.Game.Story;
using Dornavel.Tests.Customers;
using Dornavel.Tests.Map;
using Dornavel.Tests.Production;
using SkiaSharp;

namespace Dornavel.Tests.Shell;

public sealed class ShellTests
{
    /// <summary>
    /// The village comes about two seconds after launch, so the overlay's ten seconds end near the
    /// twelfth. The checks at 11.9 and 12.2 seconds stand on either side of that end.
    /// </summary>
    [Theory]
    [InlineData("end", false)]
    [InlineData("", true)]
    public void TheOverlayTakesEveryPressForTenSecondsAndThenFreesTheMapUnlessTheComicIsDue(string comic, bool blocked)
    {
        Pilot pilot = Village.Player().Set("comic_end", comic).Launch().Wait(11.9);
        // The tap has to fail, and the exception has to name the overlay as what stood in the way,
        // so a button that is merely missing would not pass.
        Assert.Contains("panel_loading", Assert.Throws<PilotException>(() => pilot.Tap("Canvas/btn_list")).Message);

        pilot.Wait(.3);
        Assert.Null(pilot.Find("Canvas/panel_loading"));
        Assert.Equal(blocked, pilot.MapIsBlocked());
    }

    [Fact]
    public void SidePanelsReplaceEachOtherAndTheWheelWaitsForLevelTwo()
    {
        Pilot pilot = Village.Player().Set("seke_save", 7).Set("t_anbarsang", 1).Set("choob_save", 3).Start();
        // This player is below level two, so the same button that opens the wheel at the end of
        // the test must do nothing here.
        Assert.False(pilot.Tap("Canvas/btn_gardoon").IsShown("Canvas/panel_gardoon"));

        pilot.Tap("Canvas/btn_list");
        Assert.Equal(("7 / 0", "3 / 100"), (pilot.TextOf("Canvas/panel_list/seke/txtseke"), pilot.TextOf("Canvas/panel_list/choob/txtchoob")));
        pilot.Tap("Canvas/btn_setting");
        Assert.True(pilot.IsShown("Canvas/Panel_setting") && !pilot.IsShown("Canvas/panel_list") && pilot.MapIsBlocked());
        // The list was never closed by its own button. That one close frees the map shows that
        // opening the settings also released the list's hold on it.
        Assert.False(pilot.Tap("Canvas/Panel_setting/btn_close").MapIsBlocked());

        Assert.True(pilot.Set("2mizan_biglev_save", 2).Start().Tap("Canvas/btn_gardoon").IsShown("Canvas/panel_gardoon"));
    }

    [Fact]
    public void ChoosingALanguageReopensTheVillageInIt()
    {
        Pilot pilot = Village.Player().Start().Tap("Canvas/btn_setting");
        Assert.Equal("Settings", pilot.TextOf("Canvas/Panel_setting/title/caption"));

        // The choice loads the village again, so the test waits for it and opens the settings anew
        // before reading the title.
        pilot.Tap("Canvas/Panel_setting/Button_zaban").Tap("Canvas/**/Panel_zaban/btn_arabi").WaitForVillage().Tap("Canvas/btn_setting");
        Assert.Equal(("arabi", "الإعدادات"), (pilot.Text("zaban_save"), pilot.TextOf("Canvas/Panel_setting/title/caption")));
    }

    [Fact]
    public void MutingSilencesEverythingAndUnmutingStartsOneAmbienceOnly()
    {
        const string Switch = "Canvas/Panel_setting/btn_sound";
        Pilot pilot = Village.Player().Start().Tap("Canvas/btn_setting").Tap(Switch);
        // Cleared only after the mute, so that the sounds of starting and of the first taps don't
        // count. The two panels opened next would otherwise be heard.
        pilot.Recorder.Heard.Clear();
        pilot.Tap("Canvas/btn_list").Tap("Canvas/btn_setting");
        Assert.Equal((1, "sprite/icon/sound_off"), (pilot.Int("sound"), pilot[Switch + "/icon"].Image.Picture));
        Assert.Empty(pilot.Recorder.Heard);
        Assert.Empty(pilot.Recorder.Looping);

        // Thirty seconds leave room for three ambience clips in turn. A second ambience started
        // alongside would put extra or repeated names in the list, and the filter keeps out other
        // sounds.
        pilot.Tap(Switch).Wait(30);
        Assert.Equal(["sound/bird1", "sound/jirjirak", "sound/bird1"], pilot.Recorder.Heard.Where(clip => clip is "sound/bird1" or "sound/jirjirak"));
    }

    /// <summary>The word on the sound's plate switches the sound as the speaker beside it does, once a tap.</summary>
    [Fact]
    public void TheWordAndTheSpeakerOfTheSoundPlateEachSwitchTheSoundOnceATap()
    {
        Pilot pilot = Village.Player().Start().Tap("Canvas/btn_setting");
        Node[] inSettings = [.. pilot["Canvas/Panel_setting"].Descendants()];
        // Both nodes are found while the sound is still on, because the speaker is recognised by
        // its picture, which the taps then change. Single also fails if two nodes match.
        Node word = inSettings.Single(node => node.TryGet<Label>()?.Text == "Sound");
        Node speaker = inSettings.Single(node => node.TryGet<Image>()?.Picture == "sprite/icon/sound_on");

        // Each entry pairs the saved value with the speaker's picture after one tap. Starting from
        // 0, three single switches give 1, 0, 1; a tap that switched twice would leave 0 in its
        // entry.
        List<(int, string?)> switched = [];
        foreach (Node pressed in (Node[])[word, speaker, word])
            switched.Add((pilot.Tap(pressed.Path).Int("sound"), speaker.Image.Picture));
        Assert.Equal([(1, "sprite/icon/sound_off"), (0, "sprite/icon/sound_on"), (1, "sprite/icon/sound_off")], switched);
    }

    /// <summary>
    /// Each row is a button's path and the name of the panel it opens directly under Canvas. A row
    /// added here must open for a level-two player and, unless it is the status list, must also be
    /// refused while a building is lifted.
    /// </summary>
    public static readonly TheoryData<string, string> Openers = new()
    {
        { "Canvas/btn_active_menu", "Panel_menu" },
        { "Canvas/btn_setting", "Panel_setting" },
        { "Canvas/btn_list", "panel_list" },
        { "Canvas/btn_upgrade", "panelupdate" },
        { "Canvas/btn_gardoon", "panel_gardoon" },
        { "Canvas/btn_estekhraj", "panel_estekhraj" },
        { "Canvas/btn_iranbanoo", "panel_event_iranbanoo" },
        { "Canvas/btn_mahbanoo", "panel_event_mahbanoo" },
        { "Canvas/btn_dialog", "panel_dialogbox" },
        { "Canvas/**/face_p", "panel_profile" },
        { "Canvas/Panel_static_ui/img_back_bar_zelvan/btnplus", "Panel_zelvan" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void EachButtonOfTheShellOpensItsPanelAndBlocksTheMap(string button, string panel)
    {
        Pilot pilot = Village.Player(level: 2).Start().Tap(button);
        Assert.True(pilot.IsShown("Canvas/" + panel) && pilot.MapIsBlocked());
    }

    [Fact]
    public void WhileABuildingIsLiftedOnlyTheStatusListOpens()
    {
        // Holding the building for 1.1 seconds lifts it, which the selection panel confirms before
        // any button is tried.
        Pilot pilot = Village.Player(level: 2).Owning("zaminzera").Start().Hold("zaminzera_1", 1.1);
        Assert.True(pilot.IsShown("Canvas/panel_select_obj"));

        // All these refusals run on one pilot with the building still lifted. The button's path is
        // passed as the message, so a failure tells which row opened. The status list is tried
        // last, as the one that does open.
        foreach ((string button, string panel) in Openers.Select(row => ((string)row[0], (string)row[1])).Where(row => row.Item2 != "panel_list"))
            Assert.False(pilot.Tap(button).IsShown("Canvas/" + panel), button);
        Assert.True(pilot.Tap("Canvas/btn_list").IsShown("Canvas/panel_list"));
    }

    [Fact]
    public void TheBuildMenuClosesASecondAfterItsButtonAndTheZelvanShopClosesIt()
    {
        // The checks fall 0.9 and 1.1 seconds after the close, on either side of the second that
        // the menu takes. Until it is gone it still holds the map.
        Pilot pilot = Village.Player().Start().Tap("Canvas/btn_active_menu").Tap("Canvas/Panel_menu/close", thenWait: .9);
        Assert.True(pilot.IsShown("Canvas/Panel_menu") && pilot.MapIsBlocked());
        Assert.False(pilot.Wait(.2).IsShown("Canvas/Panel_menu") || pilot.MapIsBlocked());

        pilot.Tap("Canvas/btn_active_menu").Tap("Canvas/**/btnplus");
        Assert.False(pilot.IsShown("Canvas/Panel_menu"));
        // Only the shop is closed here, so the map comes free only if the menu gave up its hold
        // when the shop replaced it.
        Assert.False(pilot.Tap("Canvas/Panel_zelvan/btn_close").MapIsBlocked());
    }

    /// <summary>
    /// Ways of leaving one window on show after another has come and gone, for a player who has yet to build a field: the
    /// window that is left, its close button, and what the guide asks for meanwhile.
    /// </summary>
    private static readonly Dictionary<string, (Func<Pilot, Pilot> Play, string Left, string Close, FirstStep Guide)> OneWindowLeft = new()
    {
        ["settings closed over the build menu"] = (pilot => pilot.Start()
                .Tap("Canvas/btn_active_menu").Tap("Canvas/btn_setting").Tap("Canvas/Panel_setting/btn_close"),
            "Panel_menu", "close", FirstStep.BuyField),
        ["settings opened as the build menu slides away"] = (pilot => pilot.Start()
                .Tap("Canvas/btn_active_menu").Tap("Canvas/Panel_menu/close", thenWait: .2).Tap("Canvas/btn_setting", thenWait: 1.5),
            "Panel_setting", "btn_close", FirstStep.None),
        ["status list closed over the bank"] = (pilot => pilot.Start()
                .Tap("anbarsang_1", thenWait: 1).Tap("Canvas/btn_list").Tap("Canvas/panel_list/close"),
            "panel_anbarsang", "close", FirstStep.None),
        ["settings closed while a new player chooses the crop field"] = (pilot => ReadTheHelp(pilot.Set("help_end", "").Start())
                .Tap("Canvas/btn_setting").Tap("Canvas/Panel_setting/btn_close"),
            "Panel_menu", "close", FirstStep.BuyField),
    };

    /// <summary>
    /// Only the names are handed to the test, which looks up its row by name, since the rows
    /// themselves hold delegates.
    /// </summary>
    public static TheoryData<string> Sequences => [.. OneWindowLeft.Keys];

    [Theory]
    [MemberData(nameof(Sequences))]
    public void WhileAnyWindowIsLeftTheMapNeitherPansNorZoomsNorOpensABuildingAndStaysDimmed(string sequence)
    {
        (Func<Pilot, Pilot> play, string left, string close, FirstStep guide) = OneWindowLeft[sequence];
        Pilot pilot = play(Village.Player());
        // Comparing the whole list, and not just looking for the expected window, also catches a
        // second one left open.
        Assert.Equal([left], pilot.Scene.Canvas.Children.Where(IsWindow).Select(window => window.Name));
        Assert.Equal(guide, pilot.Stage.Shared<FirstSteps>().Current);
        AssertTheMapIsHeld(pilot);

        // The last window to close frees the map.
        Assert.False(pilot.Tap($"Canvas/{left}/{close}", thenWait: 1.5).MapIsBlocked());
        // The same drag that moved nothing while the window was open must now move the camera,
        // which proves that the drag can pan at all.
        Assert.NotEqual(Vector2.Zero, PanOfTheGround(pilot));
    }

    /// <summary>
    /// Six taps on the next button lead from page 1 to page 7, whose own button opens the build
    /// menu.
    /// </summary>
    private static Pilot ReadTheHelp(Pilot pilot)
    {
        for (int page = 1; page < 7; page++)
            pilot.Tap("Canvas/panel_help/btn_next", thenWait: 0);
        return pilot.Tap("Canvas/panel_help/panel_help_7/btn_menu");
    }

    /// <summary>
    /// The names form one pattern, so IsShown applies to all four of them. A sequence that leaves
    /// some other window needs its name added here, or the check will not see it.
    /// </summary>
    private static bool IsWindow(Node node) => node.IsShown && node.Name is "Panel_menu" or "Panel_setting" or "panel_list" or "panel_anbarsang";

    /// <summary>A drag and a turn of the wheel on open ground, and a tap on the bank, change nothing and open nothing.</summary>
    private static void AssertTheMapIsHeld(Pilot pilot)
    {
        const float Dimmest = .34f;
        Assert.True(pilot.MapIsBlocked());
        Assert.Equal(Dimmest, pilot["Canvas/backdrop"].Get<Shade>().Colour.A, .001);

        // Skipped when the bank's panel is itself the window left, since it is then on show
        // whatever the tap does.
        if (!pilot.IsShown("Canvas/panel_anbarsang"))
            Assert.False(pilot.Tap("anbarsang_1", thenWait: 1).IsShown("Canvas/panel_anbarsang"));
        (Vector2 place, float size) = (pilot.Scene.Camera.Position, pilot.Scene.Camera.Size);
        Assert.Equal(Vector2.Zero, PanOfTheGround(pilot));
        // The pointer is first moved over open ground, so that the wheel is turned above the map
        // and not above a panel.
        pilot.Mouse(PointerAction.Move, OpenGround(pilot)).Stage.Input.ReportWheel(4);
        pilot.Wait(1);
        Assert.Equal((place, size), (pilot.Scene.Camera.Position, pilot.Scene.Camera.Size));
    }

    /// <summary>How far the camera went for a finger drawn across open ground.</summary>
    private static Vector2 PanOfTheGround(Pilot pilot)
    {
        Vector2 point = OpenGround(pilot), before = pilot.Scene.Camera.Position;
        pilot.Touch(PointerAction.Down, point).Wait(.2);
        for (int move = 0; move < 10; move++)
            pilot.Touch(PointerAction.Move, point += new Vector2(12, 8));
        // The second's wait lets any movement after the release count towards the distance.
        pilot.Touch(PointerAction.Up, point).Wait(1);
        return pilot.Scene.Camera.Position - before;
    }

    /// <summary>
    /// Tries a grid of twentieths of the screen and takes the first point where nothing is hit
    /// along the whole drag: eleven places, from the point itself to (120, 80) beyond it. These are
    /// the start and the ten moves of PanOfTheGround, so a change to the steps there must be made
    /// here too. First throws if no such point is left.
    /// </summary>
    private static Vector2 OpenGround(Pilot pilot) => (
        from x in Enumerable.Range(1, 19)
        from y in Enumerable.Range(1, 19)
        let point = pilot.Stage.Screen * new Vector2(x, y) / 20
        where Enumerable.Range(0, 11).All(move => HitTest.At(pilot.Scene, point + move * new Vector2(12, 8)) is null)
        select point).First();

    [Fact]
    public void AMessageGoesTwoSecondsAfterItCameHoweverManyFollowedIt()
    {
        const string Spin = "Canvas/panel_gardoon/btn_roll";
        // Today's free spin is used up, and there is no zelvan for another.
        Pilot pilot = Village.Player(level: 2).Set("gardoon_bool", 1).Set("dayli_gardoon", 21).Start().Tap("Canvas/btn_gardoon");
        Assert.Equal("Not enough zelvan", pilot.Tap(Spin, thenWait: 1.5).Message());

        // The second refusal comes 1.5 seconds after the first and is read at 1.8. At 2.05 the
        // message must be gone, although the second refusal is then only 0.55 seconds old, so a
        // repeat doesn't extend its time.
        Assert.NotNull(pilot.Tap(Spin, thenWait: .3).Message());
        Assert.Null(pilot.Wait(.25).Message());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void ARefusalCoversNoTitleNoButtonAndNoCounter(int width, int height)
    {
        Pilot Player(int coins)
        {
            Pilot player = Village.Player(40).Owning("zaminzera").Set("seke_save", coins);
            player.Screen = new Vector2(width, height);
            return player;
        }

        Pilot sale = Player(0).Start();
        sale.Ask();
        // Each refusal is looked at 0.3 seconds after its press, while its message is still up.
        // The sale's stock is set to zero only after Ask, just before the press that must be
        // refused.
        Pilot[] refused =
        [
            Player(10).Start().Open("zaminzera").Tap(Works.Panel("zaminzera") + "/**/hendoone", thenWait: .3),
            Player(10).Start().Buy("home1").Wait(.3),
            sale.Set("gandom_save", 0).Tap(Square.Sell, thenWait: .3),
        ];

        Assert.All(refused, pilot =>
        {
            Node message = pilot["Canvas/panel_error"];
            Box place = BoxOf(message);
            Assert.NotNull(pilot.Message());
            // Looks for shown nodes outside the message whose boxes overlap it and that are
            // buttons, titles or direct children of Panel_static_ui. Their paths are collected so
            // that a failure names what is covered.
            Assert.Empty(pilot.Scene.Canvas.Descendants()
                .Where(node => node.IsShown && node.Nearest<txt_error_scr>() is null && BoxOf(node).Overlaps(place))
                .Where(node => node.TryGet<Button>() is not null || node.Name == "title" || node.Parent?.Name == "Panel_static_ui")
                .Select(node => node.Path));
        });

        // Carries the rectangle through the node's transform, so that boxes from different parents
        // can be compared.
        static Box BoxOf(Node node) => node.Rect.Through(node.Transform);
    }

    [Fact]
    public void TheOverlayCoversTheMapAndAMessageAndAMessageCoversThePanelsWithoutTakingPresses()
    {
        const string Text = "سلام";
        Pilot pilot = new Pilot().Launch().Wait(2.5);
        Say();
        Assert.True(pilot.IsShown("Canvas/panel_loading"));
        // A first drawing leaves every picture rasterised at the size it is shown at, so that the two compared differ only by the map.
        Screenshot.Take(pilot.Stage, AssetFolder.BesideProgram).Dispose();
        using (SKBitmap covered = Screenshot.Take(pilot.Stage, AssetFolder.BesideProgram))
        {
            // With the camera shifted, the picture must stay the same byte for byte, which holds
            // only if nothing of the map shows through the overlay.
            pilot.Scene.Camera.Position += new Vector2(6, 4);
            using SKBitmap moved = Screenshot.Take(pilot.Stage, AssetFolder.BesideProgram);
            Assert.Equal(covered.Bytes, moved.Bytes);
        }
        // The second comparison is needed because a text that isn't drawn gives -1, which would
        // also be less than the title's place.
        Assert.True(Drawn("sprite/story/title") > Drawn(Text) && Drawn(Text) > 0);

        pilot.WaitForVillage();
        Say();
        Assert.True(pilot.IsShown("Canvas/panel_comic"));
        Assert.True(Drawn(Text) > Drawn("sprite/story/comic_1"));
        // The message is drawn above the comic, yet a press at its place must reach the comic
        // behind it.
        Assert.Equal("Canvas/panel_comic", HitTest.At(pilot.Scene, HitTest.ScreenPointOf(pilot["Canvas/panel_error"]))?.Path);

        void Say()
        {
            pilot["Canvas/panel_error"].Show();
            pilot["Canvas/panel_error/txt_error"].Label.Text = Text;
            pilot.Wait(.5);
        }

        // The place in the back-to-front order where a picture or a text is last drawn.
        int Drawn(string pictureOrText)
        {
            var list = new DrawList();
            list.Build(pilot.Scene);
            DrawItem[] items = list.Items.ToArray();
            return Array.FindLastIndex(items, item => item.Picture?.Path == pictureOrText || item.Text?.Text == pictureOrText);
        }
    }

    [Fact]
    public void EveryFixedLabelOfTheScenesAndTemplatesExistsInAllThreeLanguages()
    {
        Pilot pilot = new Pilot().Launch();
        IEnumerable<Node> Everything(Scene scene) => scene.Canvas.Descendants().Concat(scene.Map.Descendants());
        // The first scene is taken before the wait and the village after it. Templates are built
        // here because their nodes need not be in either scene, and each root is prepended to its
        // descendants so that its own label counts.
        List<Node> nodes = [.. Everything(pilot.Scene), .. Everything(pilot.Wait(2.5).Scene),
            .. pilot.Content.Templates.Values.SelectMany(build => build() is var node ? node.Descendants().Prepend(node) : [])];
        Phrase[] phrases = [.. nodes.Select(node => node.TryGet<convert_txt>()?.Phrase).OfType<Phrase>().Distinct()];

        Assert.Equal(SceneNames.Village, pilot.Scene.Name);
        // Assert.All passes on an empty list, so this guards against a search that finds few
        // labels or none.
        Assert.True(phrases.Length > 100);
        Assert.All(phrases, phrase =>
        {
            // A language's own name reads the same in all three.
            bool isAName = phrase.Farsi == phrase.English && phrase.English == phrase.Arabi;
            Assert.True(Bidi.RunsRightToLeft(phrase.Farsi) && Bidi.RunsRightToLeft(phrase.Arabi) || isAName, phrase.Farsi);
            // An English text left in Farsi fails here, unless all three texts are equal and count
            // as a name. So does one without a single ASCII letter, such as bare digits.
            Assert.True(!Bidi.RunsRightToLeft(phrase.English) && phrase.English.Any(char.IsAsciiLetter) || isAName, phrase.English);
        });
    }
}
