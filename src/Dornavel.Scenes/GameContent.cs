/*
 * Assembles the game's content. Create lets each part register its templates in one dictionary,
 * then hands that over with the builders of the two scenes. BuildVillage fills a single scene, to
 * which each part adds its own objects.
 */
using Dornavel.Scenes.Customers;
using Dornavel.Scenes.Life;
using Dornavel.Scenes.Map;
using Dornavel.Scenes.Market;
using Dornavel.Scenes.Production;
using Dornavel.Scenes.Shell;
using Dornavel.Scenes.Story;

namespace Dornavel.Scenes;

/// <summary>Templates by path.</summary>
public sealed class Templates : Dictionary<string, Func<Node>>
{
    /// <summary>Adds behaviours or children to every building of a kind. They come after those that it already has.</summary>
    public void Equip(string kind, Action<Node> equip)
    {
        // The old builder is kept in a local because the lambda takes its place: looked up inside,
        // it would find itself and recurse without end. The kind must already have a template, or
        // this lookup throws.
        Func<Node> build = this[Buildings.TemplateOf(kind)];
        this[Buildings.TemplateOf(kind)] = () =>
        {
            // Runs for each building made. After two calls of Equip, the first one's additions
            // come first.
            Node building = build();
            equip(building);
            return building;
        };
    }
}

/// <summary>The whole game: its two scenes and its templates.</summary>
public static class GameContent
{
    public static Content Create()
    {
        var templates = new Templates();
        IconTemplates.Register(templates);
        MapScene.Register(templates);
        ProductionScene.Register(templates);
        BazaarScene.Register(templates);
        LifeScene.Register(templates);
        Hints.Register(templates);
        return new Content([(SceneNames.Gate, GateScene.Build), (SceneNames.Village, BuildVillage)], templates);
    }

    private static void BuildVillage(Scene scene)
    {
        ShellScene.Build(scene);
        MapScene.Build(scene);
        ProductionScene.Build(scene);
        CustomersScene.Build(scene);
        HarbourScene.Build(scene);
        BazaarScene.Build(scene);
        LifeScene.Build(scene);
        TreasuryScene.Build(scene);
        RewardsScene.Build(scene);
        ProfileScene.Build(scene);
        IntroductionScene.Build(scene);
    }
}
