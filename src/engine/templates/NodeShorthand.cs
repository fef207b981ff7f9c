/*
 * Handles what a template can write as attributes of a Node. Markup calls AddComponents and
 * NestByPath while it expands a file, and both reshape the Element tree. Apply comes later, when
 * TemplateBuilder.BuildNode has made the real node and goes through its attributes by Order. A new
 * attribute needs a place in both Order and Apply: BuildNode refuses a name missing from Order,
 * and Apply ignores one it has no case for.
 */
namespace LadleLane.Engine;

/// <summary>The attributes of a Node element: its placement, and short forms for the commonest components.</summary>
internal static class NodeShorthand
{
    /// <summary>The order in which attributes take effect, whatever order they were written in.</summary>
    public static readonly string[] Order = ["name", "layer", "active", "anchor", "pivot", "stretch", "size", "at", "scale", "rotation"];

    public static void AddComponents(Element node)
    {
        Add("image", "Image");
        Add("sprite", "SpriteRenderer");

        void Add(string attribute, string tag)
        {
            // The attribute is taken off even when empty, and then no component is added, so a
            // template can leave out the picture by passing an empty text.
            if (node.Take(attribute) is not { Length: > 0 } address)
                return;
            var component = node.Sibling(tag);
            component.Set("sprite", address);
            node.Children.Add(component);
        }
    }

    /// <summary>Turns a node named "a/b" into a node "b" inside a node "a".</summary>
    public static Element NestByPath(Element node)
    {
        // The last slash goes first: "a/b/c" becomes "c" in "a/b", then the recursive call splits
        // "a/b". The new parents carry just a name, so merging them over existing nodes leaves
        // those nodes' attributes alone.
        int slash = node.Name?.LastIndexOf('/') ?? -1;
        if (slash < 0)
            return node;
        var parent = node.Sibling(Element.NodeTag);
        parent.Set("name", node.Name![..slash]);
        node.Set("name", node.Name[(slash + 1)..]);
        parent.Children.Add(node);
        return NestByPath(parent);
    }

    public static void Apply(Node node, string attribute, string text)
    {
        switch (attribute)
        {
            case "name":
                node.Name = text;
                break;
            case "layer":
                node.Layer = Enum.Parse<Layer>(text, ignoreCase: true);
                break;
            case "active":
                node.SetActive(bool.Parse(text));
                break;
            case "anchor":
                (node.AnchorMin, node.AnchorMax) = Anchors(text);
                break;
            case "pivot":
                node.Pivot = Anchors(text).Min;
                break;
            case "stretch":
                var inset = ValueReader.Insets(text);
                node.Stretch(inset.X, inset.Y, inset.Z, inset.W);
                break;
            case "size":
                node.SizeDelta = ValueReader.Vector(text, 0).XY();
                break;
            case "at":
                node.AnchoredPosition3D = ValueReader.Vector(text, 0);
                break;
            case "scale":
                node.LocalScale = ValueReader.Vector(text, 1);
                break;
            case "rotation":
                // One number turns about z, where Vector would put it in x and y: "90" gives (0,
                // 0, 90).
                node.LocalEulerAngles = ValueReader.Numbers(text) is [var z] ? new Vector3(0, 0, z) : ValueReader.Vector(text, 0);
                break;
        }
    }

    private static (Vector2 Min, Vector2 Max) Anchors(string text)
    {
        if (!char.IsLetter(text.FirstOrDefault()))
        {
            return ValueReader.Numbers(text) switch
            {
                [var x, var y] => (new(x, y), new(x, y)),
                [var x0, var y0, var x1, var y1] => (new(x0, y0), new(x1, y1)),
                _ => throw new FormatException("two or four numbers are needed"),
            };
        }

        // Starting from the middle, a side sets one axis and leaves the other: "left" gives (0,
        // 0.5), and "top-left" goes by way of (0.5, 1) to (0, 1).
        var point = new Vector2(0.5f);
        foreach (string word in text.Split('-'))
        {
            point = word switch
            {
                "left" => point.WithX(0),
                "right" => point.WithX(1),
                "bottom" => point.WithY(0),
                "top" => point.WithY(1),
                "center" or "centre" or "middle" => point,
                _ => throw new FormatException($"\"{word}\" is not a side"),
            };
        }

        return (point, point);
    }
}
