using SkiaSharp;

namespace LadleLane.Engine;

public partial class Text
{
    private static readonly SKPaint Pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private TextShapes? shapes;
    private Placement? placement;
    private (SKColor Top, SKColor Bottom, SKShader Shader)? gradient;

    internal override void Draw(Painter painter, float alpha)
    {
        if (Value.Length == 0 || FontSize <= 0)
            return;

        var current = Shapes();
        var extent = current.Extent;
        if (!painter.Enter(Node, new Rect(extent.Left, -extent.Bottom, extent.Width, extent.Height)))
            return;

        // The copies overlap, so they fade as one layer or the ink would show through the fill.
        var opacity = Color.A * alpha;
        var isLayered = opacity < 1 && current.Runs.Count > 0;
        if (isLayered)
        {
            painter.SetStyle(Color.White, opacity, null);
            painter.Canvas.SaveLayer(extent, painter.Paint);
        }

        Pen.ColorFilter = ColorFilters.For(SKColors.White, Material?.Effect == MaterialEffect.Grey);
        DrawInk(painter.Canvas, current);
        DrawFill(painter.Canvas, current);
        if (isLayered)
            painter.Canvas.Restore();

        foreach (var (sprite, area, color) in current.Pictures)
        {
            painter.SetStyle(color ?? Color.WithAlpha(1), opacity, Material);
            painter.DrawSprite(sprite, area);
        }
    }

    /// <summary>The rectangle of the lines as drawn, in the node's space; empty for no text.</summary>
    internal Rect InkArea
    {
        get
        {
            if (Value.Length == 0 || FontSize <= 0)
                return default;
            var letters = Shapes().Letters;
            return new Rect(letters.Left, -letters.Bottom, letters.Width, letters.Height);
        }
    }

    protected override void Destroyed() => DropShapes();

    private void DrawInk(SKCanvas canvas, TextShapes current)
    {
        if (EffectiveInk.A <= 0)
            return;

        var drop = current.Size * 0.07f + 0.4f;
        Pen.Color = EffectiveInk.ToSkia();
        Pen.Style = SKPaintStyle.Stroke;
        Pen.StrokeWidth = OutlineWidth(current.Size);
        foreach (var run in current.Runs)
        {
            canvas.DrawText(run.Blob, 0, drop, Pen);
            canvas.DrawText(run.Blob, 0, 0, Pen);
        }
    }

    private void DrawFill(SKCanvas canvas, TextShapes current)
    {
        var fill = (Material is { Color.A: > 0 } ? Material.Color : Color).ToSkia().WithAlpha(255);
        var top = Material is { TopColor.A: > 0 } ? Material.TopColor : TopColor;
        var shader = top.A > 0 ? Gradient(top.ToSkia(), fill, current) : null;
        foreach (var run in current.Runs)
        {
            Pen.Color = run.Color?.ToSkia() ?? fill;
            Pen.Shader = run.Color is null ? shader : null;
            Pen.Style = SKPaintStyle.Fill;
            canvas.DrawText(run.Blob, 0, 0, Pen);
            if (run.Weight <= 0)
                continue;

            Pen.Style = SKPaintStyle.Stroke;
            Pen.StrokeWidth = run.Weight;
            canvas.DrawText(run.Blob, 0, 0, Pen);
        }

        Pen.Shader = null;
    }

    /// <summary>Repeats once a line: the top colour at the height of the capitals, the bottom colour a little above the baseline.</summary>
    private SKShader Gradient(SKColor top, SKColor bottom, TextShapes current)
    {
        if (gradient is { } known && known.Top == top && known.Bottom == bottom)
            return known.Shader;

        gradient?.Shader.Dispose();
        var start = new SKPoint(0, current.FirstBaseline - current.Size * 0.95f);
        var tiling = Arc == 0 ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var shader = SKShader.CreateLinearGradient(start, start + new SKPoint(0, current.Pitch), [top, bottom], [0.2f, 0.7f], tiling);
        gradient = (top, bottom, shader);
        return shader;
    }

    private TextShapes Shapes()
    {
        ReadLetters();
        var box = Node.Rect.ToSkia();
        var now = new Placement(wording!.Value, box, Alignment, Wrap, Shrink, LineSpacing, Arc);
        if (shapes is not null && placement == now)
            return shapes;

        DropShapes();
        placement = now;
        box.Inflate((Room.X - box.Width) / 2, 0);
        return shapes = new TextShapes(Arrange(), box, Alignment, LineSpacing, Arc);
    }

    private void DropShapes()
    {
        shapes?.Dispose();
        gradient?.Shader.Dispose();
        (shapes, gradient) = (null, null);
    }

    /// <summary>Everything that the glyphs' places depend on.</summary>
    private readonly record struct Placement(
        Wording Wording, SKRect Box, Alignment Alignment, bool Wraps, bool Shrinks, float LineSpacing, float Arc);
}
