using System.Reflection;

namespace LadleLane.Playtest;

/// <summary>Finds the static methods that features contribute as steps, checks and screens.</summary>
internal static class Marked
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Sorts by type name, then by metadata token, which follows the order of declaration, so
    /// screens that build on earlier ones keep their order.
    /// </summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>() where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal)
        from method in type.GetMethods(Statics).OrderBy(method => method.MetadataToken)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);

    /// <summary>
    /// Exceptions come through unwrapped, so a PlayFailure reaches the catch in Verb as itself.
    /// </summary>
    public static void Call(this MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
