namespace LadleLane.Game;

/// <summary>A node of a map that can be tapped; it needs a hit area.</summary>
public class MapTouchAbleObject : ZoTouchAbleObject;

/// <summary>Where the camera goes when the kitchen that the node is named after is unlocked.</summary>
public sealed class MapDazizedUnlockPosition : Component;

/// <summary>Marks the main screen's button to the world page, for the tutorial that points at it.</summary>
public sealed class ButtonToChoosePage : Component;

/// <summary>Marks the parent of a world's level items, and says how they were laid out.</summary>
public sealed class MapLevelContainer : Component
{
    public int StartLevel = 1;
    public float LevelDistance = 0.9f;
}

/// <summary>A level's number, which is drawn by the map's camera.</summary>
public class MapLevelLabel : Component
{
    protected override void Created() => Node.Layer = Layer.Map;
}
