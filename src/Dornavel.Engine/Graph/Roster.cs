namespace Dornavel.Engine;

/// <summary>The shown behaviours of one class, in no order: quick to join, to leave and to walk.</summary>
internal sealed class Roster<T> where T : Behaviour
{
    private readonly Dictionary<T, int> places = [];

    public List<T> Members { get; } = [];

    public void Add(T member)
    {
        if (places.TryAdd(member, Members.Count))
            Members.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out int place))
            return;
        T last = Members[^1];
        Members.RemoveAt(Members.Count - 1);
        if (last != member)
            (Members[place], places[last]) = (last, place);
    }
}
