using System.Runtime.InteropServices;
using Dornavel.Desktop;
using Dornavel.Tests.Core;
using Dornavel.Tests.Map;
using SkiaSharp;

namespace Dornavel.Tests.Platform;

public sealed class RendererTests
{
    [Fact]
    public void What_lies_behind_a_turned_picture_shows_through_its_clear_corners()
    {
        static void Build(Scene scene) => scene.Canvas.With(new Shade(Colour.Green))
            .Add(new Node("disc") { Rotation = 45 }.With(new Image("sprite/story/wheel")));
        Pilot pilot = Probe.Play(Build);

        using SKBitmap screen = Screenshot.Take(pilot.Stage, AssetFolder.BesideProgram);

        Assert.NotEqual(SKColors.Lime, screen.GetPixel(640, 360));
        Assert.Equal(SKColors.Lime, screen.GetPixel(640 + 280, 360));
    }

    [Fact]
    public void A_card_that_the_end_of_its_list_cuts_off_is_drawn_like_a_whole_one()
    {
        Pilot pilot = Village.Player().Start().Tap("Canvas/btn_active_menu");
        using SKBitmap screen = Screenshot.Take(pilot.Stage, AssetFolder.BesideProgram);

        Assert.Equal(BesideThePicture("nanva"), BesideThePicture("labaniatsaz"));

        SKColor BesideThePicture(string card)
        {
            Vector2 middle = HitTest.ScreenPointOf(pilot["Canvas/Panel_menu/panel_mashaghel/" + card]);
            return screen.GetPixel((int)middle.X - 60, (int)middle.Y - 80);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drawing_only_what_changed_shows_each_frame_as_drawing_it_whole_would(bool windowKeepsPixels)
    {
        Pilot pilot = Village.Player().Set("seke_save", 1000).Set("zelvan_save", 100).Set("jamiat_save", 5);
        pilot.Screen = new Vector2(640, 360);
        pilot.Start();
        using var screen = new Offscreen(640, 360);
        using Renderer renderer = screen.Renderer(AssetFolder.BesideProgram, windowKeepsPixels: windowKeepsPixels);
        var list = new DrawList();
        // The village's pictures are made first, so that most frames change only where something moves.
        DrawUntilSettled(renderer, list, pilot);
        (int frames, int partial, long unlike) = (0, 0, 0);
        pilot.Stepped += () =>
        {
            list.Build(pilot.Scene);
            renderer.Draw(list);
            screen.Flush();
            byte[] kept = screen.Pixels.Bytes;
            renderer.DrawWhole();
            screen.Flush();
            unlike += Unlike(kept, screen.Pixels.Bytes);
            (frames, partial) = (frames + 1, partial + (renderer.WasPartial ? 1 : 0));
        };
        Camera camera = pilot.Scene.Camera;

        pilot.Wait(1.5);
        for (int i = 0; i < 20; i++)
        {
            camera.Position += new Vector2(.04f, .03f);
            pilot.Step();
        }
        pilot.Wait(.5).Skip(121).Wait(1);
        pilot.Buy("zaminzera").PutDown().Wait(.5);
        pilot["zaminzera_1"].Destroy();
        pilot.Wait(.5);
        pilot.Tap("Canvas/btn_setting").Wait(.5);
        for (int i = 0; i < 20; i++)
        {
            camera.Size *= .98f;
            pilot.Step();
        }
        pilot.Wait(.5);

        Assert.Equal(0, unlike);
        Assert.True(partial > frames / 5, $"{partial} of {frames} frames were drawn only where they changed");
    }

    [Theory]
    [InlineData("red raised", "FFFF0000", false)]
    [InlineData("white hidden", "FFFF0000", false)]
    [InlineData("red hidden", "FFFFFFFF", false)]
    [InlineData("red raised", "FFFF0000", true)]
    [InlineData("white hidden", "FFFF0000", true)]
    [InlineData("red hidden", "FFFFFFFF", true)]
    public void What_changes_on_a_still_screen_is_drawn_again_and_nothing_else(string change, string middle, bool windowKeepsPixels)
    {
        static void Build(Scene scene) => scene.Canvas.With(new Shade(Colour.Green)).Holding(
            new Node("red") { Size = new Vector2(200), Position = new Vector2(-50) }.With(new Shade(Colour.Red)),
            new Node("white") { Size = new Vector2(200), Position = new Vector2(50) }.With(new Shade(Colour.White)));
        Pilot pilot = Probe.Play(Build);
        using var screen = new Offscreen(1280, 720);
        using Renderer renderer = screen.Renderer(AssetFolder.BesideProgram, windowKeepsPixels: windowKeepsPixels);
        var list = new DrawList();
        for (int i = 0; i < 2; i++)
        {
            list.Build(pilot.Scene);
            renderer.Draw(list);
        }

        Node changed = pilot["Canvas/" + change.Split(' ')[0]];
        if (change.EndsWith("raised", StringComparison.Ordinal))
            changed.Raise();
        else
            changed.Hide();
        list.Build(pilot.Scene);
        renderer.Draw(list);
        screen.Flush();

        Assert.True(renderer.WasPartial);
        Assert.Equal(SKColor.Parse(middle), screen.Pixels.GetPixel(640, 360));
    }

    [Theory]
    [InlineData(300, 2)]
    [InlineData(40, 3)]
    public void Pictures_of_one_texture_are_drawn_together_unless_another_between_them_overlaps_one(float apart, int switches)
    {
        void Build(Scene scene) => scene.Canvas.With(new Shade(Colour.Green)).Holding(
            new Node("left") { Position = new Vector2(-apart, 0) }.With(new Image("sprite/icon/ash")),
            new Node("middle").With(new Image("sprite/effect/bubble")),
            new Node("right") { Position = new Vector2(apart, 0) }.With(new Image("sprite/icon/ash")));
        Pilot pilot = Probe.Play(Build);
        using var screen = new Offscreen(1280, 720);
        // Kept in the bitmap itself, a frame copies no texture of its own onto it.
        using Renderer renderer = screen.Renderer(AssetFolder.BesideProgram, windowKeepsPixels: true);
        var list = new DrawList();
        DrawUntilSettled(renderer, list, pilot);

        renderer.RedrawAll();
        renderer.Draw(list);
        screen.Flush();
        (int drawnWith, byte[] drawn) = (renderer.TextureSwitches, screen.Pixels.Bytes);
        renderer.DrawWhole();
        screen.Flush();

        Assert.Equal(switches, drawnWith);
        Assert.Equal(0, Unlike(drawn, screen.Pixels.Bytes));
    }

    /// <summary>
    /// The frame that first shows a picture shows all of it, from a copy of the whole at a lower resolution while its sharp
    /// tiles are made: the screen filled by the start picture, a page of the comic, an icon of one tile, and a picture
    /// on the map seen up close, in many tiles.
    /// </summary>
    [Theory]
    [InlineData(false, "sprite/story/title", Fit.Cover, 1280, 720, 5)]
    [InlineData(false, "sprite/story/comic_1", Fit.Contain, 1120, 600, 5)]
    [InlineData(false, "sprite/icon/ash", Fit.Natural, 0, 0, 5)]
    [InlineData(true, "sprite/story/title", Fit.Natural, 0, 0, 1)]
    public void A_picture_is_whole_in_the_first_frame_that_shows_it(bool onTheMap, string picture, Fit fit, float width, float height, float zoom)
    {
        void Build(Scene scene) => (onTheMap ? scene.Map : scene.Canvas).Add(new Node("picture") { Size = new Vector2(width, height) }.With(new Image(picture, fit)));
        Pilot pilot = Probe.Play(Build);
        pilot.Scene.Camera.Size = zoom;
        using var screen = new Offscreen(1280, 720);
        using Renderer renderer = screen.Renderer(AssetFolder.BesideProgram);
        var list = new DrawList();

        list.Build(pilot.Scene);
        renderer.Draw(list);
        screen.Flush();
        byte[] first = screen.Pixels.Bytes;
        DrawUntilSettled(renderer, list, pilot);
        screen.Flush();

        // Where the sharp picture hides what a frame is cleared with, the first frame must not show it.
        ReadOnlySpan<uint> shown = MemoryMarshal.Cast<byte, uint>(first), settled = MemoryMarshal.Cast<byte, uint>(screen.Pixels.Bytes);
        uint cleared = (uint)(Renderer.Background.b << 16 | Renderer.Background.g << 8 | Renderer.Background.r);
        (long hidden, long uncovered) = (0, 0);
        for (int i = 0; i < shown.Length; i++)
        {
            bool hides = (settled[i] & 0xFFFFFF) != cleared;
            hidden += hides ? 1 : 0;
            uncovered += hides && (shown[i] & 0xFFFFFF) == cleared ? 1 : 0;
        }
        Assert.True(hidden > 0, "the picture was not drawn at all");
        Assert.Equal(0, uncovered);
    }

    /// <summary>
    /// A picture with a small raster of the whole beside its drawing is first shown from that raster, on a large screen
    /// as on one so small that the picture is one tile, so that its first frame does not wait for the drawing to be
    /// parsed; its sharp tiles come from the drawing. Here the drawing is plain red and its raster plain green.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(320, 180)]
    public void A_picture_with_a_raster_beside_its_drawing_is_first_shown_from_that(int width, int height)
    {
        using var folder = new ScratchFolder();
        string story = Directory.CreateDirectory(folder["sprite/story"]).FullName;
        File.WriteAllText(Path.Combine(story, "title.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-720 -360 1440 720" width="1440" height="720">
            <rect x="-720" y="-360" width="1440" height="720" fill="#ff0000"/></svg>
            """);
        using (var green = new SKBitmap(512, 256))
        {
            green.Erase(SKColors.Lime);
            using SKData png = green.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(story, "title.cover.png"), png.ToArray());
        }
        Pilot pilot = Probe.Play(scene => scene.Canvas.Add(new Node("picture") { Size = new Vector2(1280, 720) }.With(new Image("sprite/story/title", Fit.Cover))));
        pilot.Stage.Screen = new Vector2(width, height);
        pilot.Step();
        using var screen = new Offscreen(width, height);
        using Renderer renderer = screen.Renderer(new AssetFolder(folder[""]));
        var list = new DrawList();

        list.Build(pilot.Scene);
        renderer.Draw(list);
        screen.Flush();
        SKColor first = screen.Pixels.GetPixel(width / 2, height / 2);
        DrawUntilSettled(renderer, list, pilot);
        screen.Flush();

        Assert.Equal((SKColors.Lime, SKColors.Red), (first, screen.Pixels.GetPixel(width / 2, height / 2)));
    }

    /// <summary>
    /// Every raster that lies beside a drawing is of the size of the one tile that holds the whole picture, 512 pixels on
    /// its longer side, as the game asks for it: one of another size would be passed over, and the drawing parsed before
    /// the picture's first frame after all.
    /// </summary>
    [Fact]
    public void Each_raster_beside_a_drawing_is_of_the_size_that_its_first_showing_asks_for()
    {
        AssetFolder assets = AssetFolder.BesideProgram;
        List<string> passedOver = [];
        Picture[] standing = [.. assets.AllPictures.Where(assets.Drawings.HasStandIn)];
        foreach (Picture picture in standing)
        {
            Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(picture.Frame.Size * (512 / MathF.Max(picture.Frame.Size.X, picture.Frame.Size.Y))));
            using SKBitmap? shown = assets.Drawings.StandIn(picture, (int)pixels.X, (int)pixels.Y);
            if (shown is null)
                passedOver.Add(picture.Path);
        }

        Assert.Contains(standing, picture => picture.Path == "sprite/story/title");
        Assert.Empty(passedOver);
    }

    /// <summary>Draws the scene until every picture in it is made.</summary>
    private static void DrawUntilSettled(Renderer renderer, DrawList list, Pilot pilot)
    {
        for (list.Build(pilot.Scene), renderer.Draw(list); !renderer.IsSettled; renderer.Draw(list))
            Thread.Sleep(20);
    }

    /// <summary>How many pixels differ in colour; the fourth byte of each is unused.</summary>
    private static long Unlike(byte[] one, byte[] other)
    {
        ReadOnlySpan<uint> a = MemoryMarshal.Cast<byte, uint>(one), b = MemoryMarshal.Cast<byte, uint>(other);
        long count = 0;
        for (int i = 0; i < a.Length; i++)
            count += ((a[i] ^ b[i]) & 0xFFFFFF) == 0 ? 0 : 1;
        return count;
    }
}
