using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>The colour filters for tints and for greying, kept so that drawing makes none.</summary>
internal static class ColorFilters
{
    private const int Capacity = 1024;

    /// <summary>Greyed things are also lightened towards the lilac grey of locked buttons.</summary>
    private static readonly Vector3 GreyLift = new(0.17f, 0.155f, 0.2f);

    private static readonly Vector3 Luminance = new Vector3(0.299f, 0.587f, 0.114f) * 0.8f;
    private static readonly Dictionary<(uint Tint, bool IsGrey), SKColorFilter> Known = [];

    public static SKColorFilter? For(SKColor tint, bool isGrey)
    {
        tint = tint.WithAlpha(255);
        if (tint == SKColors.White && !isGrey)
            return null;

        if (Known.TryGetValue(((uint)tint, isGrey), out var filter))
            return filter;

        if (Known.Count == Capacity)
        {
            foreach (var old in Known.Values)
                old.Dispose();

            Known.Clear();
        }

        return Known[((uint)tint, isGrey)] = isGrey ? Grey(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    private static SKColorFilter Grey(SKColor tint)
    {
        var weight = Luminance * new Vector3(tint.Red, tint.Green, tint.Blue) / 255;
        return SKColorFilter.CreateColorMatrix(
        [
            weight.X, weight.Y, weight.Z, 0, GreyLift.X,
            weight.X, weight.Y, weight.Z, 0, GreyLift.Y,
            weight.X, weight.Y, weight.Z, 0, GreyLift.Z,
            0, 0, 0, 1, 0,
        ]);
    }
}
