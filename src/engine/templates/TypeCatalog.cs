using System.Reflection;

namespace LadleLane.Engine;

/// <summary>The classes that templates may name.</summary>
public static class TypeCatalog
{
    private static readonly HashSet<Assembly> _known = [];
    private static readonly Dictionary<string, List<Type>> _byName = [];

    static TypeCatalog() => Add(typeof(Node).Assembly);

    public static void Add(Assembly assembly)
    {
        if (!_known.Add(assembly))
            return;
        foreach (var type in assembly.GetTypes())
        {
            if (!type.IsAbstract && !_byName.TryAdd(type.Name, [type]))
                _byName[type.Name].Add(type);
        }
    }

    /// <summary>The class of that name that is a kind of <paramref name="baseType"/>.</summary>
    public static Type? Find(string name, Type baseType) => _byName.GetValueOrDefault(name)?.Find(baseType.IsAssignableFrom);
}
