/*
 * Shows a line of advice that follows the player's current first step. Build makes the guide with
 * his bubble switched off and attaches an Adviser to the outer group, which stays on. Each frame
 * the Adviser compares the shared FirstSteps with the step it last handled, and on a change looks
 * up the phrase in Advice, writes it and shows the bubble.
 */
using Dornavel.Game.Story;

namespace Dornavel.Scenes.Story;

/// <summary>The guide under the top bar, who says in words what the hints point at.</summary>
internal static class GuideBubble
{
    /// <summary>Narrow enough to leave free the bubble of a field in the middle of the screen.</summary>
    private const float Width = 326, Height = 112;

    /// <summary>
    /// Half the bubble's width and 70 more, -233 in all, puts the guide to the left of the bubble,
    /// where its tail points.
    /// </summary>
    private const float GuideX = -Width / 2 - 70;

    /// <summary>
    /// A step without an entry here is one at which the guide stays silent and his bubble hidden.
    /// </summary>
    private static readonly Dictionary<FirstStep, Phrase> Advice = new()
    {
        [FirstStep.OpenMenu] = new(
            "منو تجهیزات رو باز کن تا یک زمین زراعت بسازیم.",
            "Open the build menu, and let's make a crop field.",
            "افتح قائمة البناء لننشئ حقلًا."),
        [FirstStep.BuyField] = new(
            "در بخش مشاغل، زمین زراعت رو انتخاب کن.", "Choose the crop field, under Trades.", "اختر الحقل من قسم المهن."),
        [FirstStep.PlaceField] = new(
            "زمین رو بکش هر جا که سبز می‌مونه، بعد دکمه‌ی شروع رو بزن.",
            "Drag the field wherever it stays green, then tap Play.",
            "اسحب الحقل إلى مكان يبقى فيه أخضر، ثم اضغط زر البدء."),
        [FirstStep.OpenField] = new("روی زمینت بزن تا بکاریمش.", "Tap your field to sow it.", "اضغط على حقلك لنزرعه."),
        [FirstStep.FinishConstruction] = new(
            "زمین داره آماده می‌شه. کمی صبر کن یا «اتمام فوری» رو بزن.",
            "The field is being prepared. Wait a little, or finish it now.",
            "الحقل قيد التجهيز. انتظر قليلًا أو أنهِه الآن."),
        [FirstStep.Sow] = new("روی گندم بزن تا کاشته بشه.", "Tap the wheat to sow it.", "اضغط على القمح لتزرعه."),
        [FirstStep.LetItGrow] = new(
            "گندم چند دقیقه‌ی دیگه می‌رسه. عجله داری؟ روی زمین بزن.",
            "The wheat ripens in a few minutes. In a hurry? Tap the field.",
            "سينضج القمح بعد دقائق. مستعجل؟ اضغط على الحقل."),
        [FirstStep.FinishGrowing] = new(
            "با چند تا زلوان، گندم همین حالا آماده‌ی برداشته.",
            "For a few zelvan the wheat is yours right now.",
            "ببعض الزلوان يصبح القمح جاهزًا للحصاد الآن."),
        [FirstStep.Harvest] = new(
            "گندم رسید! روی حباب بزن و برداشتش کن.", "It's ripe! Tap the bubble to harvest.", "نضج القمح! اضغط على الفقاعة لتحصده."),
    };

    public static Node Build() => Ui.Group("guide").With(new Adviser()).In(Layer.Shell).At(Edge.TopLeft, 400, 130).Holding(
        Ui.Group("bubble").With(new Animator(Motions.PopIn)).Off().Holding(
            StoryPieces.Speech(Width, Height),
            Ui.Picture("medallion", "sprite/ui/round_button", 104, 104).At(GuideX, 4),
            StoryPieces.Portrait(Dialogue.Rovevo, 100).At(GuideX, 42),
            Ui.Text("txt_advice", Styles.Body(22), Width - 40, Height - 28).At(0, -2)));

    private sealed class Adviser : VillageBehaviour
    {
        /// <summary>
        /// It starts as the enum's zero value, so while the current step is that one nothing
        /// happens and the bubble stays off as built.
        /// </summary>
        private FirstStep told;

        protected override void Created() => EachFrame(Follow);

        private void Follow()
        {
            FirstStep step = Shared<FirstSteps>().Current;
            // Without this check the bubble would be hidden, rewritten and shown again in every
            // frame.
            if (step == told)
                return;
            told = step;
            // Hiding comes before the lookup, so that a step without advice also clears away the
            // words of the step before.
            Node["bubble"].Hide();
            if (!Advice.TryGetValue(step, out Phrase? advice))
                return;
            // The words go in while the bubble is hidden, so the old ones are not seen again. The
            // path must match the names given in Build.
            Write("bubble/txt_advice", Language.Text(advice));
            Node["bubble"].Show();
        }
    }
}
