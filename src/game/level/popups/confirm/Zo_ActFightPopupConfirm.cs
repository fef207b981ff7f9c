namespace LadleLane.Game;

/// <summary>Knows whether giving up the level costs one event something. It is asked on its template; no instance is made.</summary>
public abstract class Zo_ActFightPopupConfirm : Component
{
    /// <summary>True when the event's confirmation has opened, and will call one of the two callbacks.</summary>
    public abstract Task<bool> OnCheckActConfirm(PopupDataConfig act, Action? onQuit, Action? onContinue);
}
