using System.Reflection;

namespace LadleLane.Engine;

/// <summary>A field or property that templates set and clones copy.</summary>
internal sealed class AuthoredMember
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredMember[]> _byType = [];

    private readonly MemberInfo _member;

    private AuthoredMember(MemberInfo member, Type type)
    {
        this._member = member;
        Type = type;
        Key = KeyOf(member.Name);
    }

    public Type Type { get; }

    public string Key { get; }

    public string Name => _member.Name;

    /// <summary>The authored members of a type, those of its base classes first.</summary>
    public static AuthoredMember[] Of(Type type)
    {
        if (!_byType.TryGetValue(type, out var members))
        {
            // Properties before fields, as the runtime lists members. Asking for all members would have it make and keep
            // an object for each method of every component type too, most of a megabyte in all.
            MemberInfo[] declared = [.. type.GetProperties(Declared), .. type.GetFields(Declared)];
            var own = declared.Select(Wrap).OfType<AuthoredMember>();
            _byType[type] = members = [.. type.BaseType == null ? [] : Of(type.BaseType), .. own];
        }

        return members;
    }

    /// <summary>Finds a member by a name written loosely: "barImage" is "m_BarImage", and "enabled" is "IsEnabled".</summary>
    public static AuthoredMember? Find(Type type, string name)
    {
        string key = KeyOf(name);
        var members = Of(type);
        return members.LastOrDefault(m => m.Name == name)
            ?? members.LastOrDefault(m => m.Key == key)
            ?? members.LastOrDefault(m => m.Key == "is" + key);
    }

    public object? Get(object target) => _member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)_member).GetValue(target);

    public void Set(object target, object? value)
    {
        if (_member is FieldInfo field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)_member).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static string KeyOf(string name) =>
        (name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name).Replace("_", "").Replace("-", "").ToLowerInvariant();

    private static AuthoredMember? Wrap(MemberInfo member) => member switch
    {
        FieldInfo field when field.FieldType.IsSubclassOf(typeof(Delegate)) || field.IsDefined(typeof(NonSerializedAttribute)) => null,
        FieldInfo field when field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) => new(field, field.FieldType),
        PropertyInfo { CanWrite: true } property when property.IsDefined(typeof(AuthoredAttribute)) => new(property, property.PropertyType),
        _ => null,
    };
}
