namespace LadleLane.Engine;

/// <summary>Scales a screen canvas so that it measures about <see cref="ReferenceResolution"/> in any window.</summary>
public sealed class CanvasScaler : Component
{
    [Authored] public Vector2 ReferenceResolution { get; set; } = new(1440, 720);

    /// <summary>0 keeps the reference width, 1 the height, others blend. Negative, the default, keeps all of both in view.</summary>
    [Authored]
    public float Match
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                GetComponent<Canvas>()?.Refit();
        }
    } = -1;

    [Authored] public float ReferencePixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceResolution;
        return Match < 0 ? MathF.Min(ratio.X, ratio.Y) : MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
    }

    protected override void Enabled() => GetComponent<Canvas>()?.Refit();
}
