using Dornavel.Game.Map;
using Dornavel.Game.Unplaced;

namespace Dornavel.Scenes.Unplaced;

/// <summary>The plots, farms, icons and effects of farming by hand.</summary>
public static class SowingTemplates
{
    internal const string Seed = "perfabs/icon_dane", Box = "perfabs/icon_sandogh";

    private const string EmptyPlot = "sprite/keshavarzi/zamin";

    /// <summary>Plots of this many cells lie edge to edge on their grid.</summary>
    private const float PlotCells = 2.3f;

    /// <summary>A crop's picture is one cell, and is enlarged to fill a plot.</summary>
    private const float CropScale = 2;

    private const float EffectDepth = -5;

    /// <summary>The picture of each kind of farm.</summary>
    private static readonly Dictionary<string, string> Farms = new()
    {
        ["gavdari"] = "gavdari",
        ["baredari"] = "baredari",
        ["booghalamoon"] = "booghalamoondari",
        ["mixer"] = "labaniatsaz",
        ["asiab"] = "asiabbadi",
        ["nanva"] = "nanva",
    };

    /// <summary>An empty plot ("zamin") or a farm that the player can move. The name is "kind_n".</summary>
    public static Node Movable(string name)
    {
        string kind = Buildings.KindOf(name);
        (string picture, float cells) = kind == "zamin" ? (EmptyPlot, PlotCells) : (BuildingKinds.PictureOf(Farms[kind]), 3);
        return new Node(name) { Tag = Buildings.TagOf(kind) }.TakingPresses()
            .With(new Image(picture), new Footprint(cells), new templ_script());
    }

    /// <summary>A plot that grows a crop by itself. The name is "crop_n".</summary>
    public static Node Growing(string name) =>
        new Node(name).Scaled(CropScale).TakingPresses().With(new Image(), new Footprint(PlotCells), new collector_mahsool()).Holding(
            new Node("soil") { Depth = .01f }.With(new Image(EmptyPlot)).Scaled(1 / CropScale),
            new Node("food_collect") { Depth = -1 }.With(new Image("sprite/effect/bubble"), new Animator(Motions.Bob(.04f)))
                .Scaled(.8f / CropScale).At(0, .32f).Off()
                .Holding(Ui.Figure("icon", Figures.IconOf(Buildings.KindOf(name))).Scaled(.6f).At(0, .52f)));

    internal static void Register(Templates templates)
    {
        templates[Seed] = () => InHand("icon_dane", "gandom", new icon_dane_script());
        templates[Box] = () => InHand("icon_sandogh", "anbar", new icon_sandogh());
        templates["perfabs/dane"] = () => Ui.Figure("dane", Figures.IconOf("gandom")).Scaled(.3f).With(new destroy_dane());
        templates["perfabs/kasht_ui"] = () => Ui.Icon("kasht_ui", null, 160).With(new collect_ui_kasht("anbar_1")).In(Layer.Flying);
        templates[templ_script.DragHint] = () => Ui.Figure("drag_ui", "sprite/effect/drag").With(new destroy_drag());
        templates[templ_script.Dust] = () =>
            new Node("gard_khak") { Depth = EffectDepth }.With(new Image("sprite/effect/dust"), new destroy_drag());
        templates[collector_mahsool.HoldBar] = () =>
            new Node("bar_timer") { Tag = "bar_timer_tag", Depth = EffectDepth }.With(new Image("sprite/effect/hold_bar"));
    }

    private static Node InHand(string name, string icon, DragIcon behaviour) =>
        Ui.Figure(name, Figures.IconOf(icon)).Scaled(.8f).With(behaviour).Holding(new Node("collider").With(new Footprint(.5f)).Off());
}
