namespace LadleLane.Game;

/// <summary>The layout of the counter: where customers enter and stand, and where their bubbles and the item buttons sit.</summary>
public class Zo_CustomerPosCfg
{
    public float CInLeft { get; protected init; } = -11.7f;
    public float CInRight { get; protected init; } = 10.2f;
    public float CPos1_X { get; protected init; } = -4.118f;
    public float CPos2_X { get; protected init; } = -1.707f;
    public float CPos3_X { get; protected init; } = 0.704f;
    public float CPos4_X { get; protected init; } = 3.123f;
    public float CPos_Y { get; protected init; } = 1;
    public Vector2 OrderScale { get; protected init; } = Vector2.One;
    public float OrderOffX { get; protected init; } = 0.3f;
    public float OrderY { get; protected init; }
    public float ItemRightY { get; protected init; } = -288;
    public float ItemRightScale { get; protected init; } = 1;
}
