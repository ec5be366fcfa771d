using Dornavel.Game.Map;

namespace Dornavel.Scenes.Life;

/// <summary>What happens above the roofs: pigeons, fireworks and rain.</summary>
internal static class Sky
{
    /// <summary>In front of all that stands on the map.</summary>
    private const float Depth = -8;

    private static readonly Vector2[] Perches = [new(11, -6), new(4, -10), new(9, -12.5f), new(-4, -3), new(2, 2), new(-9, -9)];

    public static IEnumerable<Node> Pigeons() => Perches.Select((perch, i) => new Node($"kabootar_{i + 1}") { Position = perch }
        .With(new kabootar()).Holding(new Node("bird") { Depth = Depth }.With(new Image("sprite/effect/pigeon"), new Glide())));

    public static Node Fireworks() => new Node("atashbaziobj") { Depth = Depth }
        .With(new Image("sprite/effect/fireworks"), new AudioSource { Clip = "sound/fireworks" }, new atashbazi_scr());

    public static Node Rain() =>
        Ui.Sheet("baran").With(new Image("sprite/effect/rain", Fit.Cover), new Animator(), new baran()).In(Layer.Weather);

    /// <summary>Follows its parent a little behind, which turns a pigeon's twenty hops a second into a smooth flight.</summary>
    private sealed class Glide : Behaviour
    {
        private const float Easing = .1f;

        private Vector2 place;

        protected override void Created()
        {
            place = Node.GlobalPosition;
            EachFrame(() => Node.GlobalPosition = place = Vector2.Lerp(place, Node.Parent!.Position, Easing));
        }
    }
}
