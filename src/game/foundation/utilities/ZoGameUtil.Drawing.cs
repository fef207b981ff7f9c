namespace LadleLane.Game;

// What is drawn where: bounds, visual centres and the pointer over the interface.
public partial class ZoGameUtil
{
    /// <summary>The world box around everything drawn at or below the node, inactive parts included.</summary>
    public static Bounds GetBoundsOfObject(Node node) => Enclose(node.GetComponentsInChildren<Renderer>(true));

    public static void SnapShotToFile(Camera camera, Node target, string filePath) =>
        ZoSnapShotUtil.SnapShotToFile(camera, target, filePath);

    public bool IsPointerOverUIElement() => EventSystem.Current?.IsPointerOverUi() == true;

    /// <summary>The middle of what is drawn below the node, measured as if it were unscaled and unturned.</summary>
    public Vector3 GetTransformCenterV3(Node parent) => MeasureCentre(parent) + parent.Position;

    /// <summary>Moves the node's pivot to its visual centre while its children stay where they are.</summary>
    public void GetTransformCenter(Node parent)
    {
        var centre = MeasureCentre(parent);
        foreach (var child in parent.Children)
        {
            child.Position -= centre;
        }

        parent.Position += centre;
    }

    internal static Bounds Enclose(IReadOnlyList<Renderer> renderers) => renderers.Count == 0
        ? default
        : renderers.Select(renderer => renderer.Bounds)
            .Aggregate((all, next) => Bounds.FromMinMax(Vector3.Min(all.Min, next.Min), Vector3.Max(all.Max, next.Max)));

    private static Vector3 MeasureCentre(Node parent)
    {
        var pose = (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        var centre = Enclose(parent.GetComponentsInChildren<Renderer>()).Center;
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = pose;
        return centre;
    }
}
