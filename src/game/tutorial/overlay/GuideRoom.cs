namespace LadleLane.Game;

/// <summary>Gives up the bottom of a list's window while a tutorial runs, so that the guide stands there clear of its rows.</summary>
public sealed class GuideRoom : Component
{
    /// <summary>How much of the window's height she takes.</summary>
    public float Below;

    private float _given;

    protected override void Tick()
    {
        float wanted = Zo_Guide.Active ? Below : 0;
        if (wanted == _given)
            return;
        Node.OffsetMin += new Vector2(0, wanted - _given);
        _given = wanted;
    }
}
