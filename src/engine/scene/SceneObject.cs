namespace LadleLane.Engine;

/// <summary>What nodes and components share: an identity, and a life that can end while references remain.</summary>
public abstract class SceneObject
{
    private static int _lastId;

    public int Id { get; } = ++_lastId;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => Loop.DestroyLater(this);

    public void Destroy(float seconds) => Loop.GameTimers.Add(Time.Precise + seconds, Destroy);

    public abstract void DestroyImmediate();
}
