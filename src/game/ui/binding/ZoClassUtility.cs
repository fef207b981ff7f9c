using System.Reflection;

namespace LadleLane.Game;

/// <summary>Lists the members of a class in binding order: base class first, then in the order they are written.</summary>
public static class ZoClassUtility
{
    /// <summary>A class's own members and those of its bases that it can see: public, protected and internal ones.</summary>
    private const BindingFlags VisibleMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, (MemberInfo, NodePathAttribute)[]> _declarationsByClass = [];

    /// <summary>The object's class and its bases, own class first.</summary>
    public static List<Type> GetAllBaseTypes(object? target) => [.. Chain(target?.GetType())];

    public static List<FieldInfo> GetAllFields(object? target, Func<FieldInfo, bool> predicate) =>
        [.. MembersOf(target?.GetType()).OfType<FieldInfo>().Where(predicate)];

    public static List<MethodInfo> GetAllMethods(object? target, Func<MethodInfo, bool> predicate) =>
        [.. MembersOf(target?.GetType()).OfType<MethodInfo>().Where(predicate)];

    /// <summary>Every declaration of one kind on the class's members. Cached, as every list cell binds itself.</summary>
    public static (MemberInfo Member, T Declaration)[] Declarations<T>(Type type) where T : NodePathAttribute
    {
        if (!Cache<T>.ByClass.TryGetValue(type, out var declarations))
        {
            Cache<T>.ByClass[type] = declarations =
                [.. AllDeclarations(type).Where(pair => pair.Declaration is T).Select(pair => (pair.Member, (T)pair.Declaration))];
        }

        return declarations;
    }

    /// <summary>
    /// Class by class from the root base down; each class with every member it can see, those of its bases first. So an
    /// inherited member that is not private comes once for the class that declares it and again for each class below.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        Chain(type).Reverse().SelectMany(level => level.GetMembers(VisibleMembers)
            .OrderBy(member => Depth(member.DeclaringType)).ThenBy(member => member.MetadataToken));

    /// <summary>
    /// Every declaration of any kind, read once for each class: the binding passes of each kind filter it, and the first
    /// of a kind of list cell binds while the level plays. Declarations stand only on fields and methods.
    /// </summary>
    private static (MemberInfo Member, NodePathAttribute Declaration)[] AllDeclarations(Type type)
    {
        if (!_declarationsByClass.TryGetValue(type, out var declarations))
        {
            _declarationsByClass[type] = declarations =
                [.. MembersOf(type)
                    .Where(member => member.MemberType is MemberTypes.Field or MemberTypes.Method && member.IsDefined(typeof(NodePathAttribute), false))
                    .SelectMany(member => member.GetCustomAttributes<NodePathAttribute>(false).Select(found => (member, found)))];
        }

        return declarations;
    }

    private static int Depth(Type? type) => Chain(type).Count();

    private static IEnumerable<Type> Chain(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            yield return type;
        }
    }

    private static class Cache<T>
    {
        public static readonly Dictionary<Type, (MemberInfo, T)[]> ByClass = [];
    }
}
