/*
 * Holds a four-channel colour with its arithmetic, and makes colours from bytes, from hue,
 * saturation and value, or from text. Parse and TryParse share one reading path: a name gives a
 * constant, and a leading # sends the remaining digits to FromHex and on to FromBytes. The
 * operators treat alpha like the other channels and clamp nothing, so a sum or difference can
 * leave the range 0 to 1, which Lerp needs for its negative steps.
 */
using System.Globalization;

namespace LadleLane.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Hue counts in turns, so 1 is the same as 0 and other values wrap. With hue 1/3 and the rest
    /// 1, the sectors are 1, 5 and 3, the clamped terms 1, 0 and 1, and the result is green (0, 1,
    /// 0).
    /// </summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float f) => new(a.R * f, a.G * f, a.B * f, a.A * f);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour");

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a plain colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        Color? found = text?.ToLowerInvariant() switch
        {
            "white" => White,
            "black" => Black,
            "clear" => Clear,
            "grey" or "gray" => Grey,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            ['#', .. var digits] => FromHex(digits),
            _ => null,
        };
        // A failed read, null text included, still hands out White, so only the return value tells
        // it from a real white.
        color = found ?? White;
        return found.HasValue;
    }

    private static Color? FromHex(string digits)
    {
        // The short forms double each digit: "f80" becomes "ff8800", then gets "ff" below as
        // opaque alpha.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";
        if (digits.Length != 8 || !int.TryParse(digits, NumberStyles.HexNumber, null, out int v))
            return null;
        // A red of 80 or more in hex makes v negative, so the top byte needs the unsigned shift;
        // the mask drops the sign bits from the others.
        return FromBytes(v >>> 24, v >> 16 & 255, v >> 8 & 255, v & 255);
    }
}
