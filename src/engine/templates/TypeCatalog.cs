using System.Reflection;

namespace LadleLane.Engine;

/// <summary>The classes that templates may name.</summary>
public static class TypeCatalog
{
    private static readonly HashSet<Assembly> Known = [];
    private static readonly Dictionary<string, List<Type>> ByName = [];

    static TypeCatalog() => Add(typeof(Node).Assembly);

    public static void Add(Assembly assembly)
    {
        if (!Known.Add(assembly))
            return;
        foreach (var type in assembly.GetTypes())
        {
            if (!type.IsAbstract && !ByName.TryAdd(type.Name, [type]))
                ByName[type.Name].Add(type);
        }
    }

    /// <summary>The class of that name that is a kind of <paramref name="baseType"/>.</summary>
    public static Type? Find(string name, Type baseType) => ByName.GetValueOrDefault(name)?.Find(baseType.IsAssignableFrom);
}
