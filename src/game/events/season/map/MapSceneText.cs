namespace LadleLane.Game;

/// <summary>A text placed in the season's room, drawn by the map's camera.</summary>
public sealed class MapSceneText : Component
{
    protected override void Created() => Node.SetLayerRecursively(Layer.Map);
}
