using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// The rectangles of a large image that hold anything, and which of them are opaque, so that drawing it leaves out its
/// empty stretches (the sky between a kitchen's walls) and need not blend what hides all behind it (the map's ground).
/// </summary>
internal sealed class Coverage
{
    /// <summary>Pixels a side of the squares that are judged empty, opaque or neither.</summary>
    private const int Tile = 32;

    /// <summary>Smaller images cost little to draw whole.</summary>
    private const int LeastPixels = 256 * 256;

    /// <summary>So many of its largest opaque parts at most hide what lies behind the image.</summary>
    private const int MostCovers = 4;

    /// <summary>The share of a picture opaque all over; read, never written.</summary>
    private static readonly SKRect[] _whole = [new SKRect(0, 0, 1, 1)];

    /// <summary>Below these shares of the image, its rectangles would cost more to draw than they save.</summary>
    private const float LeastEmpty = 0.2f, LeastOpaque = 0.3f;

    private Coverage(Part[] parts, bool isOpaque) => (Parts, IsOpaque) = (parts, isOpaque);

    /// <summary>In the image's pixels, opaque ones first; they neither overlap nor leave out a pixel that smooth drawing would colour.</summary>
    public Part[] Parts { get; }

    /// <summary>No pixel of the image lets anything behind it show.</summary>
    public bool IsOpaque { get; }

    /// <summary>Null when the image is small, or holds too few empty or opaque stretches to be worth drawing in parts.</summary>
    public static Coverage? Of(SKImage image)
    {
        if (image.Width * image.Height < LeastPixels || image.PeekPixels() is not { } pixels)
            return null;

        using (pixels)
            return Of(pixels);
    }

    /// <summary>The same for pixels in memory, premultiplied, four bytes each with alpha last.</summary>
    public static Coverage? Of(SKPixmap pixels)
    {
        if (pixels.Width * pixels.Height < LeastPixels)
            return null;

        var kinds = Classify(pixels);
        Part[] parts = [.. Join(kinds, Kind.Opaque, pixels.Width, pixels.Height), .. Join(kinds, Kind.Mixed, pixels.Width, pixels.Height)];
        double whole = (double)pixels.Width * pixels.Height;
        var empty = 1 - parts.Sum(part => part.Area) / whole;
        var opaque = parts.Where(part => part.IsOpaque).Sum(part => part.Area) / whole;
        return empty < LeastEmpty && opaque < LeastOpaque ? null : new Coverage(parts, opaque == 1);
    }

    /// <summary>
    /// The whole image when it is opaque, else its largest opaque parts at least two tiles a side, as shares of its
    /// size; null when it has none.
    /// </summary>
    public SKRect[]? OpaqueShares(int width, int height)
    {
        if (IsOpaque)
            return _whole;

        // The largest few, kept in order of size without a sort of them all: a picture is judged on whichever thread makes it.
        Span<int> largest = stackalloc int[MostCovers];
        var count = 0;
        for (var i = 0; i < Parts.Length; i++)
        {
            var part = Parts[i];
            if (!part.IsOpaque || part.Pixels.Width < 2 * Tile || part.Pixels.Height < 2 * Tile)
                continue;

            var at = count;
            while (at > 0 && Parts[largest[at - 1]].Area < part.Area)
                at--;
            if (at == MostCovers)
                continue;

            count = Math.Min(count + 1, MostCovers);
            largest[at..(count - 1)].CopyTo(largest[(at + 1)..count]);
            largest[at] = i;
        }

        if (count == 0)
            return null;

        var shares = new SKRect[count];
        for (var i = 0; i < count; i++)
        {
            var pixels = Parts[largest[i]].Pixels;
            shares[i] = new SKRect((float)pixels.Left / width, (float)pixels.Top / height, (float)pixels.Right / width, (float)pixels.Bottom / height);
        }

        return shares;
    }

    /// <summary>Draws the parts of the image, each where it lies when the whole image fills <paramref name="area"/>.</summary>
    /// <remarks>The paint's colour filter must keep alpha as it is, as tints and greying do.</remarks>
    /// <param name="painter">When given, draws each part through it, so that it leaves out what is hidden later.</param>
    public void Draw(SKCanvas canvas, SKImage image, SKRect area, SKSamplingOptions sampling, SKPaint paint, Painter? painter = null)
    {
        // Turned, neighbouring parts could share a pixel on their seam, or both leave it out.
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0)
        {
            canvas.DrawImage(image, area, sampling, paint);
            return;
        }

        // Over an opaque part, blending gives what copying gives, at more cost.
        var blend = paint.BlendMode;
        var copies = blend == SKBlendMode.SrcOver && paint.Color.Alpha == byte.MaxValue && paint.Shader is null;

        // Neighbouring parts share the same edge to the last bit, so they meet without a seam.
        var unit = new Vector2(area.Width / image.Width, area.Height / image.Height);
        foreach (var (pixels, isOpaque) in Parts)
        {
            paint.BlendMode = isOpaque && copies ? SKBlendMode.Src : blend;
            var target = new SKRect(area.Left + pixels.Left * unit.X, area.Top + pixels.Top * unit.Y, area.Left + pixels.Right * unit.X, area.Top + pixels.Bottom * unit.Y);
            if (painter is null)
                canvas.DrawImage(image, pixels, target, sampling, paint);
            else
                painter.DrawUncovered(image, pixels, target, paint, sampling);
        }

        paint.BlendMode = blend;
    }

    /// <summary>
    /// Judges each tile with its ring of neighbouring pixels: a smooth drawing blends each pixel with the next, so a tile
    /// beside a shape is tinted by it, and one beside a hole lets a little through.
    /// </summary>
    private static Kind[,] Classify(SKPixmap pixels)
    {
        int width = pixels.Width, height = pixels.Height;
        var columns = (width + Tile - 1) / Tile;
        var rows = (height + Tile - 1) / Tile;
        var kinds = new Kind[rows, columns];
        var translucent = new bool[rows, columns];
        var bytes = pixels.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, width * 4);
            var above = Math.Max(0, y % Tile == 0 ? y / Tile - 1 : y / Tile);
            var below = Math.Min(rows - 1, y % Tile == Tile - 1 ? y / Tile + 1 : y / Tile);
            for (var column = 0; column < columns; column++)
            {
                var (hasInk, hasHole) = Alphas(row, Math.Max(0, column * Tile - 1), Math.Min(width, (column + 1) * Tile + 1));
                for (var tileRow = above; tileRow <= below; tileRow++)
                {
                    if (hasInk)
                        kinds[tileRow, column] = Kind.Opaque;

                    translucent[tileRow, column] |= hasHole;
                }
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (kinds[row, column] == Kind.Opaque && translucent[row, column])
                    kinds[row, column] = Kind.Mixed;
            }
        }

        return kinds;
    }

    /// <summary>Whether a pixel of the run shows anything, and whether one lets anything through. Either byte order keeps alpha fourth.</summary>
    private static (bool HasInk, bool HasHole) Alphas(ReadOnlySpan<byte> row, int start, int end)
    {
        bool hasInk = false, hasHole = false;
        for (var x = start; x < end && !(hasInk && hasHole); x++)
        {
            var alpha = row[x * 4 + 3];
            hasInk |= alpha != 0;
            hasHole |= alpha != byte.MaxValue;
        }

        return (hasInk, hasHole);
    }

    /// <summary>Runs of tiles of one kind along each row, a run joined to the one above it when they line up.</summary>
    private static List<Part> Join(Kind[,] kinds, Kind kind, int width, int height)
    {
        List<Part> parts = [];
        List<int> open = [];
        for (var row = 0; row < kinds.GetLength(0); row++)
        {
            var top = row * Tile;
            var bottom = Math.Min(height, top + Tile);
            List<int> stillOpen = [];
            for (var column = 0; column < kinds.GetLength(1); column++)
            {
                if (kinds[row, column] != kind || (column > 0 && kinds[row, column - 1] == kind))
                    continue;

                var end = column;
                while (end < kinds.GetLength(1) && kinds[row, end] == kind)
                    end++;

                var pixels = new SKRectI(column * Tile, top, Math.Min(width, end * Tile), bottom);
                var above = open.FindIndex(index => parts[index].Pixels.Left == pixels.Left && parts[index].Pixels.Right == pixels.Right);
                if (above >= 0)
                {
                    parts[open[above]] = parts[open[above]] with { Pixels = parts[open[above]].Pixels with { Bottom = bottom } };
                    stillOpen.Add(open[above]);
                }
                else
                {
                    stillOpen.Add(parts.Count);
                    parts.Add(new Part(pixels, kind == Kind.Opaque));
                }
            }

            open = stillOpen;
        }

        return parts;
    }

    public readonly record struct Part(SKRectI Pixels, bool IsOpaque)
    {
        public double Area => (double)Pixels.Width * Pixels.Height;
    }

    private enum Kind : byte
    {
        Empty,
        Opaque,
        Mixed,
    }
}
