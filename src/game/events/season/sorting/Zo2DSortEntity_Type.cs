namespace LadleLane.Game;

/// <summary>How a sprite's place in depth is read: from one point, or from the segment between two.</summary>
public enum Zo2DSortEntity_Type
{
    单个点 = 0,
    两个点 = 1,
}
