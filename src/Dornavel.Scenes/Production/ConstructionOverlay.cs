using Dornavel.Game.Map;
using Dornavel.Game.Production;

namespace Dornavel.Scenes.Production;

/// <summary>What lies over a production panel during construction: the building site, the time left and the price of finishing.</summary>
internal static class ConstructionOverlay
{
    private const float Room = ProductionWindow.Room, TextsHeight = 176;

    private static readonly Phrase UnderConstruction = new("در حال ساخت", "Under construction", "قيد البناء");

    // The figures run from left to right in every language, so the right-to-left captions name them from the other end.
    private static readonly Phrase Units = new("ثانیه : دقیقه : ساعت : روز", "days : hours : min : sec", "ثانية : دقيقة : ساعة : يوم");

    private static readonly Motion Unseen = new(1, _ => Pose.Rest with { Tint = Colour.White.Faded(0) });
    private static readonly Motion Seen = new(1, _ => Pose.Rest);

    public static Node Build(Workshop workshop, float height, float y)
    {
        float picture = Math.Min(height - TextsHeight - 16, 260), texts = y + (picture - TextsHeight) / 2;
        string site = workshop == Workshops.Field ? BuildingKinds.PictureOf(Workshops.Field.Kind) : "sprite/effect/scaffold";
        return Ui.Sheet("panel_ehdas").With(new Animator(Unseen).Knowing("building", Seen), new panel_ehdas()).TakingPresses().Holding(
            OrderView.Cover("cover", height, y),
            Ui.Picture("site", site, Room - 60, picture).At(0, texts - picture / 2),
            Ui.Caption("caption", UnderConstruction, ProductionWindow.Heading, Room - 60, 38).At(0, texts + 20),
            Ui.Number("txttime", Styles.Dark(28), Room - 80, 38).At(0, texts + 58),
            Ui.Caption("units", Units, Styles.Soft(16), Room - 80, 24).At(0, texts + 86),
            OrderView.FinishButton("btn_tamam", "txtzelvan").At(0, texts + 138));
    }
}
