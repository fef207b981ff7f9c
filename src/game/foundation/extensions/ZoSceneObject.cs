/*
 * Forwards component searches to Scene, returning one match, a new list, or additions to a given
 * list.
 */
namespace LadleLane.Game;

/// <summary>Component searches over the whole scene, roots in order.</summary>
public static class ZoSceneObject
{
    public static T? GetComponentInScene<T>(bool inActive = false) where T : class => Scene.FindComponent<T>(inActive);

    public static List<T> GetComponentsInScene<T>(bool inActive = false) where T : class => [.. Scene.FindComponents<T>(inActive)];

    /// <summary>
    /// Appends without clearing, so results of earlier searches stay in the list.
    /// </summary>
    public static void GetComponentsInScene<T>(List<T> list, bool inActive = false) where T : class =>
        list.AddRange(Scene.FindComponents<T>(inActive));
}
