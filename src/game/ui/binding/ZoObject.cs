namespace LadleLane.Game;

/// <summary>Path lookup and field binding for objects outside the UI.</summary>
public static class ZoObject
{
    public static void Bind(object target, Node node, bool overrideAll = false) => ZoUIObject.BindNode(target, node, overrideAll);

    public static Node? Find(Node? node, string path) => path.Length == 0 ? node : node?.Find(path);
}
