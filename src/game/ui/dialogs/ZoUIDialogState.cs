namespace LadleLane.Game;

/// <summary>Where a dialog stands in its life cycle.</summary>
public enum ZoUIDialogState
{
    Init = 0,
    OnShowing = 1,

    /// <summary>Shown without an animation; fully shown at its next per-frame step.</summary>
    OnShowedA = 2,
    OnShowed = 3,
    OnClosing = 11,
    OnClosed = 12,
    OnHide = 22,
}
