namespace LadleLane.Engine;

/// <summary>A texture stretched over a rectangle; without one, a rectangle of its colour.</summary>
public sealed class RawImage : Graphic
{
    public RawImage() => CatchesHits = true;

    [Authored] public Texture? Texture { get; set; }

    internal override void Draw(Painter painter, float alpha)
    {
        if (!painter.Enter(Node, Node.Rect))
            return;

        painter.SetStyle(Color, alpha, Material);
        if (Texture is null)
            painter.Canvas.DrawRect(Node.Rect.ToSkia(), painter.Paint);
        else
            painter.DrawTexture(Texture, Node.Rect.ToSkia());
    }
}
