/*
 * Sets IsScrollDraged on the scene's IScrollAwareCamera components when a press lands inside the
 * content, and clears it when the drag ends.
 */
namespace LadleLane.Game;

/// <summary>A scroll view that keeps the map below it from panning along.</summary>
public sealed class OverMapScrollView : ScrollRect
{
    public override void OnInitializePotentialDrag(PointerEvent pointer)
    {
        base.OnInitializePotentialDrag(pointer);
        if (Content.ScreenRect().Contains(pointer.Position))
        {
            HoldCameras(true);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        // Released without a position check, since a drag that began on the content may end
        // outside it.
        HoldCameras(false);
    }

    private static void HoldCameras(bool isHeld)
    {
        foreach (var camera in Scene.FindComponents<IScrollAwareCamera>())
        {
            camera.IsScrollDraged = isHeld;
        }
    }
}
