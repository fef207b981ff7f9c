/*
 * Moves one horizontal anchor of the node inward by the notch's share of the screen width, first
 * in Started, which saves the untouched anchors, then from Tick whenever the orientation changes.
 */
namespace LadleLane.Game;

/// <summary>Keeps its stretched node clear of the screen's notch, on whichever side that is.</summary>
public sealed class OffsetNode : Component
{
    private ScreenOrientation _orientation;
    private Vector2 _orignalAnchorMin;
    private Vector2 _orignalAnchorMax;

    protected override void Started()
    {
        (_orignalAnchorMin, _orignalAnchorMax) = (Node.AnchorMin, Node.AnchorMax);
        ApplyOffset();
    }

    protected override void Tick()
    {
        if (Screen.Orientation != _orientation)
            ApplyOffset();
    }

    private void ApplyOffset()
    {
        float notch = ZoNotchInfoManager.Instance.GetNotchHeight();
        Log.Info($"GetNotchHeight---->{notch}");
        _orientation = Screen.Orientation;
        bool isOnLeft = _orientation == ScreenOrientation.LandscapeLeft;
        // The share replaces the saved x, so repeated turns don't add up: a notch of 100 on a
        // width of 2000 gives 0.05.
        Node.AnchorMin = isOnLeft ? _orignalAnchorMin.WithX(notch / Screen.Width) : _orignalAnchorMin;
        Node.AnchorMax = isOnLeft ? _orignalAnchorMax : _orignalAnchorMax.WithX(1 - notch / Screen.Width);
    }
}
