/*
 * Draws a sprite, or a plain rectangle without one, whole, with fixed borders, tiled or partly
 * filled, and tells layouts the room it wants. Draw enters the node's space, sets the style and
 * lets the material's effect wrap or replace DrawFilled, which fits the area, chooses how a
 * partial fill is cut and leaves the covering to DrawWhole. DrawShape takes the same path in
 * opaque white. Record has to list what this path reads from the image, since FlatGroup goes on
 * showing its stored picture while the recorded state is unchanged.
 */
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>A picture in a rectangle; without a picture, a rectangle of its colour.</summary>
public class Image : Graphic, ILayoutElement
{
    /// <summary>
    /// Shared by all images. Detach empties it after each use, so the next wedge starts from
    /// nothing.
    /// </summary>
    private static readonly SKPathBuilder _wedge = new();

    /// <summary>A radial fill's picture as a shader, with the image and area it was made for: drawn as a pie, a
    /// draining ring makes no new path each frame.</summary>
    private (SKImage? Image, SKRect Area, SKShader? Shader) _pie;

    public Image() => CatchesHits = true;

    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public ImageType Type { get; set; }

    /// <summary>Fits an unsliced picture inside the rectangle instead of stretching it.</summary>
    [Authored] public bool PreserveAspect { get; set; }

    /// <summary>The size of borders and tiles, as a multiple of their size in the picture.</summary>
    [Authored] public float Zoom { get; set; } = 1;

    [Authored] public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    [Authored] public bool FillReversed { get; set; }

    [Authored]
    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, so NaN is turned into an empty fill first.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>
    /// A sliced picture can shrink until only its borders are left, so it asks for their sum:
    /// borders of 12 and 12 want 24, however wide the sprite is.
    /// </summary>
    public float PreferredWidth => IsSliced ? Sprite!.Border.X + Sprite.Border.Z : Sprite?.Size.X ?? 0;
    public float PreferredHeight => IsSliced ? Sprite!.Border.Y + Sprite.Border.W : Sprite?.Size.Y ?? 0;

    /// <summary>
    /// True only with a sprite, which is why callers may use Sprite without a null check. Filled
    /// counts too, so a bordered progress bar keeps its end caps; Simple and Tiled ignore the
    /// border.
    /// </summary>
    private bool IsSliced => Sprite is not null && Sprite.Border != Vector4.Zero && Type is ImageType.Sliced or ImageType.Filled;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    internal override void Draw(Painter painter, float alpha)
    {
        var rect = Node.Rect;
        if (!painter.Enter(Node, rect))
            return;

        var area = rect.ToSkia();
        painter.SetStyle(Color, alpha, Material);
        switch (Material?.Effect)
        {
            case MaterialEffect.Graph:
                Effects.DrawGraph(painter, area, Material);
                break;
            case MaterialEffect.Holes:
                // Save and Restore keep what CutHoles does to the clip from reaching whatever is
                // drawn next.
                painter.Canvas.Save();
                Effects.CutHoles(painter, Material);
                DrawFilled(painter, area);
                painter.Canvas.Restore();
                break;
            // Without a sweep position the case does not match, and the picture is drawn plainly
            // by the default branch.
            case MaterialEffect.Sweep when Effects.SweepPosition(Material) is { } position:
                // The layer gathers picture and sweep apart from what is already on the canvas,
                // and Restore lays them down together.
                painter.Canvas.SaveLayer(area, null);
                DrawFilled(painter, area);
                Effects.DrawSweep(painter.Canvas, area, position);
                painter.Canvas.Restore();
                break;
            default:
                DrawFilled(painter, area);
                break;
        }
    }

    internal override bool Record(DrawState state)
    {
        state.Add(Sprite);
        state.Add(Color);
        state.Add(Material);
        state.Add((int)Type);
        state.Add(PreserveAspect);
        state.Add(Zoom);
        state.Add((int)FillMethod);
        state.Add(FillReversed);
        state.Add(FillAmount);
        // Any other effect gives false, and FlatGroup then draws its parts one by one instead of
        // from its picture.
        return Material is null || Material.Effect == MaterialEffect.Grey;
    }

    /// <summary>Draws the picture plain and opaque, for a mask to cut with.</summary>
    internal void DrawShape(Painter painter)
    {
        if (!painter.Enter(Node, Node.Rect))
            return;

        painter.SetStyle(Color.White, 1, null);
        DrawFilled(painter, Node.Rect.ToSkia());
    }

    protected override void Destroyed()
    {
        _pie.Shader?.Dispose();
        // Cleared as well as disposed, so that no later draw can pick up the dead shader.
        _pie = default;
    }

    protected override void Loaded()
    {
        // Only a node with no size of its own and anchors that coincide takes the sprite's size;
        // an authored size or stretching anchors are left alone.
        if (Node.SizeDelta == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
            SetNativeSize();
    }

    private void DrawFilled(Painter painter, SKRect area)
    {
        // A square sprite in a 200 by 100 area is drawn 100 by 100 in its middle, and a partial
        // fill is then measured on that smaller area.
        if (PreserveAspect && Sprite is not null && !IsSliced)
            area = area.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));

        if (Type != ImageType.Filled || FillAmount >= 1)
        {
            DrawWhole(painter, area);
        }
        else if (FillAmount > 0 && FillMethod == FillMethod.Radial && Sprite is not null && Type != ImageType.Tiled && !IsSliced)
        {
            // The sweep is in degrees: a quarter fill gives 90, or -90 when reversed. Sliced
            // pictures and plain rectangles cannot go this way and are clipped below; a fill of
            // zero draws nothing.
            painter.DrawSpritePie(Sprite, area, (FillReversed ? -360 : 360) * FillAmount, ref _pie);
        }
        else if (FillAmount > 0)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, area);
            DrawWhole(painter, area);
            painter.Canvas.Restore();
        }
    }

    private void DrawWhole(Painter painter, SKRect area)
    {
        if (Sprite is null)
            painter.Canvas.DrawRect(area, painter.Paint);
        else if (Type == ImageType.Tiled)
            painter.DrawTiled(Sprite, area, Zoom);
        else if (IsSliced)
            painter.DrawSliced(Sprite, area, BorderZoom(Sprite, area));
        else
            painter.DrawSprite(Sprite, area);
    }

    /// <summary>Keeps corners round: borders shrink evenly when they do not fit, and a bar's end caps follow its thickness.</summary>
    internal float BorderZoom(Sprite sprite, SKRect area)
    {
        var across = sprite.Border.X + sprite.Border.Z;
        var down = sprite.Border.Y + sprite.Border.W;
        // With borders on one axis only, Zoom is ignored and the scale follows the bar's
        // thickness: a sprite 64 high in an area 32 high gets 0.5. With both, Zoom is the upper
        // limit: borders of 20 and 20 in a width of 30 bring 1 down to 0.75.
        var zoom = down == 0 ? area.Height / sprite.Size.Y : across == 0 ? area.Width / sprite.Size.X : Zoom;
        return down == 0 || across == 0 ? zoom : MathF.Min(zoom, MathF.Min(area.Width / across, area.Height / down));
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMethod == FillMethod.Radial)
        {
            _wedge.MoveTo(area.MidX, area.MidY);
            // The arc starts at the top, and its oval is three times the area's size, so the wedge
            // reaches past the corners and only its two straight edges cut the picture.
            _wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, (FillReversed ? -360 : 360) * FillAmount, false);
            using var wedge = _wedge.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        // Canvas y runs down, so filling from the bottom moves Top. A quarter fill of a 200 wide
        // area hides 0.75 of it and takes 150 off the right.
        var hidden = 1 - FillAmount;
        canvas.ClipRect((FillMethod, FillReversed) switch
        {
            (FillMethod.Horizontal, false) => area with { Right = area.Right - area.Width * hidden },
            (FillMethod.Horizontal, true) => area with { Left = area.Left + area.Width * hidden },
            (_, false) => area with { Top = area.Top + area.Height * hidden },
            (_, true) => area with { Bottom = area.Bottom - area.Height * hidden },
        });
    }
}
