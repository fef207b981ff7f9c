namespace LadleLane.Game;

/// <summary>A map camera that keeps still while a side panel is dragged.</summary>
public interface IScrollAwareCamera
{
    bool IsScrollDraged { get; set; }
}
