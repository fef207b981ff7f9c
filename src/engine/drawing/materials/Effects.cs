/*
 * Draws a moving band of light, screen-space holes and a bar graph from the named values a
 * Material carries. SweepPosition turns the progress value into the position that DrawSweep takes,
 * or null when no light is due. CutHoles paints nothing: it narrows the canvas's clip, so it must
 * run before the drawing it is to pierce. DrawGraph paints at once with the painter's own paint.
 */
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>The drawing behind the material effects that are more than a change of paint.</summary>
internal static class Effects
{
    private const float SweepStart = 0.7f;
    private const float SweepEnd = -0.3f;

    /// <summary>The corner radius of a box-shaped hole, as a fraction of the screen's height.</summary>
    private const float HoleRadius = 20f / 720;

    private static readonly SKRoundRect _hole = new();
    /// <summary>
    /// Laid out in units of the lit area. SrcATop lights only where the layer already has alpha,
    /// and the clamped clear ends leave the rest unchanged.
    /// </summary>
    private static readonly SKPaint _shine = new()
    {
        BlendMode = SKBlendMode.SrcATop,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(-0.18f, -0.06f),
            new SKPoint(0.18f, 0.06f),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp),
    };

    /// <summary>How far the light has crossed, from 0 to 1; null while there is none.</summary>
    public static float? SweepPosition(Material material) =>
        material.GetFloat("_Progress", float.MaxValue) is > SweepEnd and < SweepStart and var progress ? SweepStart - progress : null;

    /// <summary>Lights what the current layer holds.</summary>
    public static void DrawSweep(SKCanvas canvas, SKRect area, float position)
    {
        // The band's centre runs from 0.35 widths left of the area to 0.35 past its right edge.
        // The matrix stays changed for the caller to restore.
        canvas.Translate(area.Left + area.Width * (position * 1.7f - 0.35f), area.MidY);
        canvas.Scale(area.Width, area.Height);
        canvas.DrawPaint(_shine);
    }

    public static void CutHoles(Painter painter, Material material)
    {
        var boxes = material.GetVectorArray("_PosListV");
        var shapes = material.GetFloatArray("_PosListT");
        var size = painter.DeviceSize;
        var matrix = painter.Canvas.TotalMatrix;
        painter.Canvas.ResetMatrix();
        for (var i = 0; i < Math.Min(material.GetInt("_PosCount"), boxes.Length); i++)
        {
            // Y counts up from the bottom: at 1000 by 500, (0.1, 0.2, 0.3, 0.4) spans x 100 to
            // 300, y 300 to 400.
            var box = new SKRect(boxes[i].X * size.X, (1 - boxes[i].W) * size.Y, boxes[i].Z * size.X, (1 - boxes[i].Y) * size.Y);
            if (i < shapes.Length && shapes[i] > 0.5f)
                _hole.SetRect(box, HoleRadius * size.Y, HoleRadius * size.Y);
            else
                _hole.SetOval(box);

            painter.Canvas.ClipRoundRect(_hole, SKClipOperation.Difference, antialias: true);
        }

        // Only the matrix is put back; the clip stays.
        painter.Canvas.SetMatrix(matrix);
    }

    public static void DrawGraph(Painter painter, SKRect area, Material material)
    {
        var values = material.GetFloatArray("GraphValues");
        var count = Math.Min(values.Length, (int)material.GetFloat("GraphValues_Length", values.Length));
        for (var i = 0; i < count; i++)
        {
            var height = area.Height * Math.Clamp(values[i], 0, 1);
            painter.Canvas.DrawRect(area.Left + area.Width * i / count, area.Bottom - height, area.Width / count, height, painter.Paint);
        }

        var level = material.GetFloat("Average", material.GetFloat("_GoodThreshold"));
        // The line takes the paint's plain colour, and the filter stays cleared afterwards.
        painter.Paint.ColorFilter = null;
        painter.Canvas.DrawRect(area.Left, area.Bottom - area.Height * Math.Clamp(level, 0, 1), area.Width, 1, painter.Paint);
    }
}
