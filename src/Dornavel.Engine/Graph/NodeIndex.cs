namespace Dornavel.Engine;

/// <summary>Objects under a name or tag, in the order in which they joined the scene.</summary>
internal sealed class NodeIndex
{
    private static readonly Comparer<Node> ByAge = Comparer<Node>.Create((a, b) => a.Number - b.Number);
    private readonly Dictionary<string, List<Node>> lists = [];

    public IReadOnlyList<Node> this[string key] => lists.TryGetValue(key, out List<Node>? list) ? list : Array.Empty<Node>();

    public void Set(string key, Node node, bool listed)
    {
        if (!lists.TryGetValue(key, out List<Node>? list))
            lists[key] = list = [];
        int place = list.BinarySearch(node, ByAge);
        if (listed && place < 0)
            list.Insert(~place, node);
        else if (!listed && place >= 0)
            list.RemoveAt(place);
    }
}
