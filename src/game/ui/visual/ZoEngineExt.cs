/*
 * Lets callers read or change one axis of a node's AnchoredPosition or SizeDelta; the single-axis
 * setters read the current vector, replace one component and assign the whole back.
 */
namespace LadleLane.Game;

/// <summary>Reads and sets one axis of a node's anchored position or size.</summary>
public static class ZoEngineExt
{
    public static float GetUI_X(this Node go) => go.AnchoredPosition.X;

    public static float GetUI_Y(this Node go) => go.AnchoredPosition.Y;

    public static float GetUI_Width(this Node go) => go.SizeDelta.X;

    public static float GetUI_Height(this Node go) => go.SizeDelta.Y;

    /// <summary>
    /// The other axis is read back first: at (3, 7), setting x to 10 gives (10, 7).
    /// </summary>
    public static void SetUI_X(this Node go, float x) => go.SetUI_Pos(x, go.GetUI_Y());

    public static void SetUI_Y(this Node go, float y) => go.SetUI_Pos(go.GetUI_X(), y);

    public static void SetUI_Pos(this Node go, float x, float y) => go.AnchoredPosition = new Vector2(x, y);

    public static void SetUI_Width(this Node go, float width) => go.SizeDelta = go.SizeDelta with { X = width };

    public static void SetUI_Height(this Node go, float height) => go.SizeDelta = go.SizeDelta with { Y = height };
}
