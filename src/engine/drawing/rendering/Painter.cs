using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Draws for one camera at a time. After <see cref="Enter"/>, coordinates are the node's own with y turned down.</summary>
internal sealed partial class Painter
{
    private static readonly Matrix3x2 _flipY = Matrix3x2.CreateScale(1, -1);

    private Matrix3x2 _view;
    private Matrix3x2 _toDevice;

    public SKCanvas Canvas { get; private set; } = null!;
    public SKPaint Paint { get; } = new();
    public Vector2 DeviceSize { get; private set; }

    /// <summary>The part of the device that masks leave visible; what lies outside is not even rasterised.</summary>
    public SKRect Visible { get; set; }

    public bool WaitsForPictures { get; set; }

    /// <summary>Waits only for the pictures that have no image at any scale yet; the others stand in at another scale.</summary>
    public bool WaitsForMissingPictures { get; set; }

    public bool MissedPicture { get; set; }

    /// <summary>How many pictures were drawn at another scale than wanted, or not at all, while theirs is being made.</summary>
    public int StandIns { get; set; }

    /// <summary>Where to list the images drawn, when someone keeps what they drew.</summary>
    public List<Raster>? Used { get; set; }

    /// <summary>Draws entries that the camera sees, back to front, as if nothing else were drawn.</summary>
    public void DrawRun(SKCanvas canvas, Camera camera, ReadOnlySpan<DrawList.Entry> run)
    {
        var saved = canvas.Save();
        Begin(canvas, camera);
        FindCovers(run, camera, camera.Node.Position.Z);
        try
        {
            for (var i = 0; i < run.Length; i++)
            {
                Entry = i;
                ((Renderer)run[i].Item).Draw(this, run[i].Context.Alpha);
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>World to device, y down.</summary>
    public Matrix3x2 View => _view;

    public void Begin(SKCanvas canvas, Camera camera) =>
        Begin(canvas, camera.PixelSize, camera.View * new Matrix3x2(1, 0, 0, -1, 0, camera.PixelSize.Y));

    /// <summary>Draws onto a device of this size that sees the world through <paramref name="view"/> (y down).</summary>
    public void Begin(SKCanvas canvas, Vector2 deviceSize, in Matrix3x2 view)
    {
        Canvas = canvas;
        DeviceSize = deviceSize;
        Visible = SKRect.Create(DeviceSize.X, DeviceSize.Y);
        _view = view;
    }

    /// <summary>Moves to a node's space. False when nothing of <paramref name="extent"/> would be seen.</summary>
    public bool Enter(Node node, Rect extent)
    {
        var matrix = node.FlatMatrix() * _view;
        var box = DeviceBox(extent, matrix);
        if (!(box.Width > 0 && box.Height > 0) || !Visible.IntersectsWith(box) || IsHidden(box))
            return false;

        // A centred picture of odd size falls exactly between pixels, which would blur it.
        _toDevice = _flipY * matrix;
        _toDevice.Translation += new Vector2(HalfPixel(box.Left), HalfPixel(box.Top));
        Canvas.SetMatrix(new SKMatrix(_toDevice.M11, _toDevice.M21, _toDevice.M31, _toDevice.M12, _toDevice.M22, _toDevice.M32, 0, 0, 1));
        return true;
    }

    /// <summary>Clips to the entered node's rectangle. The caller saves and restores the canvas and <see cref="Visible"/>.</summary>
    public void Clip(Rect rect)
    {
        Canvas.ClipRect(rect.ToSkia());
        Visible = SKRect.Intersect(Visible, DeviceBox(rect, _flipY * _toDevice));
    }

    /// <summary>Sets <see cref="Paint"/> to draw a picture in a tint, through a material.</summary>
    public void SetStyle(Color tint, float alpha, Material? material)
    {
        var color = tint.ToSkia();
        Paint.Color = SKColors.White.WithAlpha(SkiaConversions.ToByte(tint.A * alpha));
        Paint.ColorFilter = ColorFilters.For(color, material?.Effect == MaterialEffect.Grey);
        Paint.BlendMode = material?.Effect == MaterialEffect.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    /// <summary>Whether the entered node is neither turned nor skewed on the device.</summary>
    private bool IsUpright => _toDevice.M12 == 0 && _toDevice.M21 == 0;

    /// <summary>The device box of a rectangle of the entered node, y down; for an upright node.</summary>
    private SKRect DeviceBoxOf(SKRect local)
    {
        var a = Vector2.Transform(new Vector2(local.Left, local.Top), _toDevice);
        var b = Vector2.Transform(new Vector2(local.Right, local.Bottom), _toDevice);
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static SKRect DeviceBox(Rect rect, in Matrix3x2 matrix)
    {
        var box = rect.Transform(matrix);
        return SKRect.Create(box.X, box.Y, box.Width, box.Height);
    }

    private static float HalfPixel(float position) => MathF.Abs(position - MathF.Floor(position) - 0.5f) < 0.01f ? 0.5f : 0;
}
