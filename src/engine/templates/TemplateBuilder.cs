/*
 * Makes real nodes and components out of the Element tree that Markup reads. Build stops circles
 * and hands the root to BuildRoot, which works in passes: BuildNode creates the tree and queues
 * components and tints, Fill sets the components' fields, Tint colours nodes, and RunLoaded comes
 * last. Fill and FillFromChild call each other for nested records and lists. Failures in these
 * steps are reported with the file and line of the markup behind them.
 */
using System.Collections;

namespace LadleLane.Engine;

/// <summary>Builds the dormant node tree of a template file, from which instances are cloned.</summary>
internal sealed class TemplateBuilder
{
    private static readonly HashSet<string> _underWay = [];

    private readonly List<(Component Component, Element Source)> _components = [];
    private readonly List<(Node Node, Element.Value Color)> _tints = [];

    public static Node Build(string file, string defaultName)
    {
        // A nested build of the same file must throw before the try, or the finally would remove
        // the entry of the build still under way.
        if (!_underWay.Add(file))
            throw new AssetException(file, 1, "the template refers to itself");
        try
        {
            var markup = Markup.Read(file);
            return markup.IsNode ? new TemplateBuilder().BuildRoot(markup, defaultName) : throw markup.Error("the root must be a Node");
        }
        finally
        {
            _underWay.Remove(file);
        }
    }

    private static void Attempt(string attribute, Element.Value value, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            // The attributes of one element can come from several files, so the place is taken
            // from the value and not from the element.
            throw new AssetException(value.File, value.Line, $"{attribute}=\"{value.Text}\": {failure.Message}", failure);
        }
    }

    private static void Fill(object target, Element source, Node origin)
    {
        foreach (var (name, value) in source.Attributes)
        {
            Attempt(name, value, () =>
            {
                if (target is Asset asset && name == "name")
                {
                    asset.Name = value.Text;
                    return;
                }

                var member = AuthoredMember.Find(target.GetType(), name) ?? throw new FormatException($"{target.GetType().Name} has no such field");
                member.Set(target, ValueReader.Read(member.Type, value.Text, origin));
            });
        }

        foreach (var child in source.Children)
            FillFromChild(target, child, origin);
    }

    /// <summary>A child element is a record, or one more item of a list. It is named after the member or after the item's class.</summary>
    private static void FillFromChild(object target, Element child, Node origin)
    {
        var type = target.GetType();
        // The tag's own name is tried first, then its plural, then the first list whose items can
        // be of that class: a Step child looks for Step, then Steps, then a list that accepts a
        // Step.
        var member = AuthoredMember.Find(type, child.Tag) ?? AuthoredMember.Find(type, child.Tag + "s")
            ?? AuthoredMember.Of(type).FirstOrDefault(m => ValueReader.ItemTypeOf(m.Type) is { } item && TypeCatalog.Find(child.Tag, item) != null)
            ?? throw child.Error($"{type.Name} has no place for a {child.Tag}");
        if (ValueReader.ItemTypeOf(member.Type) is not { } itemType)
        {
            // An existing record is filled further, so its other values stay. An asset is replaced
            // by a new one, so the one already there is not altered.
            object record = member.Get(target) is { } existing and not Asset ? existing : Activator.CreateInstance(member.Type, nonPublic: true)!;
            Fill(record, child, origin);
            // Storing it back matters for a new object and for a struct, of which a boxed copy was
            // filled.
            member.Set(target, record);
            return;
        }

        object item = Activator.CreateInstance(TypeCatalog.Find(child.Tag, itemType) ?? itemType, nonPublic: true)!;
        Fill(item, child, origin);
        // The list is rebuilt with the item at its end, so earlier children and items set by an
        // attribute stay in front.
        var earlier = (member.Get(target) as IEnumerable)?.Cast<object?>() ?? [];
        member.Set(target, ValueReader.ListOf(member.Type, earlier.Append(item)));
    }

    // Every node and component exists before any field is set, so that fields may refer to those further down.
    private Node BuildRoot(Element markup, string defaultName)
    {
        var root = BuildNode(markup, null, defaultName);
        foreach (var (component, source) in _components)
            Fill(component, source, component.Node);
        // Tints follow the fields, so a color on the node wins over one written on the component.
        foreach (var (node, color) in _tints)
            Attempt("color", color, () => Tint(node, Color.Parse(color.Text)));
        foreach (var (component, source) in _components)
        {
            try
            {
                component.RunLoaded();
            }
            catch (Exception failure)
            {
                throw source.Error($"{source.Tag}: {failure.Message}", failure);
            }
        }

        return root;
    }

    private static void Tint(Node node, Color color)
    {
        var tinted = node.Components.FirstOrDefault(c => AuthoredMember.Find(c.GetType(), "color") != null)
            ?? throw new FormatException("the node has nothing to colour");
        AuthoredMember.Find(tinted.GetType(), "color")!.Set(tinted, color);
    }

    private Node BuildNode(Element source, Node? parent, string defaultName)
    {
        var node = new Node(defaultName, parent, isTemplate: true);
        if (source.Attributes.Remove("color", out var color))
            _tints.Add((node, color));
        // Unknown names get index -1 and sort first, so they are refused before any attribute is
        // applied.
        foreach (var (name, value) in source.Attributes.OrderBy(pair => Array.IndexOf(NodeShorthand.Order, pair.Key)))
        {
            if (!NodeShorthand.Order.Contains(name))
                throw new AssetException(value.File, value.Line, $"\"{name}\" is neither an attribute of a Node nor a parameter of what it uses");
            // An empty text counts as not written, so a parameter with an empty default can leave
            // the attribute out.
            if (value.Text != "")
                Attempt(name, value, () => NodeShorthand.Apply(node, name, value.Text));
        }

        foreach (var child in source.Children)
        {
            if (child.IsNode)
                BuildNode(child, node, Element.NodeTag);
            else
                _components.Add((node.AddComponent(TypeCatalog.Find(child.Tag, typeof(Component)) ?? throw child.Error($"there is no component {child.Tag}")), child));
        }

        return node;
    }
}
