using SkiaSharp;

namespace LadleLane.Playtest;

/// <summary>
/// Where a stretched picture is actually inked, so that a ring, a wedge or a turned picture hides only what lies under its
/// paint and not all that its box holds.
/// </summary>
internal static class LayoutInk
{
    /// <summary>Pixels of the small copy on its longer side; enough to tell a ring's hole or a wedge's corners.</summary>
    private const float Side = 64;

    /// <summary>A pixel at least this strong hides what lies behind it.</summary>
    private const byte Solid = 128;

    private static readonly Dictionary<Sprite, bool[,]?> _masks = [];

    /// <summary>
    /// Whether the picture, drawn stretched over the node's rectangle, is inked at a screen point; null when it is not
    /// drawn so simply. Its small copy is made at the first question, as most pictures never lie over a text or control;
    /// where none can be made, the whole box counts as inked.
    /// </summary>
    public static Func<Vector2, bool>? Of(Node node, Rect local, Sprite sprite)
    {
        if (sprite.Border != Vector4.Zero || local.Width <= 0 || local.Height <= 0)
            return null;
        return point =>
        {
            if (MaskOf(sprite) is not { } mask)
                return true;
            var at = node.ScreenToLocal(point);
            float u = (at.X - local.XMin) / local.Width, v = (local.YMax - at.Y) / local.Height;
            return u is >= 0 and < 1 && v is >= 0 and < 1 && mask[(int)(v * mask.GetLength(0)), (int)(u * mask.GetLength(1))];
        };
    }

    /// <summary>The share of the box that is inked, judged at the middles of an even grid.</summary>
    public static float ShareCovered(Rect box, Func<Vector2, bool> inked)
    {
        const int Steps = 10;
        int hits = 0;
        for (int i = 0; i < Steps; i++)
        {
            for (int j = 0; j < Steps; j++)
            {
                if (inked(new(box.XMin + (i + 0.5f) * box.Width / Steps, box.YMin + (j + 0.5f) * box.Height / Steps)))
                    hits++;
            }
        }

        return hits / (float)(Steps * Steps);
    }

    private static bool[,]? MaskOf(Sprite sprite)
    {
        if (_masks.TryGetValue(sprite, out var known))
            return known;
        using var image = sprite.Picture.Rasterise(Side / MathF.Max(1, MathF.Max(sprite.Size.X, sprite.Size.Y)));
        bool[,]? mask = null;
        if (image is not null)
        {
            using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            {
                mask = new bool[image.Height, image.Width];
                for (int y = 0; y < image.Height; y++)
                {
                    for (int x = 0; x < image.Width; x++)
                        mask[y, x] = pixels.GetPixel(x, y).Alpha >= Solid;
                }
            }
        }

        return _masks[sprite] = mask;
    }
}
