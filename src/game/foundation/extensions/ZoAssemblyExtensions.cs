/*
 * Walks the assemblies loaded so far and keeps the types that derive from the given class at any
 * depth.
 */
namespace LadleLane.Game;

/// <summary>Finds types across the loaded program.</summary>
public static class ZoAssemblyExtensions
{
    public static List<Type> GetAllSubClasses(this AppDomain domain, Type type) =>
        [.. domain.GetAssemblies().SelectMany(assembly => assembly.GetTypes()).Where(candidate => candidate.IsSubclassOf(type))];
}
