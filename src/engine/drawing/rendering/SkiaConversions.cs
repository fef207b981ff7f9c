using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Turns the engine's values into Skia's. Skia's y points down, ours up.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => new(rect.XMin, -rect.YMax, rect.XMax, -rect.YMin);

    public static byte ToByte(float fraction) => (byte)(Math.Clamp(fraction, 0, 1) * 255 + 0.5f);
}
