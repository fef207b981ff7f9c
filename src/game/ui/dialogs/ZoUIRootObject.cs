namespace LadleLane.Game;

/// <summary>Hands the dialog manager its scene objects and drives it every frame.</summary>
public class ZoUIRootObject : Component
{
    public Node m_DialogParentObj = null!;
    public Camera m_UICamera = null!;
    public Node m_DialogMaskObj = null!;
    public Node m_DialogLoadingObj = null!;

    protected virtual ZoGameResManager CreateLoader() => new();

    /// <summary>A task that failed with nobody awaiting it is reported as a warning of the game's log.</summary>
    protected override void Created() => Loop.UnobservedTaskFailed ??= static failure => ZoDebug.LogWarning(failure, null, true);

    protected override void Started()
    {
        // The camera comes first: the two overlays are put on it.
        ZoUIDialogManager.SetUICamera(m_UICamera);
        ZoUIDialogManager.SetDialogParent(m_DialogParentObj);
        ZoUIDialogManager.SetDialogMaskObject(m_DialogMaskObj);
        ZoUIDialogManager.SetDialogLoadingObject(m_DialogLoadingObj);
        ZoUIDialogManager.SetGameResManager(CreateLoader());
    }

    protected override void Tick() => ZoUIDialogManager.OnUpdate(Time.Delta);
}
