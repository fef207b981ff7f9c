namespace LadleLane.Game;

/// <summary>A side button that shows, on arrival on the map, what the last level brought its event.</summary>
public interface FloatItemCollectAnimationInterface
{
    /// <summary>Calls back when the animation is over, or at once when there is nothing to show.</summary>
    void CheckCollectionAnimation(Action complete);
}
