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
    /// drawn so simply. A picture with a border is drawn sliced, its border at <paramref name="borderZoom"/> times its design
    /// size and its middle stretched; without that zoom it is not judged by its pixels. Its small copy is made at the first
    /// question, as most pictures never lie over a text or control; where none can be made, the whole box counts as inked.
    /// </summary>
    public static Func<Vector2, bool>? Of(Node node, Rect local, Sprite sprite, float? borderZoom = null)
    {
        bool sliced = sprite.Border != Vector4.Zero;
        if (sliced && borderZoom is not > 0 || local.Width <= 0 || local.Height <= 0)
            return null;
        float zoom = borderZoom ?? 1;
        var border = sprite.Border;
        return point =>
        {
            if (MaskOf(sprite) is not { } mask)
                return true;
            var at = node.ScreenToLocal(point);
            float x = at.X - local.XMin, y = local.YMax - at.Y;
            float u = sliced ? Slice(x, local.Width, border.X, border.Z, sprite.Size.X, zoom) : x / local.Width;
            float v = sliced ? Slice(y, local.Height, border.W, border.Y, sprite.Size.Y, zoom) : y / local.Height;
            return u is >= 0 and < 1 && v is >= 0 and < 1 && mask[(int)(v * mask.GetLength(0)), (int)(u * mask.GetLength(1))];
        };
    }

    /// <summary>
    /// Where along the picture, as a share of its design size, a point lies that is so far along a sliced drawing of it: its
    /// borders keep their zoomed size at both ends and its middle stretches between them.
    /// </summary>
    private static float Slice(float along, float length, float before, float after, float size, float zoom)
    {
        float start = before * zoom, end = length - after * zoom;
        float at = along < start ? along / zoom
            : along > end ? size - (length - along) / zoom
            : end > start ? before + (along - start) / (end - start) * (size - before - after) : before;
        return at / size;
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
