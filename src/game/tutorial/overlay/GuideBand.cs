namespace LadleLane.Game;

/// <summary>
/// Keeps a band at the bottom of the screen clear of a dialog that fills it, while a tutorial runs: the dialog's window
/// rises and, where the screen is too low for both, shrinks, so that the guide stands in the band and hides none of it.
/// </summary>
public sealed class GuideBand : Component
{
    /// <summary>How high the band is.</summary>
    public float Below = 160;

    /// <summary>How far the window's title reaches above it.</summary>
    public float Over = 70;

    /// <summary>The room kept above the title.</summary>
    public float Margin = 8;

    private Node? _window;
    private Vector3? _home;
    private Vector3 _written;
    private float _scale = 1;

    /// <summary>
    /// The show and close animations scale the window too; a scale other than the one last written here is theirs, and
    /// the band's is laid over it.
    /// </summary>
    protected override void Enabled() => Apply();

    protected override void LateTick() => Apply();

    private void Apply()
    {
        if ((_window ??= Node.Find("Bg")) is not { } window)
            return;
        var home = _home ??= window.LocalPosition;
        var (scale, rise) = Zo_Guide.Active ? Fit(window.Size.Y, Node.Size.Y, home.Y) : (1, 0);
        var shown = window.LocalScale == _written ? new Vector3(_written.X / _scale, _written.Y / _scale, _written.Z) : window.LocalScale;
        var at = home + new Vector3(0, rise, 0);
        if (scale != _scale || at != window.LocalPosition)
            Zo_Guide.LaidOutAnew();
        (_scale, window.LocalPosition) = (scale, at);
        window.LocalScale = _written = new Vector3(shown.X * scale, shown.Y * scale, shown.Z);
    }

    /// <summary>The scale and the rise that put the window and its title between the band and the top of the screen.</summary>
    private (float Scale, float Rise) Fit(float window, float height, float home)
    {
        float scale = Math.Min(1, (height - Below - Margin) / (window + Over));
        return (scale, Math.Max(0, Below - height / 2 + scale * window / 2 - home));
    }
}
