using Dornavel.Game.Unplaced;
using Dornavel.Scenes.Shell;

namespace Dornavel.Scenes.Unplaced;

/// <summary>A small scene for the behaviours that the village does not place: a top bar, a lawn, their panels and templates.</summary>
public static class UnplacedScene
{
    private const float LawnDepth = 100;

    /// <summary>A game of this one scene, with whatever the caller adds to it.</summary>
    public static Content Create(Action<Scene> place)
    {
        var templates = new Templates();
        foreach ((string path, Func<Node> build) in GameContent.Create().Templates)
            templates[path] = build;
        SowingTemplates.Register(templates);
        templates[FlyingIcons.TemplateOf("zelvan")] = () =>
            Ui.Icon("zelvan_ui", "zelvan", 48).With(new Animator(Motions.PopIn), new AudioSource(), new collect_zelvan()).In(Layer.Flying);
        return new Content([("scene_unplaced", scene => place(Build(scene)))], templates);
    }

    private static Scene Build(Scene scene)
    {
        ShellScene.Build(scene);
        scene.Canvas["panel_loading"].Hide();
        // The shell is here for its counters and messages; the panels that its buttons open are not.
        foreach (Node part in scene.Canvas.Children)
            part.IgnoringPresses();
        scene.Map.Add(new Node("ground") { Depth = LawnDepth }.With(new Image("sprite/land/ground")));
        scene.Canvas.Holding(SowingMenus.Build()).Add(TimedJobPanel.Build());
        return scene;
    }
}
