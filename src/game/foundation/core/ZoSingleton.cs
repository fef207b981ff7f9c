namespace LadleLane.Game;

/// <summary>Base of the single objects that set themselves up in their constructor.</summary>
public abstract class ZoSingleton<T> where T : class, new()
{
    private static T? instance;

    static ZoSingleton() => Loop.Resetting += () => instance = null;

    public static T Instance => instance ??= new T();
}
