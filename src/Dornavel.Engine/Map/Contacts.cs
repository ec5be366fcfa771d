/*
 * Compares the sensing footprints with the shown ones in each step and remembers the overlapping
 * pairs, so that hooks run only when a pair appears or goes. Watch only adds; a footprint that has
 * stopped sensing is dropped by the next Step. New pairs are all gathered before any hook runs,
 * because a hook may show or hide objects and so change the roster being walked.
 */
namespace Dornavel.Engine;

/// <summary>Tells objects when their footprints begin and cease to overlap one that senses.</summary>
internal sealed class Contacts
{
    private readonly List<Footprint> sensing = [];
    private readonly List<(Footprint A, Footprint B)> touching = [];

    public Roster<Footprint> Footprints { get; } = new();

    public void Watch(Footprint footprint)
    {
        if (!sensing.Contains(footprint))
            sensing.Add(footprint);
    }

    public void Step()
    {
        sensing.RemoveAll(footprint => !footprint.Senses || footprint.Node.IsDestroyed);
        // Pairs from this index on began in this step, and are not tested for their end until the
        // next.
        int known = touching.Count;
        foreach (Footprint sensor in sensing)
        {
            foreach (Footprint other in Footprints.Members)
            {
                // Two sensors find each other twice, once in each order, so both orders are looked
                // up.
                if (other != sensor && Touch(sensor, other) && !touching.Contains((sensor, other)) && !touching.Contains((other, sensor)))
                    touching.Add((sensor, other));
            }
        }

        // Beginnings come first, so that an object sliding from one neighbour to the next is never free in between.
        for (int i = known; i < touching.Count; i++)
            Tell(touching[i], (behaviour, other) => behaviour.ContactBegan(other));
        // Runs backwards so that a removal does not shift the pairs still to be tested.
        for (int i = known - 1; i >= 0; i--)
        {
            var pair = touching[i];
            if (Touch(pair.A, pair.B))
                continue;
            touching.RemoveAt(i);
            Tell(pair, (behaviour, other) => behaviour.ContactEnded(other));
        }
    }

    /// <summary>
    /// Hiding either object, or ending its sensing when the other does not sense, ends a contact
    /// just as moving apart does.
    /// </summary>
    private static bool Touch(Footprint a, Footprint b) => a.Overlaps(b) && (a.Senses || b.Senses) && a.Node.IsShown && b.Node.IsShown;

    private static void Tell((Footprint A, Footprint B) pair, Action<Behaviour, Node> hook)
    {
        foreach ((Node node, Node other) in new[] { (pair.A.Node, pair.B.Node), (pair.B.Node, pair.A.Node) })
        {
            foreach (Behaviour behaviour in node.Behaviours)
            {
                if (!node.IsDestroyed)
                    hook(behaviour, other);
            }
        }
    }
}
