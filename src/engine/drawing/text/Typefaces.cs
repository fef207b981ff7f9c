using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>The game's typeface, and the system's for the characters that it lacks.</summary>
internal static class Typefaces
{
    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface> _embedded = new(ReadHouse);
    /// <summary>Characters looked up before the table grows; reserved (about 25 KB), so that a word first drawn in play grows nothing.</summary>
    private const int GlyphRoom = 512;

    private static readonly Dictionary<(int Character, string Language), Glyph> _glyphs = new(GlyphRoom);
    private static readonly Dictionary<string, SKFont> _fonts = [];

    public static SKTypeface House => _embedded.Value;

    /// <summary>Whether the system has typefaces for Han characters, kana and Hangul, which the game's own lacks.</summary>
    public static bool HasEastAsian() => HasGlyph(0x4E2D, "zh-Hans") && HasGlyph(0x3042, "ja") && HasGlyph(0xD55C, "ko");

    private static bool HasGlyph(int character, string language)
    {
        using var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character);
        if (typeface is null)
            return false;

        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    /// <summary>The language picks among the regional forms of Han characters.</summary>
    public static Glyph Find(int character, string language)
    {
        if (_glyphs.TryGetValue((character, language), out var glyph))
            return glyph;

        var font = FontOf(House);
        if (!font.ContainsGlyph(character))
            font = FontOf(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character) ?? House);

        var id = font.GetGlyph(character);
        font.Size = MeasuringSize;
        return _glyphs[(character, language)] = new Glyph(font, id, font.GetGlyphWidths([id])[0] / MeasuringSize, font != FontOf(House));
    }

    private static SKFont FontOf(SKTypeface typeface)
    {
        if (_fonts.TryGetValue(typeface.FamilyName, out var font))
            return font;

        return _fonts[typeface.FamilyName] = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    /// <summary>
    /// The typeface ships inside a package's assembly, in an archive with an index of (path, offset, size). The package is
    /// read where it lies in the engine's mapped image rather than loaded, which would copy all of it into memory of its
    /// own for good, and the face is used in place.
    /// </summary>
    private static unsafe SKTypeface ReadHouse()
    {
        var package = (UnmanagedMemoryStream)typeof(Typefaces).Assembly.GetManifestResourceStream("typeface")!;
        using var image = new PEReader(package.PositionPointer, (int)package.Length);
        var metadata = image.GetMetadataReader();
        var resources = image.GetSectionData(image.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (!metadata.StringComparer.Equals(resource.Name, "!AvaloniaResources"))
                continue;

            // Each resource is its length and then its bytes.
            var start = resources.Pointer + resource.Offset;
            return FindBold(start + sizeof(int), *(int*)start);
        }

        throw new InvalidDataException("The typeface package has no archive.");
    }

    private static unsafe SKTypeface FindBold(byte* archiveStart, int length)
    {
        using var archive = new BinaryReader(new UnmanagedMemoryStream(archiveStart, length));
        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (var count = archive.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith("/Inter-Bold.ttf", StringComparison.Ordinal))
                continue;

            if (offset < 0 || size <= 0 || (long)dataStart + offset + size > length)
                throw new InvalidDataException("The typeface package's bold face lies outside its archive.");

            // The engine's image stays mapped while the process runs, so the face needs no release.
            return SKTypeface.FromData(SKData.Create((nint)(archiveStart + dataStart + offset), size));
        }

        throw new InvalidDataException("The typeface package has no bold face.");
    }

    /// <summary>One character's shape. The advance is a fraction of the font size; the font is shared, so set its size first.</summary>
    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance, bool IsFallback);
}
