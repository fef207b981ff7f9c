namespace LadleLane.Game;

/// <summary>Hears of a press at or below its node before, and regardless of, whoever takes that press.</summary>
public interface ZoIPointerDownHandler : IEventHandler
{
    void OnPointerDown(PointerEvent eventData);
}
