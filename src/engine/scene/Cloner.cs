/*
 * Copies a node tree in three passes: CopyTree makes every node and component, CopyMembers fills
 * in the authored members, and then the Copied hooks run. The order matters, because a member may
 * refer to a node or component anywhere in the tree, and Copy can redirect it only if its copy is
 * already in _copies. CloneRecord uses the member copying alone. Each call has its own Cloner, so
 * no copy is reused between calls.
 */
using System.Collections;

namespace LadleLane.Engine;

/// <summary>Deep copies of subtrees and records. Only authored members are copied; assets and outside references are shared.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keyed by identity, so two distinct records that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    /// <summary>A dormant copy: it has no parent yet and has run no hook.</summary>
    public static Node Clone(Node source)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(source, null);
        foreach (var component in cloner._originals)
            cloner.CopyMembers(component, cloner._copies[component]);
        // A separate loop, so that a hook can read other copied components with their members
        // already set.
        foreach (var component in cloner._originals)
            ((Component)cloner._copies[component]).RunCopied();
        return root;
    }

    public static T CloneRecord<T>(T source) where T : class => (T)new Cloner().CopyRecord(source);

    private Node CopyTree(Node source, Node? parent)
    {
        var node = new Node(source.Name, null, isTemplate: false);
        _copies[source] = node;
        if (parent != null)
            node.Link(parent);
        node.CopyPlacement(source);
        foreach (var component in source.Components)
        {
            _originals.Add(component);
            _copies[component] = node.AddComponent(component.GetType());
        }

        foreach (var child in source.Children)
            CopyTree(child, node);
        return node;
    }

    private void CopyMembers(object source, object target)
    {
        // Properties are set through their setters, which thus run on the copy while later members
        // still hold their defaults; base class members come first.
        foreach (var member in AuthoredMember.Of(source.GetType()))
            member.Set(target, Copy(member.Get(source)));
    }

    private object? Copy(object? value)
    {
        // A struct is passed on as it is, so objects its fields refer to stay shared.
        if (value is null or string or ValueType or Asset)
            return value;
        // Must precede the switch: a scene object found here lies in the copied tree and maps to
        // its copy, while one that reaches the switch lies outside and is shared.
        if (_copies.TryGetValue(value, out var known))
            return known;
        // Arrays are tested before IList, which they also implement, because their fixed size does
        // not allow Add.
        return value switch
        {
            SceneObject => value,
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary map => CopyMap(map),
            _ when IsRecord(value.GetType()) => CopyRecord(value),
            _ => value,
        };
    }

    /// <summary>
    /// Other classes, without authored members or a public parameterless constructor, are shared.
    /// CloneRecord skips this test, so its source may have a non-public constructor.
    /// </summary>
    private static bool IsRecord(Type type) =>
        AuthoredMember.Of(type).Length > 0 && type.GetConstructor(Type.EmptyTypes) != null;

    private object CopyRecord(object source)
    {
        // Registered before its members are copied, so that a record referring back to itself
        // finds this copy instead of recursing forever.
        object copy = _copies[source] = Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        CopyMembers(source, copy);
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // The shallow clone is enough for value types; arrays of several dimensions keep sharing
        // their elements.
        if (source.Rank == 1 && !source.GetType().GetElementType()!.IsValueType)
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Copy(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (object? item in source)
            copy.Add(Copy(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        // Keys are copied too, so a key that is a component of the tree becomes its counterpart.
        foreach (DictionaryEntry entry in source)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }
}
