namespace LadleLane.Game;

/// <summary>Makes the first scene, the only one of a run.</summary>
public static class ZoInitializeOnLoad
{
    private const string FirstScene = "MainLoading";

    /// <summary>The scene's objects become roots, each with a life of its own.</summary>
    public static void Initialize()
    {
        var holder = new Node(FirstScene);
        holder.SetActive(false);
        var scene = Assets.Load<Node>(FirstScene).Instantiate(holder);
        foreach (var root in scene.Children.ToArray())
        {
            root.SetParent(null, keepWorld: false);
        }

        holder.DestroyImmediate();
    }
}
