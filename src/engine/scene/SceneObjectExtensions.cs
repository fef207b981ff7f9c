using System.Diagnostics.CodeAnalysis;

namespace LadleLane.Engine;

/// <summary>Tests for references that may have outlived their object.</summary>
public static class SceneObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : SceneObject => target.IsAlive() ? target : null;
}
