using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// Leaves out what opaque pictures drawn later paint over, such as the sea under the map's ground or the street behind
/// a kitchen's counter: a picture hidden whole is not drawn, and one hidden in part is drawn only where it shows.
/// </summary>
internal sealed partial class Painter
{
    /// <summary>The frontmost so many are weighed; a scene seldom has more large opaque stretches in sight.</summary>
    private const int MostCovers = 12;

    /// <summary>A smooth drawing may leave the pixels at a picture's edge partly uncovered.</summary>
    private const float EdgeMargin = 1;

    /// <summary>Device pixels a side below which an opaque stretch of a picture saves less than it costs to weigh.</summary>
    private const float LeastCoverSide = 48;

    /// <summary>A picture left with more pieces than this in sight is drawn whole: each piece is a draw of its own.</summary>
    private const int MostPieces = 8;

    /// <summary>Device rectangles on whole pixels, front first, with the place in the draw list of what paints them.</summary>
    private readonly List<(SKRect Box, int Entry)> _covers = new(MostCovers);

    /// <summary>What the covers leave of the box last weighed, on whole pixels; the pieces neither overlap nor leave a gap.</summary>
    private readonly List<SKRect> _uncovered = new(4 * MostCovers);

    /// <summary>False to draw even what is hidden, to see that leaving it out changes no pixel.</summary>
    public static bool LeavesOutCovered { get; set; } = true;

    /// <summary>The place in the draw list of what is being drawn; only what comes after it can hide it.</summary>
    public int Entry { get; set; }

    /// <summary>Finds what the camera's opaque pictures will paint over. Call after <see cref="Begin"/>.</summary>
    public void FindCovers(ReadOnlySpan<DrawList.Entry> entries, Camera camera, float cameraZ)
    {
        _covers.Clear();
        for (var i = entries.Length - 1; i >= 0 && _covers.Count < MostCovers; i--)
        {
            if (entries[i] is not { Item: Renderer { Cover: var (rect, shares) } renderer, Context.Alpha: >= 1 } || !entries[i].IsSeenBy(camera, cameraZ))
                continue;

            var matrix = renderer.Node.FlatMatrix() * _view;
            if (matrix.M12 != 0 || matrix.M21 != 0)
                continue;

            var whole = shares is [{ Left: 0, Top: 0, Right: 1, Bottom: 1 }];
            for (var share = 0; share < shares.Length && _covers.Count < MostCovers; share++)
            {
                var part = shares[share];
                var local = new Rect(rect.X + part.Left * rect.Width, rect.Y + (1 - part.Bottom) * rect.Height, part.Width * rect.Width, part.Height * rect.Height);
                var box = DeviceBox(local, matrix);

                // At the picture's edge only pixels wholly inside are sure to be painted over. Inside it, a stretch
                // is opaque with a ring of pixels around it, so each pixel whose middle lies in it is.
                // A picture mirrored on the device turns its stretches' sides about.
                var (left, right) = matrix.M11 >= 0 ? (part.Left == 0, part.Right == 1) : (part.Right == 1, part.Left == 0);
                var (top, bottom) = matrix.M22 <= 0 ? (part.Top == 0, part.Bottom == 1) : (part.Bottom == 1, part.Top == 0);
                box = new SKRect(Edge(box.Left, left ? 1 : 0), Edge(box.Top, top ? 1 : 0), Edge(box.Right, right ? -1 : 0), Edge(box.Bottom, bottom ? -1 : 0));
                var isLarge = whole || (box.Width >= LeastCoverSide && box.Height >= LeastCoverSide);
                if (isLarge && box.Width > 0 && box.Height > 0 && box.IntersectsWith(Visible) && !JoinsLast(box, i))
                    _covers.Add((box, i));
            }
        }
    }

    /// <summary>
    /// Joins a stretch to the last cover when they are of one picture and meet along a whole side, as a counter's bands
    /// do, so that what lies behind is cut into fewer pieces.
    /// </summary>
    private bool JoinsLast(SKRect box, int entry)
    {
        if (_covers.Count == 0 || _covers[^1].Entry != entry)
            return false;

        var last = _covers[^1].Box;
        var stacked = box.Left == last.Left && box.Right == last.Right && (box.Top == last.Bottom || box.Bottom == last.Top);
        var besides = box.Top == last.Top && box.Bottom == last.Bottom && (box.Left == last.Right || box.Right == last.Left);
        if (!stacked && !besides)
            return false;

        _covers[^1] = (SKRect.Union(box, last), entry);
        return true;
    }

    /// <summary>A cover's side on whole pixels: moved inward by the margin at the picture's edge, else to the nearest.</summary>
    private static float Edge(float side, int inward) => inward switch
    {
        > 0 => MathF.Ceiling(side + EdgeMargin),
        < 0 => MathF.Floor(side - EdgeMargin),
        _ => MathF.Round(side),
    };

    /// <summary>
    /// Draws the <paramref name="source"/> pixels of an image into <paramref name="target"/> of the entered node, only
    /// where what comes later leaves it in sight.
    /// </summary>
    public void DrawUncovered(SKImage image, SKRect source, SKRect target, SKPaint paint, SKSamplingOptions sampling)
    {
        if (!IsUpright || !Uncover(DeviceBoxOf(target)) || _uncovered.Count > MostPieces)
        {
            Canvas.DrawImage(image, source, target, sampling, paint);
            return;
        }

        // Clipped on whole pixels, each piece gets exactly the pixels that the whole drawing would give it.
        var matrix = Canvas.TotalMatrix;
        for (var i = 0; i < _uncovered.Count; i++)
        {
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(_uncovered[i]);
            Canvas.SetMatrix(matrix);
            Canvas.DrawImage(image, source, target, sampling, paint);
            Canvas.Restore();
        }
    }

    /// <summary>Whether the camera's opaque pictures paint over all of the device, so that its background need not be.</summary>
    public bool IsAllHidden()
    {
        Entry = -1;
        return IsHidden(SKRect.Create(DeviceSize.X, DeviceSize.Y));
    }

    /// <summary>Whether what comes later paints over all that is visible of a device box.</summary>
    private bool IsHidden(SKRect box) => Uncover(box) && _uncovered.Count == 0;

    /// <summary>
    /// Leaves in <see cref="_uncovered"/> what of the visible part of a device box nothing later paints over. False
    /// when nothing does, and the list is not to be read.
    /// </summary>
    private bool Uncover(SKRect box)
    {
        if (!LeavesOutCovered || _covers.Count == 0 || _covers[0].Entry <= Entry)
            return false;

        _uncovered.Clear();
        var visible = SKRect.Intersect(box, Visible);
        _uncovered.Add(new SKRect(MathF.Floor(visible.Left), MathF.Floor(visible.Top), MathF.Ceiling(visible.Right), MathF.Ceiling(visible.Bottom)));
        var isCut = false;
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
                isCut = true;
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

        return isCut;
    }
}
