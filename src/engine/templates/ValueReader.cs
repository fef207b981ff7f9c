/*
 * Converts template text into the type of the member it is meant for. The order of the tests in
 * Read decides: text, enums, numbers and vectors, then types with a static Parse, then lists,
 * whose items go through Read again, and lastly Reference for assets, classes and nodes.
 * NodeShorthand shares the number readers, and TemplateBuilder uses ItemTypeOf and ListOf for
 * child elements.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace LadleLane.Engine;

/// <summary>Turns an attribute's text into a value of a member's type.</summary>
internal static class ValueReader
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <param name="origin">The node that paths start from.</param>
    public static object? Read(Type type, string text, Node origin)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return text.Replace("\\n", "\n");
        // Hyphens go and blanks become commas, so "upper-left" matches UpperLeft and "bold italic"
        // combines two flags.
        if (type.IsEnum)
            return Enum.Parse(type, string.Join(',', text.Replace("-", "").Split([' ', ','], Tidy)), ignoreCase: true);
        if (type.IsPrimitive)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2))
            return Vector(text, 0).XY();
        if (type == typeof(Vector3))
            return Vector(text, 0);
        if (type == typeof(Vector4))
            return Insets(text);
        if (type == typeof(Rect))
            return Numbers(text) is [var x, var y, var w, var h] ? new Rect(x, y, w, h) : throw new FormatException("four numbers are needed");
        // Without DoNotWrapExceptions, the error would show the message of a
        // TargetInvocationException and not the parser's own.
        if (type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse)
            return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);
        // A semicolon becomes the sole separator: as Vector2 items, "1 2; 3 4" gives two pairs,
        // while "1 2" gives (1, 1) and (2, 2).
        if (ItemTypeOf(type) is { } itemType)
            return ListOf(type, text.Split(text.Contains(';') ? [';'] : [' ', ','], Tidy).Select(item => Read(itemType, item, origin)));
        return text is "" or "none" ? null : Reference(type, text, origin);
    }

    /// <summary>
    /// Null tells TemplateBuilder to treat the member as a single record; a class derived from
    /// List&lt;&gt; counts as one too.
    /// </summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>An array or list of the given type that holds the items.</summary>
    public static IList ListOf(Type type, IEnumerable<object?> items)
    {
        object?[] source = [.. items];
        var array = Array.CreateInstance(ItemTypeOf(type)!, source.Length);
        // The copy casts or unboxes the objects to the item type, and throws if one does not fit.
        Array.Copy(source, array, source.Length);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    public static float[] Numbers(string text) => [.. text.Split([' ', ','], Tidy).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];

    /// <summary>One number for both x and y, or two, or three.</summary>
    public static Vector3 Vector(string text, float defaultZ) => Numbers(text) switch
    {
        [var both] => new(both, both, defaultZ),
        [var x, var y] => new(x, y, defaultZ),
        [var x, var y, var z] => new(x, y, z),
        _ => throw new FormatException("one to three numbers are needed"),
    };

    /// <summary>Left, bottom, right and top: one number for all, two for across and up, or four.</summary>
    public static Vector4 Insets(string text) => Numbers(text) switch
    {
        [var all] => new(all),
        [var x, var y] => new(x, y, x, y),
        [var left, var bottom, var right, var top] => new(left, bottom, right, top),
        _ => throw new FormatException("one, two or four numbers are needed"),
    };

    private static object Reference(Type type, string text, Node origin)
    {
        if (type == typeof(Type))
            return TypeCatalog.Find(text, typeof(object)) ?? throw new FormatException("there is no such class");
        if (type.IsSubclassOf(typeof(Asset)))
            return Assets.Load(type, text);
        // A plain class is created anew from its name. An interface goes on to the node lookup, as
        // a component may implement it.
        if (!type.IsSubclassOf(typeof(SceneObject)) && !type.IsInterface)
            return Activator.CreateInstance(TypeCatalog.Find(text, type) ?? throw new FormatException($"there is no such {type.Name}"))!;

        // The text is not empty here, as Read returns null for that. A path can reach nodes
        // further down because BuildRoot creates the whole tree before it fills fields.
        var node = text[0] == '@' ? Assets.Load<Node>(text[1..]) : origin.Find(text) ?? throw new FormatException("there is no such node");
        return type == typeof(Node) ? node : node.GetComponent(type) ?? throw new FormatException($"that node has no {type.Name}");
    }
}
