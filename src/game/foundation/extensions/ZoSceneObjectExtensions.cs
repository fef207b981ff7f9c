/*
 * Finds nodes and components by path or across the scene, and changes a node's children in bulk.
 * The layer change recurses through the whole subtree, while removal and activation touch direct
 * children. The scene-wide searches take a node just for the call syntax and pass on to
 * ZoSceneObject.
 */
namespace LadleLane.Game;

/// <summary>Searches and bulk changes below a node.</summary>
public static class ZoSceneObjectExtensions
{
    public static Node? FindObjectByPathInChild(this Node node, string path) => node.Find(path);

    /// <summary>
    /// Gives null both when the path leads nowhere and when the node found lacks the component.
    /// </summary>
    public static T? FindComponentByPathInChild<T>(this Node node, string path) where T : class => node.Find(path)?.GetComponent<T>();

    /// <summary>
    /// The node itself is not consulted; a scene search runs when there is no main camera.
    /// </summary>
    public static Camera? GetCurrentSceneCamera(this Node node) => Camera.Main ?? Scene.FindComponent<Camera>();

    public static void RemoveChildren(this Node node, string? skipChildName = null, bool destroyImmediate = false)
    {
        // Reverse buffers the children before the first is handed out, so removing them does not
        // disturb the walk, which runs last to first. A null or empty skip name spares none;
        // otherwise each child of that name stays.
        foreach (var child in node.Children.Where(child => string.IsNullOrEmpty(skipChildName) || child.Name != skipChildName).Reverse())
        {
            child.SetActive(false);
            if (destroyImmediate)
            {
                child.DestroyImmediate();
            }
            else
            {
                child.Destroy();
            }
        }
    }

    public static void SetAllChildrenActive(this Node node, bool active)
    {
        // Works on a copy, because activating a child can run code that changes the list of
        // children.
        foreach (var child in node.Children.ToArray())
        {
            child.SetActive(active);
        }
    }

    /// <summary>
    /// Climbs to the root first and adds names on the way back: a node C under B under A gives
    /// "A/B/C".
    /// </summary>
    public static string GetRoute(this Node node, string splitter = "/") =>
        node.Parent == null ? node.Name : node.Parent.GetRoute(splitter) + splitter + node.Name;

    public static void SetAllChildrenLayer(this Node node, Layer layer)
    {
        // The starting node changes too, not just its descendants.
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            child.SetAllChildrenLayer(layer);
        }
    }

    public static void SetAllChildrenUILayer(this Node node) => node.SetAllChildrenLayer(Layer.UI);

    public static void SetAllChildrenMapLayer(this Node node) => node.SetAllChildrenLayer(Layer.Map);

    public static T? GetComponentInScene<T>(this Node node, bool inActive = false) where T : class =>
        ZoSceneObject.GetComponentInScene<T>(inActive);

    public static List<T> GetComponentsInScene<T>(this Node node, bool inActive = false) where T : class =>
        ZoSceneObject.GetComponentsInScene<T>(inActive);

    public static T? GetComponentOrInChindren<T>(this Node node) where T : class => node.GetComponentInChildren<T>(true);

    public static T GetOrCreateComponent<T>(this Node node) where T : Component => node.GetOrAddComponent<T>();
}
