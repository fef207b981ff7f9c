namespace LadleLane.Engine;

/// <summary>One element of a template after its parameters, loops and bases have been worked in.</summary>
internal sealed class Element(string tag, string file, int line)
{
    public const string NodeTag = "Node";

    public string Tag => tag;

    public bool IsNode => tag == NodeTag;

    public string? Name => this["name"];

    public OrderedDictionary<string, Value> Attributes { get; } = [];

    public List<Element> Children { get; } = [];

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute)?.Text;

    public void Set(string attribute, string text) => Attributes[attribute] = new Value(text, file, line);

    public string? Take(string attribute) => Attributes.Remove(attribute, out var value) ? value.Text : null;

    public Element Sibling(string otherTag) => new(otherTag, file, line);

    public AssetException Error(string message, Exception? cause = null) => new(file, line, message, cause);

    /// <summary>Lays another element over this one: its attributes win, and its children merge with their namesakes.</summary>
    public void Merge(Element over)
    {
        // A size and a stretch are two ways to say how large a node is; they only add up when written together.
        if (IsNode && over["stretch"] is { Length: > 0 })
            Attributes.Remove("size");
        if (IsNode && over["size"] != null)
            Attributes.Remove("stretch");

        foreach (var (name, value) in over.Attributes)
            Attributes[name] = value;
        foreach (var child in over.Children)
            Adopt(child);
    }

    /// <summary>Adds a child or merges it with its namesake, obeying its remove, replace, rename and before attributes.</summary>
    private void Adopt(Element child)
    {
        // Unnamed nodes and list items are always new; a component is known by its class alone.
        bool hasIdentity = child.Name != null || IsNode && !child.IsNode;
        int index = hasIdentity && child.Take("repeat") == null ? Children.FindIndex(c => c.Tag == child.Tag && c.Name == child.Name) : -1;
        bool remove = child.Take("remove") == "true";
        bool replace = child.Take("replace") == "true";
        string? rename = child.Take("rename");
        string? before = child.Take("before");
        if (index < 0 && (remove || replace || rename != null))
            throw child.Error($"there is no {child.Tag} \"{child.Name}\" to change");
        if (remove)
        {
            Children.RemoveAt(index);
            return;
        }

        var target = index < 0 || replace ? child.Sibling(child.Tag) : Children[index];
        target.Merge(child);
        if (rename != null)
            target.Set("name", rename);
        if (index < 0)
            Children.Add(target);
        else
            Children[index] = target;
        if (before != null)
            MoveBefore(target, before, child);
    }

    private void MoveBefore(Element target, string sibling, Element asker)
    {
        Children.Remove(target);
        int index = sibling == "*" ? 0 : Children.FindIndex(c => c.Name == sibling);
        Children.Insert(index >= 0 ? index : throw asker.Error($"there is no sibling \"{sibling}\""), target);
    }

    /// <summary>An attribute's text and where it was written.</summary>
    public sealed record Value(string Text, string File, int Line);
}
