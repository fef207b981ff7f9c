namespace LadleLane.Engine;

/// <summary>What an animator does while its node lies wholly off the screen.</summary>
public enum AnimatorCulling
{
    /// <summary>Poses the nodes wherever they are.</summary>
    AlwaysAnimate,

    /// <summary>Keeps time and raises events, but leaves the nodes alone until they come back into view.</summary>
    CullUpdateTransforms,
}
