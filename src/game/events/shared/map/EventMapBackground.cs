namespace LadleLane.Game;

/// <summary>The renderers that an event map's camera must stay over.</summary>
public abstract class EventMapBackground : SBackground
{
    protected override ZoCameraController? Controller => GetComponentInParent<EventMapScene>()?.MapCamera;
}
