using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Leaves out what opaque pictures drawn later paint over, such as the sea under the map's ground.</summary>
internal sealed partial class Painter
{
    /// <summary>The frontmost so many are weighed; a scene seldom has more large opaque pictures in sight.</summary>
    private const int MostCovers = 8;

    /// <summary>A smooth drawing may leave the pixels at a picture's edge partly uncovered.</summary>
    private const float EdgeMargin = 1;

    /// <summary>Device rectangles, front first, with the place in the draw list of what paints them.</summary>
    private readonly List<(SKRect Box, int Entry)> _covers = new(MostCovers);

    private readonly List<SKRect> _uncovered = new(4 * MostCovers);

    /// <summary>The place in the draw list of what is being drawn; only what comes after it can hide it.</summary>
    public int Entry { get; set; }

    /// <summary>Finds what the camera's opaque pictures will paint over. Call after <see cref="Begin"/>.</summary>
    public void FindCovers(ReadOnlySpan<DrawList.Entry> entries, Camera camera, float cameraZ)
    {
        _covers.Clear();
        for (var i = entries.Length - 1; i >= 0 && _covers.Count < MostCovers; i--)
        {
            if (entries[i] is not { Item: Renderer { Cover: { } rect } renderer, Context.Alpha: >= 1 } || !entries[i].IsSeenBy(camera, cameraZ))
                continue;

            var matrix = renderer.Node.FlatMatrix() * _view;
            if (matrix.M12 != 0 || matrix.M21 != 0)
                continue;

            var box = DeviceBox(rect, matrix);
            box.Inflate(-EdgeMargin, -EdgeMargin);
            if (box.Width > 0 && box.Height > 0 && box.IntersectsWith(Visible))
                _covers.Add((box, i));
        }
    }

    /// <summary>Whether what comes later paints over all that is visible of a device box.</summary>
    private bool IsHidden(SKRect box)
    {
        if (_covers.Count == 0 || _covers[0].Entry <= Entry)
            return false;

        _uncovered.Clear();
        _uncovered.Add(SKRect.Intersect(box, Visible));
        foreach (var (cover, entry) in _covers)
        {
            if (entry <= Entry)
                break;

            for (var i = _uncovered.Count - 1; i >= 0; i--)
            {
                var piece = _uncovered[i];
                if (!piece.IntersectsWith(cover))
                    continue;

                // What the cover leaves of the piece: a band above and below it, and one either side.
                _uncovered.RemoveAt(i);
                var top = MathF.Max(piece.Top, cover.Top);
                var bottom = MathF.Min(piece.Bottom, cover.Bottom);
                if (piece.Top < cover.Top)
                    _uncovered.Add(piece with { Bottom = cover.Top });
                if (piece.Bottom > cover.Bottom)
                    _uncovered.Add(piece with { Top = cover.Bottom });
                if (piece.Left < cover.Left)
                    _uncovered.Add(new SKRect(piece.Left, top, cover.Left, bottom));
                if (piece.Right > cover.Right)
                    _uncovered.Add(new SKRect(cover.Right, top, piece.Right, bottom));
            }

            if (_uncovered.Count == 0)
                return true;
        }

        return false;
    }
}
