using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// The rectangles of a large image that hold anything, so that drawing it can leave out its empty stretches: the sky
/// between a kitchen's walls, the floor that a worktop leaves open.
/// </summary>
internal sealed class Coverage
{
    /// <summary>Pixels a side of the squares that are judged empty or not.</summary>
    public const int Tile = 32;

    /// <summary>Smaller images cost little to draw whole.</summary>
    private const int LeastPixels = 256 * 256;

    /// <summary>Above this share of the image, its rectangles would cost more to draw than the pixels they leave out.</summary>
    private const float MostWorthwhile = 0.8f;

    private Coverage(SKRectI[] parts) => Parts = parts;

    /// <summary>In the image's pixels; they neither overlap nor leave out a pixel that smooth drawing would colour.</summary>
    public SKRectI[] Parts { get; }

    /// <summary>Null when the image is small or mostly full, and best drawn whole.</summary>
    public static Coverage? Of(SKImage image)
    {
        if (image.Width * image.Height < LeastPixels || image.PeekPixels() is not { } pixels)
            return null;

        using (pixels)
        {
            var occupied = Occupied(pixels);
            var parts = Join(occupied, image.Width, image.Height);
            long covered = parts.Sum(part => (long)part.Width * part.Height);
            return covered > MostWorthwhile * image.Width * image.Height ? null : new Coverage(parts);
        }
    }

    /// <summary>Whether a large image has no pixel that lets anything behind it show, so that what it covers need not be drawn.</summary>
    public static bool IsOpaque(SKImage image)
    {
        if (image.Width * image.Height < LeastPixels || image.PeekPixels() is not { } pixels)
            return false;

        using (pixels)
        {
            var bytes = pixels.GetPixelSpan();
            for (var y = 0; y < pixels.Height; y++)
            {
                var row = bytes.Slice(y * pixels.RowBytes, pixels.Width * 4);
                for (var x = 3; x < row.Length; x += 4)
                {
                    if (row[x] != byte.MaxValue)
                        return false;
                }
            }

            return true;
        }
    }

    /// <summary>Draws the parts of the image, each where it lies when the whole image fills <paramref name="area"/>.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKRect area, SKSamplingOptions sampling, SKPaint paint)
    {
        // Turned, neighbouring parts could share a pixel on their seam, or both leave it out.
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0)
        {
            canvas.DrawImage(image, area, sampling, paint);
            return;
        }

        // Neighbouring parts share the same edge to the last bit, so they meet without a seam.
        var unit = new Vector2(area.Width / image.Width, area.Height / image.Height);
        foreach (var part in Parts)
        {
            var target = new SKRect(area.Left + part.Left * unit.X, area.Top + part.Top * unit.Y, area.Left + part.Right * unit.X, area.Top + part.Bottom * unit.Y);
            canvas.DrawImage(image, part, target, sampling, paint);
        }
    }

    /// <summary>
    /// Which tiles are not wholly transparent, their ring of neighbouring pixels included: a smooth drawing blends each
    /// pixel with the next, so a tile beside a shape is tinted by it.
    /// </summary>
    private static bool[,] Occupied(SKPixmap pixels)
    {
        int width = pixels.Width, height = pixels.Height;
        var columns = (width + Tile - 1) / Tile;
        var occupied = new bool[(height + Tile - 1) / Tile, columns];
        var bytes = pixels.GetPixelSpan();
        var rowBytes = pixels.RowBytes;
        for (var y = 0; y < height; y++)
        {
            var row = bytes.Slice(y * rowBytes, width * 4);
            var tileRow = y / Tile;
            var above = y % Tile == 0 ? tileRow - 1 : tileRow;
            var below = y % Tile == Tile - 1 ? tileRow + 1 : tileRow;
            for (var column = 0; column < columns; column++)
            {
                var start = Math.Max(0, column * Tile - 1);
                var end = Math.Min(width, (column + 1) * Tile + 1);
                if (!HasInk(row, start, end))
                    continue;

                for (var mark = Math.Max(0, above); mark <= Math.Min(below, occupied.GetLength(0) - 1); mark++)
                    occupied[mark, column] = true;
            }
        }

        return occupied;
    }

    /// <summary>Whether a pixel of the run is not transparent. Either byte order keeps alpha in the fourth byte.</summary>
    private static bool HasInk(ReadOnlySpan<byte> row, int start, int end)
    {
        for (var x = start; x < end; x++)
        {
            if (row[x * 4 + 3] != 0)
                return true;
        }

        return false;
    }

    /// <summary>Runs of occupied tiles along each row, a run joined to the one above it when they line up.</summary>
    private static SKRectI[] Join(bool[,] occupied, int width, int height)
    {
        List<SKRectI> parts = [];
        List<int> open = [];
        for (var row = 0; row < occupied.GetLength(0); row++)
        {
            var top = row * Tile;
            var bottom = Math.Min(height, top + Tile);
            List<int> stillOpen = [];
            for (var column = 0; column < occupied.GetLength(1); column++)
            {
                if (!occupied[row, column] || (column > 0 && occupied[row, column - 1]))
                    continue;

                var end = column;
                while (end < occupied.GetLength(1) && occupied[row, end])
                    end++;

                var part = new SKRectI(column * Tile, top, Math.Min(width, end * Tile), bottom);
                var above = open.FindIndex(index => parts[index].Left == part.Left && parts[index].Right == part.Right);
                if (above >= 0)
                {
                    parts[open[above]] = parts[open[above]] with { Bottom = bottom };
                    stillOpen.Add(open[above]);
                }
                else
                {
                    stillOpen.Add(parts.Count);
                    parts.Add(part);
                }
            }

            open = stillOpen;
        }

        return [.. parts];
    }
}
