namespace Dornavel.Game.Map;

/// <summary>A villager, who strolls between three spots of the road and now and then has an offer to make.</summary>
public sealed class man_scr : VillageBehaviour, IPlaysPictureStates
{
    private const float Tick = .1f, ShortestStep = .01f, LongestStep = .02f;

    /// <summary>Every villager has a waypoint of his own in each of these.</summary>
    private static readonly Box[] Stops =
        [new(new(-3, -2), new(-1.5f, -1.8f)), new(new(-7.5f, -5), new(-6, -4.5f)), new(new(-12.6f, -8.7f), new(-11, -8.1f))];

    private Vector2[] waypoints = [];

    public IEnumerable<string> States => from good in (bool[])[true, false] from away in (bool[])[true, false] select WalkOf(good, away);
    private Vector2 pos_maghsad;
    private float speed;
    private int number;

    private Dice Whim => Stage.Decoration;

    protected override void Created()
    {
        waypoints = [.. Stops.Select(stop => new Vector2(Whim.Between(stop.Min.X, stop.Max.X), Whim.Between(stop.Min.Y, stop.Max.Y)))];
        number = Shared<Census>().jamiat_hal = Shared<Villagers>().OnMap.Count;
        Node.Name = $"{Buildings.KindOf(Villagers.Tag)}_{number}";
        Node.StandAt(pos_maghsad = AnyWaypoint());
        Every(Tick, badman);
    }

    protected override void Started() => After(ShortWhile(), inst_tajob_void);

    private void badman()
    {
        if (Node.Position == pos_maghsad)
            SetOff();
        Node.StandAt(Node.Position.Towards(pos_maghsad, speed));
    }

    private void SetOff()
    {
        speed = Whim.Between(ShortestStep, LongestStep);
        pos_maghsad = AnyWaypoint();
        Vector2 way = pos_maghsad - Node.Position;
        if (way.X == 0 || way.Y == 0)
            return;
        // He is drawn walking down to the left, and from behind up to the right; the other diagonal is their mirror image.
        Node.Scale = new Vector2(Math.Sign(way.X * way.Y), 1);
        Animator.Play(WalkOf(good: Shared<Villagers>().Good.Value >= number, away: way.Y > 0));
    }

    private static string WalkOf(bool good, bool away) => (good ? "goodman" : "badman") + (away ? "_back_walk" : "_walk");

    private void inst_tajob_void()
    {
        Node bubble = Node["tajob"];
        bubble.SetShown(!bubble.IsOn);
        After(bubble.IsOn ? ShortWhile() : LongWhile(), inst_tajob_void);
    }

    private Vector2 AnyWaypoint() => waypoints[Whim.Roll(0, waypoints.Length - 1)];

    private int ShortWhile() => Dice.Roll(5, 9);

    private int LongWhile() => Dice.Roll(10, 19);
}
