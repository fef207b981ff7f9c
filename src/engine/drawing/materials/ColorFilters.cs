using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>The colour filters for tints and for greying, kept so that drawing makes none.</summary>
internal static class ColorFilters
{
    private const int Capacity = 1024;

    /// <summary>Greyed things are also lightened towards the lilac grey of locked buttons.</summary>
    private static readonly Vector3 _greyLift = new(0.17f, 0.155f, 0.2f);

    private static readonly Vector3 _luminance = new Vector3(0.299f, 0.587f, 0.114f) * 0.8f;
    /// <summary>Room for all is reserved (about 29 KB), so that a tint first drawn in play never grows the table.</summary>
    private static readonly Dictionary<(uint Tint, bool IsGrey), SKColorFilter> _known = new(Capacity);

    public static SKColorFilter? For(SKColor tint, bool isGrey)
    {
        tint = tint.WithAlpha(255);
        if (tint == SKColors.White && !isGrey)
            return null;

        if (_known.TryGetValue(((uint)tint, isGrey), out var filter))
            return filter;

        if (_known.Count == Capacity)
        {
            foreach (var old in _known.Values)
                old.Dispose();

            _known.Clear();
        }

        return _known[((uint)tint, isGrey)] = isGrey ? Grey(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    private static SKColorFilter Grey(SKColor tint)
    {
        var weight = _luminance * new Vector3(tint.Red, tint.Green, tint.Blue) / 255;
        return SKColorFilter.CreateColorMatrix(
        [
            weight.X, weight.Y, weight.Z, 0, _greyLift.X,
            weight.X, weight.Y, weight.Z, 0, _greyLift.Y,
            weight.X, weight.Y, weight.Z, 0, _greyLift.Z,
            0, 0, 0, 1, 0,
        ]);
    }
}
