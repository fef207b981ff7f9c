using SkiaSharp;

namespace LadleLane.Engine;

public partial class Text
{
    private static readonly SKPaint _pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPaint _layer = new();

    private TextShapes? _shapes;
    private Placement? _placement;
    private (SKColor Top, SKColor Bottom, SKPoint Start, float Pitch, SKShaderTileMode Tiling, SKShader Shader)? _gradient;

    internal override void Draw(Painter painter, float alpha)
    {
        if (Letters.Length == 0 || FontSize <= 0)
            return;

        var current = Shapes();
        var extent = current.Extent;
        if (!painter.Enter(Node, new Rect(extent.Left, -extent.Bottom, extent.Width, extent.Height)))
            return;

        // The copies overlap, so they fade as one layer or the ink would show through the fill.
        var opacity = Color.A * alpha;
        if (IsScaling(painter.Canvas))
            DrawScaled(painter.Canvas, current, opacity);
        else
            DrawLetters(painter.Canvas, current, opacity);

        foreach (var (sprite, area, color) in current.Pictures)
        {
            painter.SetStyle(color ?? Color.WithAlpha(1), opacity, Material);
            painter.DrawSprite(sprite, area);
        }
    }

    private void DrawLetters(SKCanvas canvas, TextShapes current, float opacity)
    {
        DropScaled();
        var isLayered = opacity < 1 && current.Runs.Count > 0;
        if (isLayered)
        {
            _layer.Color = SKColors.White.WithAlpha(SkiaConversions.ToByte(opacity));
            canvas.SaveLayer(current.Extent, _layer);
        }

        _pen.ColorFilter = ColorFilters.For(SKColors.White, Material?.Effect == MaterialEffect.Grey);
        DrawInk(canvas, current);
        DrawFill(canvas, current);
        if (isLayered)
            canvas.Restore();
    }

    /// <summary>The rectangle of the lines as drawn, in the node's space; empty for no text.</summary>
    internal Rect InkArea
    {
        get
        {
            if (Letters.Length == 0 || FontSize <= 0)
                return default;
            var letters = Shapes().Letters;
            return new Rect(letters.Left, -letters.Bottom, letters.Width, letters.Height);
        }
    }

    protected override void Destroyed()
    {
        DropShapes();
        DropScaled();
    }

    private void DrawInk(SKCanvas canvas, TextShapes current)
    {
        if (EffectiveInk.A <= 0)
            return;

        var drop = current.Size * 0.07f + 0.4f;
        _pen.Color = EffectiveInk.ToSkia();
        _pen.Style = SKPaintStyle.Stroke;
        _pen.StrokeWidth = OutlineWidth(current.Size);
        foreach (var run in current.Runs)
        {
            NativeText.Draw(canvas, run.Blob, 0, drop, _pen);
            NativeText.Draw(canvas, run.Blob, 0, 0, _pen);
        }
    }

    /// <summary>Shapes the letters, and makes the fill's gradient and the pen's filter, as the first drawing would.</summary>
    public override void PrepareDrawing()
    {
        if (Letters.Length == 0 || FontSize <= 0)
            return;

        FillShader(Shapes(), out _);
        ColorFilters.For(SKColors.White, Material?.Effect == MaterialEffect.Grey);
    }

    private SKShader? FillShader(TextShapes current, out SKColor fill)
    {
        fill = (Material is { Color.A: > 0 } ? Material.Color : Color).ToSkia().WithAlpha(255);
        var top = Material is { TopColor.A: > 0 } ? Material.TopColor : TopColor;
        return top.A > 0 ? Gradient(top.ToSkia(), fill, current) : null;
    }

    private void DrawFill(SKCanvas canvas, TextShapes current)
    {
        var shader = FillShader(current, out var fill);
        foreach (var run in current.Runs)
        {
            _pen.Color = run.Color?.ToSkia() ?? fill;
            _pen.Shader = run.Color is null ? shader : null;
            // Filled and thickened in one pass: the glyph cache keeps a set of glyphs for each way of drawing a run,
            // and a fill drawn under a stroke of the same paint made two.
            _pen.Style = run.Weight > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            _pen.StrokeWidth = run.Weight;
            NativeText.Draw(canvas, run.Blob, 0, 0, _pen);
        }

        _pen.Shader = null;
    }

    /// <summary>
    /// Repeats once a line: the top colour at the height of the capitals, the bottom colour a little above the baseline.
    /// New words on the same lines keep it.
    /// </summary>
    private SKShader Gradient(SKColor top, SKColor bottom, TextShapes current)
    {
        var start = new SKPoint(0, current.FirstBaseline - current.Size * 0.95f);
        var tiling = Arc == 0 ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        if (_gradient is { } known && (known.Top, known.Bottom, known.Start, known.Pitch, known.Tiling) == (top, bottom, start, current.Pitch, tiling))
            return known.Shader;

        _gradient?.Shader.Dispose();
        var shader = SKShader.CreateLinearGradient(start, start + new SKPoint(0, current.Pitch), [top, bottom], [0.2f, 0.7f], tiling);
        _gradient = (top, bottom, start, current.Pitch, tiling, shader);
        return shader;
    }

    private TextShapes Shapes()
    {
        ReadLetters();
        var box = Node.Rect.ToSkia();
        var now = new Placement(_wording!.Value, box, Alignment, Wrap, Shrink, LineSpacing, Arc);
        if (_shapes is not null && _placement == now)
            return _shapes;

        box.Inflate((Room.X - box.Width) / 2, 0);
        (_shapes ??= new TextShapes()).Lay(Arrange(), box, Alignment, LineSpacing, Arc);
        _placement = now;
        return _shapes;
    }

    private void DropShapes()
    {
        _shapes?.Dispose();
        _gradient?.Shader.Dispose();
        (_shapes, _gradient, _placement) = (null, null, null);
    }

    /// <summary>Everything that the glyphs' places depend on.</summary>
    private readonly record struct Placement(
        Wording Wording, SKRect Box, Alignment Alignment, bool Wraps, bool Shrinks, float LineSpacing, float Arc)
    {
        // Compared field by field, every frame of every text. The equality the compiler writes goes through the enum's
        // default comparer, which the code compiled ahead of time boxes on each call until the method is compiled again.
        public bool Equals(Placement other) => Wording == other.Wording && Box == other.Box &&
            Alignment == other.Alignment && Wraps == other.Wraps && Shrinks == other.Shrinks &&
            LineSpacing.Equals(other.LineSpacing) && Arc.Equals(other.Arc);

        public override int GetHashCode() =>
            HashCode.Combine(Wording, Box, (int)Alignment, Wraps, Shrinks, LineSpacing, Arc);
    }
}
