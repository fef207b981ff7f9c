using System.Globalization;
using System.Xml;

namespace LadleLane.Engine;

/// <summary>An SVG picture. Loading reads only its measures; the pixels are made when it is first drawn.</summary>
[AssetFile(".svg")]
public sealed class Sprite : Asset
{
    public const float PixelsPerUnit = 100;

    private Sprite(SvgSource source) => Picture = new Picture(source);

    /// <summary>Width and height in design pixels.</summary>
    public Vector2 Size => Picture.Size;

    /// <summary>The point that a sprite renderer puts on its node: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; private set; } = new(0.5f);

    /// <summary>The left, bottom, right and top margins that slicing does not stretch.</summary>
    public Vector4 Border { get; private set; }

    internal Picture Picture { get; }

    public static Sprite Read(AssetSource source) => FromSvg(source.Text, source.File, source.Query);

    /// <summary>Makes a picture from SVG text; <paramref name="file"/> names it in error messages.</summary>
    public static Sprite FromSvg(string text, string file, string? query = null)
    {
        var source = new SvgSource(text, file, query ?? "");
        var sprite = new Sprite(source);
        try
        {
            using var reader = XmlReader.Create(new StringReader(text));
            reader.MoveToContent();
            sprite.Measure(reader);
            reader.Skip();
        }
        catch (XmlException error)
        {
            throw source.Error(error.LineNumber, error.Message);
        }

        RasterCache.Prefetch(sprite.Picture);
        return sprite;
    }

    /// <summary>Throws when the picture uses an id or a class that neither it nor a shared library defines.</summary>
    public void Check() => Picture.Compose();

    private void Measure(XmlReader root)
    {
        var box = Numbers(root, "viewBox", 4);
        var width = Numbers(root, "width", 1)?[0] ?? box?[2] ?? 0;
        var height = Numbers(root, "height", 1)?[0] ?? box?[3] ?? 0;
        if (root.LocalName != "svg" || width <= 0 || height <= 0)
            throw Malformed(root, "A picture is an <svg> with a viewBox, or with a width and a height.");

        Picture.Size = new Vector2(width, height);
        if (Numbers(root, "data-border", 4) is { } border)
            Border = new Vector4(border);
        Picture.IsSmooth = root.GetAttribute("data-smooth") == "true";

        box ??= [0, 0, width, height];
        if (root.GetAttribute("data-pivot") == "origin")
            Pivot = new Vector2(-box[0] / box[2], 1 + box[1] / box[3]);
        else if (Numbers(root, "data-pivot", 2) is { } pivot)
            Pivot = new Vector2(pivot);
    }

    private static float[]? Numbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute) is not { } text)
            return null;

        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw Malformed(root, $"{attribute}=\"{text}\" should be {count} number(s).");
        }

        return numbers;
    }

    private static XmlException Malformed(XmlReader root, string message) => new(message, null, ((IXmlLineInfo)root).LineNumber, 1);
}
