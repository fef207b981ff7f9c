/*
 * Works out which game classes are bound to which template nodes. Declared resolves the template
 * marks on classes to nodes and reports those that lead nowhere. All starts from these and from
 * components standing in templates, then follows bound fields from pairing to pairing until
 * nothing new turns up. Record equality decides what counts as new.
 */
using System.Reflection;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>A class and a template node that it is bound to.</summary>
internal sealed record Pairing(Type Class, Node Root, string File)
{
    public static IEnumerable<Type> GameClasses => typeof(ZoUIDialog).Assembly.GetTypes();

    public string Where => $"{File} ({Class.Name})";

    /// <summary>Those that classes declare, those of the components that stand in templates, and those of the fields they bind.</summary>
    public static HashSet<Pairing> All(Lint lint)
    {
        var standing =
            from template in lint.Templates
            from component in template.Value.GetComponentsInChildren<Component>(true)
            where !component.GetType().IsDefined(typeof(TemplateAttribute))
            select new Pairing(component.GetType(), component.Node, template.Key);
        HashSet<Pairing> all = [];
        Stack<Pairing> open = new(Declared(lint).Select(declared => declared.Pairing).Concat(standing));
        while (open.TryPop(out var pairing))
        {
            // Add is false for a pairing met before, so its fields are not followed twice and
            // classes that bind each other cannot loop forever.
            if (all.Add(pairing))
                pairing.BoundFields().ToList().ForEach(open.Push);
        }

        return all;
    }

    /// <summary>
    /// Runs lazily: a missing template or node is reported as the sequence is enumerated, and again
    /// on a second enumeration.
    /// </summary>
    public static IEnumerable<(Pairing Pairing, TemplateAttribute Mark)> Declared(Lint lint)
    {
        foreach (var type in GameClasses)
        {
            foreach (var (mark, address) in
                type.GetCustomAttributes<TemplateAttribute>().SelectMany(mark => mark.Addresses, (m, a) => (m, a)))
            {
                string file = Assets.Content.StemOf(address).ToLowerInvariant() + ".xml";
                if (ZoObject.Find(lint.Templates.GetValueOrDefault(file), mark.Root) is { } root)
                    yield return (new Pairing(type, root, file), mark);
                else
                    lint.Report(type.Name, $"no template \"{address}\"" + (mark.Root == "" ? "" : $" with the node \"{mark.Root}\""));
            }
        }
    }

    /// <summary>
    /// A field yields a pairing only if its path leads to a node. A Component that the node already
    /// holds is left out; a dialog type is taken regardless.
    /// </summary>
    private IEnumerable<Pairing> BoundFields() =>
        from declared in ZoClassUtility.Declarations<ZoObjectAttribute>(Class)
        let type = ((FieldInfo)declared.Member).FieldType
        let node = ZoObject.Find(Root, declared.Declaration.Path ?? "")
        where node != null && (type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(ZoUIDialog)))
        where type.IsSubclassOf(typeof(ZoUIDialog)) || node.GetComponent(type) == null
        select new Pairing(type, node, File);
}
