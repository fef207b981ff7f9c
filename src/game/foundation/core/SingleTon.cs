namespace LadleLane.Game;

/// <summary>Base of the lazily created managers; <see cref="Init"/> runs once for every object built.</summary>
/// <remarks>Init runs before the body of a derived constructor, so derived classes use field initialisers only.</remarks>
public abstract class SingleTon<T> where T : class, new()
{
    private static T? _instance;

    static SingleTon() => Loop.Resetting += () => _instance = null;

    protected SingleTon() => Init();

    public static T Instance => _instance ??= new T();

    /// <summary>Sets the manager up. It must not read its own <see cref="Instance"/>, which is filled afterwards.</summary>
    public virtual void Init()
    {
    }
}
