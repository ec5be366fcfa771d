using Dornavel.Game.Customers;
using Dornavel.Scenes.Map;

namespace Dornavel.Scenes.Customers;

/// <summary>The customers in the market square and their order panel.</summary>
internal static class CustomersScene
{
    private const float HeadScale = .3f;

    /// <summary>From a figure's feet, in world units.</summary>
    private static readonly Vector2 Head = new(0, .68f), Bubble = new(0, 1.02f);

    public static void Build(Scene scene)
    {
        scene.Map.Add(new Node("moshtariha").With(new view_moshtari(), new LatePayment())
            .Holding(Geography.Customers.Select((feet, i) => Figure(i + 1).StandAt(feet))));
        scene.Canvas.Add(OrderPanel.Build());
    }

    private static Node Figure(int number)
    {
        Gender gender = number % 2 == 1 ? Gender.Mard : Gender.Zan;
        return Ui.Figure(view_moshtari.FigureName(number), "sprite/people/customer_" + number)
            .With(new Animator(Motions.PopIn), new scr_obj_moshtari(gender)).TakingPresses().Off()
            .Holding(Faces.Head(gender).Select(OnShoulders)).Holding(Wish());
    }

    private static Node OnShoulders(Node layer)
    {
        layer.Position = Head;
        layer.Scale *= HeadScale;
        return layer;
    }

    /// <summary>A coin in a bubble tells a customer from a villager who is only passing.</summary>
    private static Node Wish() => Ui.Figure("bubble", "sprite/effect/bubble").With(new Animator(Motions.Bob(.025f)))
        .Scaled(.38f).At(Bubble.X, Bubble.Y).Holding(Ui.Figure("icon", Figures.IconOf("seke")).Scaled(.62f).At(0, .52f));
}
