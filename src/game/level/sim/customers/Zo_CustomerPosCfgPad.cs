/*
 * Replaces every value of the base layout in its constructor, with places about 2 apart instead of
 * 2.4 and larger bubbles.
 */
namespace LadleLane.Game;

/// <summary>The counter on a squarish screen.</summary>
public sealed class Zo_CustomerPosCfgPad : Zo_CustomerPosCfg
{
    public Zo_CustomerPosCfgPad()
    {
        (CInLeft, CInRight) = (-8.6f, 8);
        (CPos1_X, CPos2_X, CPos3_X, CPos4_X) = (-3.579f, -1.577f, 0.428f, 2.44f);
        CPos_Y = 0.8f;
        OrderScale = new Vector2(1.1f);
        (OrderOffX, OrderY) = (0.175f, 0.15f);
        (ItemRightY, ItemRightScale) = (-245, 0.85f);
    }
}
