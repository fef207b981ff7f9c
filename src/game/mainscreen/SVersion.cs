namespace LadleLane.Game;

/// <summary>Shows the application's version on its label.</summary>
public sealed class SVersion : Component
{
    protected override void Started() => GetComponent<Text>()?.Value = App.Version;
}
