/*
 * Overrides part of the base layout in its constructor: the places stand 2.4 apart, while the
 * entry points and item buttons keep the inherited values.
 */
namespace LadleLane.Game;

/// <summary>The counter on a wide screen.</summary>
public sealed class Zo_CustomerPosCfgIPhone : Zo_CustomerPosCfg
{
    public Zo_CustomerPosCfgIPhone()
    {
        (CPos1_X, CPos2_X, CPos3_X, CPos4_X) = (-3.85f, -1.45f, 0.95f, 3.35f);
        CPos_Y = 0.8f;
        OrderScale = new Vector2(0.95f);
        OrderY = 0.045f;
    }
}
