using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The pieces that the introduction's panels have in common.</summary>
internal static class StoryPieces
{
    /// <summary>Enough for a veil to reach the screen's edges while its panel is still popping in.</summary>
    private const float VeilOversize = 1.3f;

    private static readonly Dictionary<string, Phrase> Names = new()
    {
        [Dialogue.Rovevo] = new("نصرت", "Nosrat", "نصرت"),
        [Dialogue.Iranbanoo] = new("ایران بانو", "Iranbanoo", "إيران بانو"),
        [Dialogue.Mahbanoo] = new("ماه بانو", "Mahbanoo", "ماه بانو"),
        [Dialogue.Rahmat] = new("رحمت", "Rahmat", "رحمت"),
    };

    /// <summary>A panel that starts shown and lets nothing behind it be pressed.</summary>
    public static Node Modal(string name, Layer layer) =>
        Ui.Sheet(name).With(new Animator(Motions.PopIn), new HoldsTheMap()).In(layer).Holding(Ui.Veil("veil").Scaled(VeilOversize));

    /// <summary>One of the family from the waist up. The position is that of the middle of the waist.</summary>
    public static Node Portrait(string member, float height)
    {
        const float WidthPerHeight = 320f / 390;
        Node portrait = Ui.Picture("img_" + member, "sprite/family/" + member, height * WidthPerHeight, height);
        portrait.Pivot = Edge.Bottom;
        return portrait;
    }

    public static Node NamedPortrait(string member, float height) =>
        Portrait(member, height).Holding(Ui.Ribbon("name", Names[member], height * .85f).At(Edge.Bottom, 0, 6));

    /// <summary>A speech bubble whose tail points to the left.</summary>
    public static Node Speech(float width, float height) =>
        Ui.Plate("speech", "speech", width, height).Holding(Ui.Picture("tail", "sprite/ui/speech_tail", 40, 32).At(Edge.Left, -11, 0));

    public static Node NextButton() => Ui.Button("btn_next", new Phrase("بعدی", "Next", "التالي"), Tone.Green, 190, 68);

    /// <summary>A row of beads, one for each page, lit up to the page on show.</summary>
    public static Node PageBeads(int page, int pages) => Ui.Plate("beads", "card", pages * 32 + 24, 46).Holding(Enumerable.Range(1, pages)
        .Select(bead => Ui.Plate("bead", "bar_back", 26, 26).Holding(bead <= page ? [Ui.Plate("light", "bar_gold", 18, 18)] : []))
        .InRows(pages, 32, 0, y: -1));

    /// <summary>Keeps the map still under the panel from the start, though nothing opened it.</summary>
    private sealed class HoldsTheMap : VillageBehaviour
    {
        protected override void Created() => Locks.Hold(Node);
    }
}
