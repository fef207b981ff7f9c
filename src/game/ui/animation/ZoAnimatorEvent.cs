namespace LadleLane.Game;

/// <summary>What a <see cref="ZoAnimatorState"/> reports.</summary>
public enum ZoAnimatorEvent
{
    BEGIN = 1,
    END = 2,
}
