using System.Reflection;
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

    /// <summary>The typeface ships inside a package's assembly, in an archive with an index of (path, offset, size).</summary>
    private static SKTypeface ReadHouse()
    {
        using var package = new BinaryReader(typeof(Typefaces).Assembly.GetManifestResourceStream("typeface")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (var count = archive.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith("/Inter-Bold.ttf", StringComparison.Ordinal))
                continue;

            archive.BaseStream.Position = dataStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(size)));
        }

        throw new InvalidDataException("The typeface package has no bold face.");
    }

    /// <summary>One character's shape. The advance is a fraction of the font size; the font is shared, so set its size first.</summary>
    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance, bool IsFallback);
}
