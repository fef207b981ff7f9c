using SkiaSharp;

namespace LadleLane.Engine;

public sealed partial class ParticleSystem
{
    private const int FrontOfWorld = 100;

    /// <summary>Steps of a colour over a life. Every distinct tint costs a colour filter.</summary>
    private const float TintSteps = 15;

    /// <summary>The picture; plain squares without one. <see cref="Size"/> is its longer side.</summary>
    public Sprite? Sprite;

    public Curve? SizeOverLife;
    public Curve? AlphaOverLife;
    public Gradient? ColorOverLife;

    /// <summary>Turns the picture's top along the flight.</summary>
    public bool Align;

    /// <summary>Its place among the sprites when it is not in a canvas; by default just in front of the renderer above it.</summary>
    public int? SortingOrder;
    public SortingLayer? SortingLayer;

    private bool _isInWorld;
    private Canvas? _ownCanvas;

    /// <summary>The length of a pixel in the node's space.</summary>
    private float PixelSize => _isInWorld ? 1 / Sprite.PixelsPerUnit : 1;

    protected override void ParentChanged() => FindCanvas();

    internal override void Draw(Painter painter, float alpha)
    {
        float reach = 0;
        foreach (ref var particle in Particles)
            reach = Math.Max(reach, particle.Position.Length() + 2 * particle.Size);
        if (reach == 0 || !painter.Enter(Node, Geometry.Around(Vector2.Zero, new Vector2(2 * reach * PixelSize))))
            return;

        // All are drawn from one raster, made for the largest.
        float largest = Math.Max(Size.Evaluate(0, 1), 1);
        var shape = Sprite is null ? Vector2.One : Sprite.Size / Math.Max(Sprite.Size.X, Sprite.Size.Y);
        var area = Geometry.Around(Vector2.Zero, shape * largest * PixelSize).ToSkia();
        foreach (ref var particle in Particles)
        {
            float age = particle.Age / particle.Life;
            float heading = Align ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) * Maths.Rad2Deg - 90 : 0;
            painter.SetStyle(TintOf(particle, age), alpha * Maths.Clamp01(AlphaOverLife?.Evaluate(age) ?? 1), Material);
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X * PixelSize, -particle.Position.Y * PixelSize);
            painter.Canvas.RotateDegrees(-particle.Rotation - heading);
            painter.Canvas.Scale(particle.Size * (SizeOverLife?.Evaluate(age) ?? 1) / largest);
            DrawPicture(painter, area);
            painter.Canvas.Restore();
        }
    }

    private void DrawPicture(Painter painter, SKRect area)
    {
        if (Sprite is null)
            painter.Canvas.DrawRect(area, painter.Paint);
        else
            painter.DrawSprite(Sprite, area);
    }

    /// <summary>Makes the filters of every tint that its particles can take: those of its colours at each step of a life.</summary>
    public override void PrepareDrawing()
    {
        bool isGrey = Material?.Effect == MaterialEffect.Grey;
        ReadOnlySpan<Color> colors = Colors.Length > 0 ? Colors : [Color.White];
        foreach (var color in colors)
        {
            for (float step = 0; step <= (ColorOverLife is null ? 0 : TintSteps); step++)
                ColorFilters.For(TintOf(color, step / TintSteps).ToSkia(), isGrey);
        }
    }

    private Color TintOf(in Particle particle, float age) => TintOf(particle.Color, age);

    private Color TintOf(Color color, float age) =>
        Color * color * (ColorOverLife?.Evaluate(MathF.Round(age * TintSteps) / TintSteps) ?? Color.White);

    // Only a canvas draws graphics, so among sprites it needs one of its own, sorted by the renderer above it. It is sorted
    // again each time it starts, so that one moved to another place sorts there as a new one would.
    private void FindCanvas()
    {
        var root = Canvas.RootAbove(Node) ?? (_ownCanvas = Node.AddComponent<Canvas>(static added => added.Mode = CanvasMode.World));
        if (root == _ownCanvas)
        {
            var above = GetComponent<Renderer>() is { } renderer && renderer != _ownCanvas ? renderer : Node.Parent?.GetComponentInParent<Renderer>();
            root.SortingLayer = SortingLayer ?? above?.SortingLayer ?? default;
            root.SortingOrder = SortingOrder ?? above?.SortingOrder + 1 ?? FrontOfWorld;
        }
        _isInWorld = root.Mode == CanvasMode.World && root.GetComponent<ParticleSystem>() is not null;
    }
}
