using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// Draws its node's graphic and all below it on the canvas as one picture: they are drawn once into a picture in the
/// node's own space, and that is shown wherever the node moves or how it grows, until something in it changes (a
/// child moves, shows or hides, a picture, colour or size changes). Meant for a window's body of stacked panels, so
/// that a frame draws one picture where it drew several the window's size. While the node grows or shrinks the
/// picture is stretched, as a single picture's would be; once it holds still at another scale, it is drawn anew at
/// that one, so that at rest it gives the pixels of the parts drawn one by one. The parts are drawn as usual when the
/// group fades (a group's fade is not its parts' fade), when it is turned or mirrored, and when one of them is of a
/// kind that it cannot follow (a text, an effect). A window that is made anew each time it is shown finds the picture
/// of the last one, when it looks the same.
/// </summary>
public sealed class FlatGroup : Component
{
    /// <summary>
    /// While its node grows or shrinks, the picture is stretched up to this much before it is drawn anew, and shrunk
    /// to this share of its size: what a large single picture's raster allows.
    /// </summary>
    private const float Grown = 1.2f, Shrunk = 0.6f;

    /// <summary>A pixel of room on each side, since the parts' edges fall between pixels.</summary>
    private const int Margin = 1;

    /// <summary>How far from a whole pixel a corner may lie and still be copied pixel for pixel.</summary>
    private const float Snap = 1e-3f;

    private static readonly Painter _painter = new();
    private static readonly SKPaint _paint = new();

    /// <summary>The picture of a group that went, for the next that looks the same: a window is made anew each time it is shown.</summary>
    private static Kept? _left;

    private Kept _kept = new();

    /// <summary>The device scale of the last frame, to tell a node at rest from one that grows.</summary>
    private Vector2 _lastScale;

    private bool _hasDrawn;

    static FlatGroup() => Loop.Resetting += () =>
    {
        _left?.Dispose();
        _left = null;
    };

    /// <summary>Whether the last frame showed the picture; for tests.</summary>
    public bool WasShownFlat { get; private set; }

    /// <summary>How often the picture was drawn anew, by this group or the one whose picture it took; for tests.</summary>
    public int Renders => _kept.Renders;

    /// <summary>Draws the node and all below it from the picture, drawing that first when needed. False when the caller must draw them as usual.</summary>
    internal bool TryDraw(Canvas owner, Painter main, float alpha)
    {
        WasShownFlat = false;
        var canvas = main.Canvas;
        if (alpha < 1 || canvas is SKNoDrawCanvas)
            return false;

        if (!_hasDrawn && _left is { } left)
        {
            _kept.Dispose();
            (_kept, _left) = (left, null);
        }

        _hasDrawn = true;
        var kept = _kept;
        kept.State.Begin();
        if (!CanvasWalk.Record(Node, owner, kept.State, Node))
        {
            kept.Dispose();
            return false;
        }

        // Node space (y down) to the device, without the nudge that sets odd-sized pictures on whole pixels.
        var toDevice = Matrix3x2.CreateScale(1, -1) * Node.FlatMatrix() * main.View;
        var scale = new Vector2(toDevice.M11, toDevice.M22);
        if (toDevice.M12 != 0 || toDevice.M21 != 0 || !(scale.X > 0 && scale.Y > 0))
            return false;

        var isAtRest = scale == _lastScale;
        _lastScale = scale;
        var isUnchanged = kept.State.IsUnchanged();
        if (kept.Image is null || !isUnchanged || !kept.IsComplete || kept.Surface.Surface?.Context != canvas.Context
            || (isAtRest ? !kept.IsExact(scale, toDevice) : !Within(scale / kept.Scale)))
        {
            // In motion it is drawn at the step of scale that its pictures are made at, as they would be stretched too.
            var largest = MathF.Max(scale.X, scale.Y);
            if (!kept.Render(Node, owner, main, toDevice, isAtRest ? scale : scale * (RasterCache.Bucket(largest, isLarge: true) / largest)))
                return false;
        }

        if (!main.Enter(Node, kept.Bounds))
            return true;

        // Raster pixels to the device: at rest a shift by whole pixels, so the picture is copied as it was drawn.
        var placed = Matrix3x2.CreateScale(Vector2.One / kept.Scale) * Matrix3x2.CreateTranslation(kept.Corner) * toDevice;
        var matrix = new SKMatrix(placed.M11, placed.M21, placed.M31, placed.M12, placed.M22, placed.M32, 0, 0, 1);
        var pixels = SKRect.Create(kept.Image!.Width, kept.Image.Height);
        canvas.SetMatrix(matrix);
        canvas.DrawImage(kept.Image, 0, 0, Painter.SamplingOf(matrix, pixels, pixels), _paint);
        WasShownFlat = true;
        return true;
    }

    protected override void Destroyed()
    {
        if (_kept.Image is null)
        {
            _kept.Dispose();
            return;
        }

        _left?.Dispose();
        (_left, _kept) = (_kept, new Kept());
    }

    private static bool Within(Vector2 ratio) => ratio.X <= Grown && ratio.Y <= Grown && ratio.X > Shrunk && ratio.Y > Shrunk;

    /// <summary>What the group looked like when last drawn, and its picture.</summary>
    private sealed class Kept : IDisposable
    {
        public DrawState State { get; } = new();
        public ScreenSurface Surface { get; } = new();
        public SKImage? Image { get; private set; }

        /// <summary>Raster pixels to a unit of the node, along each axis.</summary>
        public Vector2 Scale { get; private set; }

        /// <summary>Where the raster's corner lies in the node's space, y down.</summary>
        public Vector2 Corner { get; private set; }

        /// <summary>Every picture in it was ready, at its proper scale.</summary>
        public bool IsComplete { get; private set; }

        public int Renders { get; private set; }

        /// <summary>The node-space rectangle (y up) that the raster covers.</summary>
        public Rect Bounds
        {
            get
            {
                var size = new Vector2(Surface.Size.Width, Surface.Size.Height) / Scale;
                return new Rect(Corner.X, -Corner.Y - size.Y, size.X, size.Y);
            }
        }

        /// <summary>Whether it is copied pixel for pixel: drawn at this scale, its corner on a whole device pixel.</summary>
        public bool IsExact(Vector2 scale, in Matrix3x2 toDevice)
        {
            var corner = Vector2.Transform(Corner, toDevice);
            var offset = Vector2.Abs(corner - Vector2.Round(corner));
            return scale == Scale && offset.X < Snap && offset.Y < Snap;
        }

        /// <summary>
        /// Draws the node and all below it into the picture at <paramref name="scale"/>, its corner on a whole device
        /// pixel, so that at the device's scale it is copied pixel for pixel.
        /// </summary>
        public bool Render(Node node, Canvas owner, Painter main, in Matrix3x2 toDevice, Vector2 scale)
        {
            Image?.Dispose();
            Image = null;
            Matrix3x2.Invert(node.FlatMatrix(), out var fromWorld);
            var extent = node.Rect;
            AddChildren(node, fromWorld, ref extent);
            if (extent.Width <= 0 || extent.Height <= 0)
                return false;

            // The extent's top left corner on the device, moved back to a whole pixel and a margin beyond.
            var topLeft = new Vector2(extent.XMin, -extent.YMax);
            var device = Vector2.Transform(topLeft, toDevice);
            var snapped = new Vector2(MathF.Floor(device.X) - Margin, MathF.Floor(device.Y) - Margin);
            var corner = topLeft + (snapped - device) / new Vector2(toDevice.M11, toDevice.M22);
            var size = new Vector2(MathF.Ceiling(extent.Width * scale.X) + 2 * Margin + 1, MathF.Ceiling(extent.Height * scale.Y) + 2 * Margin + 1);
            if (!Surface.Fits(size, main.Canvas.Context) && !Surface.Make(size, main.Canvas.Context))
                return false;

            (Scale, Corner) = (scale, corner);
            var raster = Surface.Surface!.Canvas;
            raster.Clear(SKColors.Transparent);
            var view = fromWorld * Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(-corner) * Matrix3x2.CreateScale(scale);
            _painter.Begin(raster, size, view);
            (_painter.WaitsForPictures, _painter.MissedPicture, _painter.StandIns) = (main.WaitsForPictures, false, 0);
            var saved = raster.Save();
            try
            {
                CanvasWalk.DrawParts(node, owner, _painter, 1);
            }
            finally
            {
                raster.RestoreToCount(saved);
                _painter.EndFrame();
            }

            IsComplete = !_painter.MissedPicture && _painter.StandIns == 0;
            main.MissedPicture |= _painter.MissedPicture;
            main.StandIns += _painter.StandIns;
            Image = Surface.Surface.Snapshot();
            Renders++;
            return true;
        }

        public void Dispose()
        {
            Image?.Dispose();
            Image = null;
            Surface.Dispose();
        }

        /// <summary>Widens <paramref name="extent"/> (the node's own space, y up) by what its shown children cover.</summary>
        private static void AddChildren(Node node, in Matrix3x2 fromWorld, ref Rect extent)
        {
            for (var i = 0; i < node.ChildCount; i++)
            {
                var child = node.GetChild(i);
                if (!child.ActiveSelf)
                    continue;

                var box = child.Rect.Transform(child.FlatMatrix() * fromWorld);
                extent = extent.Width > 0 && extent.Height > 0 ? extent.Union(box) : box;
                AddChildren(child, fromWorld, ref extent);
            }
        }
    }
}
