namespace LadleLane.Engine;

/// <summary>The one scene of a run: its root nodes, and searches over them.</summary>
public static class Scene
{
    internal static readonly List<Node> RootList = [];

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>The first active node of that name, at any depth; a path goes on from there.</summary>
    public static Node? Find(string path)
    {
        string[] parts = path.Split('/', 2);
        return RootList.SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.ActiveInHierarchy && node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node != null);
    }

    /// <summary>The first such component under the searched roots. A plain loop, as the map asks every frame of a drag.</summary>
    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if (IsSearched(root, includeInactive) && root.GetComponentInChildren<T>(includeInactive) is { } hit)
                return hit;
        }

        return null;
    }

    public static T[] FindComponents<T>(bool includeInactive = false) where T : class =>
        [.. SearchedRoots(includeInactive).SelectMany(root => root.GetComponentsInChildren<T>(includeInactive))];

    /// <summary>Queues a text for a named method of a named node. It arrives on a later frame, in the order sent.</summary>
    public static void Send(string nodeName, string method, string text) => Loop.NextFrame(() =>
    {
        if (Find(nodeName)?.SendMessage(method, text) != true)
            Log.Warning($"No receiver for {nodeName}.{method}");
    });

    /// <summary>Calls the action for every component of every active node.</summary>
    internal static void Broadcast(Action<Component> action)
    {
        foreach (var component in RootList.Where(root => root.ActiveSelf).SelectMany(root => root.GetComponentsInChildren<Component>()).ToArray())
        {
            if (component.IsAlive())
                Loop.Guard(() => action(component));
        }
    }

    private static IEnumerable<Node> SearchedRoots(bool includeInactive) => RootList.Where(root => IsSearched(root, includeInactive));

    private static bool IsSearched(Node root, bool includeInactive) => !root.KeepAlive && (includeInactive || root.ActiveSelf);
}
