namespace LadleLane.Game;

/// <summary>Hands the canvases at and below its node to the UI camera.</summary>
public sealed class UIMainCameraAttach : Component
{
    protected override void Created()
    {
        Node.SetAllChildrenUILayer();
        foreach (var canvas in GetComponentsInChildren<Canvas>(includeInactive: true))
        {
            if (canvas.GetComponent<UIMainCameraAttachIgnore>() is null)
                (canvas.Mode, canvas.Camera) = (CanvasMode.Screen, UIMainCamera.UICamera);
        }
    }
}

/// <summary>Keeps the canvas on its node from being handed to the UI camera.</summary>
public sealed class UIMainCameraAttachIgnore : Component;
