using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The prize wheel with the list of its prizes, and the popup that shows what a spin has won.</summary>
internal static class WheelPanel
{
    private const float WheelX = -150, SideX = 262, SideWidth = 280;

    private static readonly Phrase Title = new("گردونه‌ی شانس", "Prize wheel", "عجلة الحظ");
    private static readonly Phrase FirstIsFree =
        new("اولین چرخش هر روز رایگان است", "The first spin of each day is free", "أول دورة في اليوم مجانية");

    private static IEnumerable<WheelSector> Prizes => WheelSector.All.Where(sector => sector.Pays);

    public static Node Build() => Ui.Window("panel_gardoon", Title, 880, Ui.TallestWindow, close: "btn_close").Holding(
        Wheel().Scaled(.9f).At(WheelX, 6),
        Ui.Plate("prizes", "well", SideWidth, 336).At(SideX, -68)
            .Holding(Ui.Caption("caption", new Phrase("جایزه‌ها", "Prizes", "الجوائز"), Styles.Dark(25), 200, 36).At(Edge.Top, 0, 28))
            .Holding(Prizes.OrderBy(prize => prize.PaysCoins).ThenByDescending(prize => prize.Amount).Select(Row).InRows(1, 0, 55, y: 20)),
        Ui.Caption("txt_free", FirstIsFree, Styles.Soft(19), SideWidth, 30).At(SideX, 128),
        Ui.Button("btn_roll", Tone.Green, SideWidth, 84).At(SideX, 196).Holding(
            Ui.Caption("caption", new Phrase("بچرخان!", "Spin!", "أدِر!"), Styles.Title(34), 130, 52).At(-58, -Ui.Lip),
            Ui.Icon("icon", "zelvan", 46).At(38, -Ui.Lip),
            Ui.Number("txt_m_f", Styles.Light(32), 62, 48).At(94, -Ui.Lip)));

    public static Node Result() => EventWindow.PrizeFrame("p_zelvan_gardoon", Title, "img_zelvan", "seke", "txt_zelvan")
        .With(new AudioSource()).In(Layer.Prompt).At(WheelX, 120);

    private static Node Wheel()
    {
        Node disc = Ui.Figure("gardoon", "sprite/story/wheel").With(new gardoon_scr()).Holding(Prizes.Select(Amount));
        return Ui.Group("wheel").Holding(
            disc,
            Ui.Figure("frame", "sprite/story/wheel_frame"),
            Ui.Figure("pointer", "sprite/story/wheel_pointer").At(0, -205)
                .With(new AudioSource { Clip = "sound/wheel" }, new PegTicks(disc)));
    }

    /// <summary>
    /// A prize's figure near the rim of its sector, outside the picture that the disc draws nearer the hub: across the
    /// sector and upright when it is under the pointer, or along its radius, reading outwards, when the sector is too
    /// thin for the figure to stand across it.
    /// </summary>
    private static Node Amount(WheelSector sector)
    {
        const float Radius = 186, Height = 44, ThinWedge = 15;
        float middle = (sector.From + sector.To) / 2, width = Radius * float.DegreesToRadians(sector.To - sector.From);
        bool thin = sector.To - sector.From < ThinWedge;
        Node figure = thin
            ? Ui.Text("txt", Styles.Title(36), 56, width + 4, sector.Amount.ToString()).At(0, -Radius - 2)
            : Ui.Text("txt", Styles.Title(36), width, Height, sector.Amount.ToString()).At(0, -Radius);
        figure.Rotation = thin ? 90 : 0;
        Node arm = Ui.Group("amount").Holding(figure);
        arm.Rotation = -middle;
        return arm;
    }

    private static Node Row(WheelSector sector) => Ui.Plate("prize", "card", SideWidth - 28, 52).Holding(
        Ui.Icon("icon", sector.Icon, 42).At(-44, 0),
        Ui.Number("txt", Styles.Dark(27), 80, 38, sector.Amount.ToString()).At(30, 0));

    /// <summary>The pegs of the turning disc, heard as they pass the pointer.</summary>
    private sealed class PegTicks(Node disc) : VillageBehaviour
    {
        private const float DegreesApart = 22.5f;
        private const double ShortestGap = .07;

        private int lastPeg;
        private double lastTick;

        private int Peg => (int)(disc.Rotation % 360 / DegreesApart);

        protected override void Created() => EachFrame(Listen);

        private void Listen()
        {
            if (Peg != lastPeg && Scene.Age - lastTick >= ShortestGap)
            {
                lastTick = Scene.Age;
                Sounds.Play(Node.Get<AudioSource>());
            }
            lastPeg = Peg;
        }
    }
}
