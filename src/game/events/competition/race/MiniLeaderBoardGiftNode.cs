namespace LadleLane.Game;

/// <summary>The gift on the leading row of the race, in the look of the current phase.</summary>
public sealed class MiniLeaderBoardGiftNode : Component
{
    protected override void Created()
    {
        var phase = $"{MiniLeaderBoardManager.Instance.GetCurrentPhase()}";
        foreach (var child in Node.Children)
            child.SetActive(child.Name == phase);
    }
}
