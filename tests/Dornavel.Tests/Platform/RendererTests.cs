using Dornavel.Desktop;
using SkiaSharp;

namespace Dornavel.Tests.Platform;

public sealed class RendererTests
{
    [Fact]
    public void What_lies_behind_a_turned_picture_shows_through_its_clear_corners()
    {
        static void Build(Scene scene) => scene.Canvas.With(new Shade(Colour.Green))
            .Add(new Node("disc") { Rotation = 45 }.With(new Image("sprite/story/wheel")));
        Pilot pilot = new Pilot { Content = new Content([("only", Build)], new Dictionary<string, Func<Node>>()) }.Launch();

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
}
