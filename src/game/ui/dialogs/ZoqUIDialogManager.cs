namespace LadleLane.Game;

/// <summary>The game's own questions and requests to the dialog manager.</summary>
public class ZoqUIDialogManager : ZoUIDialogManager
{
    public static void ShowLoading() => ShowDialogLoading();

    public static void HideLoading() => HideDialogLoading();

    /// <summary>Raises the mask at the current order unless it is up already, or drops it at once.</summary>
    public static void SetMaskVisibility(bool visiable)
    {
        if (!visiable)
        {
            HideOverlay(DialogMaskObject);
        }
        else if (DialogMaskObject is { ActiveSelf: false })
        {
            ShowOverlay(DialogMaskObject, CurrentDialogOrder);
        }
    }

    /// <summary>True while a dialog is open; one that is still queued or loading does not count.</summary>
    public static bool IsAnyDialogShow() => CurrentDialogStack.Count > 0;

    public static bool ExistDisplayedDialog() => IsAnyDialogShow();

    public static void CachedDialog<T>(string asset) where T : ZoUIDialog, new() => Preload<T>(typeof(T).Name, asset).Forget();

    public static void CachedDialog<T>(Node node) where T : ZoUIDialog, new()
    {
        if (!CachedDialogs.ContainsKey(typeof(T).Name))
        {
            AddCachedDialog(CreateDialog<T>(typeof(T).Name, node));
        }
    }
}
