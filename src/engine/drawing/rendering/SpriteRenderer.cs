using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Draws a picture in the world, 100 pixels to the unit, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public Material? Material { get; set; }

    public override Bounds Bounds => Node.WorldBounds(LocalRect);

    internal Rect LocalRect
    {
        get
        {
            if (Sprite is null)
                return default;

            var size = Sprite.Size / Sprite.PixelsPerUnit;
            return new Rect(-Sprite.Pivot.X * size.X, -Sprite.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The scale its picture is drawn at through the camera, as the painter finds it when it draws.</summary>
    internal float PictureScale(Camera camera)
    {
        var scale = Painter.ScaleOf(Node.FlatMatrix() * camera.View) / Sprite.PixelsPerUnit;
        return MathF.Max(scale.X, scale.Y);
    }

    internal override (Rect Rect, SKRect[] Shares)? Cover =>
        Sprite is { Picture.OpaqueShares: { } shares } && Color.A >= 1 && Material is null ? (LocalRect, shares) : null;

    internal override bool Record(DrawState state)
    {
        state.Add(this);
        state.Add(Node.FlatMatrix());
        state.Add(Sprite);
        state.Add(Color);
        state.Add(Material);
        return Material is null || Material.Effect == MaterialEffect.Grey;
    }

    internal override void Draw(Painter painter, float alpha)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var rect = LocalRect;
        if (!painter.Enter(Node, rect))
            return;

        painter.SetStyle(Color, alpha, Material);
        painter.DrawSprite(Sprite, rect.ToSkia());
    }
}
