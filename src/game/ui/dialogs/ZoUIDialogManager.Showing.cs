/*
 * Opens dialogs in two stages. ShowDialog takes a dialog from the cache or loads its template,
 * configures it, assigns its order, makes it current and puts it in a queue. CheckNewDialogStack
 * then takes one from the queue, and PrepareAndShow loads its resources, shows it and adds it to
 * the open stack. ShowingDialog guards the first stage and m_DoCurrentNewDialogStack the second,
 * so a dialog can be current before it is visible or on the stack.
 */
namespace LadleLane.Game;

public partial class ZoUIDialogManager
{
    /// <summary>Opens a dialog from its template; yields none when another show is running or the template is missing.</summary>
    public static Task<T?> ShowDialog<T>(string asset, Action<T>? onCustomConfig = null) where T : ZoUIDialog, new() =>
        ShowDialog(typeof(T).Name, DialogParent, asset, ResLoader, onCustomConfig);

    public static async Task<T?> ShowDialog<T>(
        string key, Node? parentObject, string asset, ZoGameResManager? loader, Action<T>? onCustomConfig = null)
        where T : ZoUIDialog, new()
    {
        if (ShowingDialog)
        {
            return null;
        }

        // Set before the first await, so a second call made during loading gets null; the finally
        // block releases it on every way out.
        ShowingDialog = true;
        T? dialog = null;
        try
        {
            dialog = ReuseDialog<T>(key) ?? await LoadDialog<T>(key, asset, loader);
            if (dialog is null)
            {
                Log.Error($"未加载到弹窗资源：[{key}]{asset}");
                WithdrawMask();
                return null;
            }

            ShowDialog(dialog, parentObject, onCustomConfig);
            return dialog;
        }
        catch
        {
            // Still null if loading or creation threw; CreateDialog destroys its own dialog when
            // Init fails.
            dialog?.OnDestory();
            WithdrawMask();
            throw;
        }
        finally
        {
            HideDialogLoading();
            ShowingDialog = false;
        }
    }

    /// <summary>Shows the cached dialog of this class, if there is one.</summary>
    public static T? ShowDialog<T>(Action<T>? onCustomConfig = null) where T : ZoUIDialog
    {
        var dialog = ReuseDialog<T>(typeof(T).Name);
        ShowDialog(dialog, DialogParent, onCustomConfig);
        return dialog;
    }

    /// <summary>Configures an initialised dialog, makes it current and queues it for its first show.</summary>
    public static void ShowDialog<T>(T? dialog, Node? parentObject, Action<T>? onCustomConfig = null) where T : ZoUIDialog
    {
        if (dialog is null)
        {
            return;
        }

        OnUpdateCanvas(dialog.GetCanvas());
        dialog.OnConfig();
        onCustomConfig?.Invoke(dialog);
        dialog.OnStart();
        // Must follow the configuration, since OptionsShow decides what happens to the previous
        // dialog.
        MakeWayFor(dialog);

        CurrentDialogOrder = Math.Max(CurrentDialogOrder, DefaultDialogOrder);
        ShowDialogMask();
        // The mask takes the current order, the dialog sits OffsetDialogOrder above it, and the
        // next mask starts OffsetDialog higher than this one.
        dialog.DialogOrder = CurrentDialogOrder + OffsetDialogOrder;
        if (parentObject.IsAlive() && dialog.SceneObject.IsAlive())
        {
            dialog.SceneObject.SetParent(parentObject);
        }

        CurrentNewDialogStack.Enqueue(dialog);
        m_CurrentDialog = dialog;
        ShowingDialog = false;
        CurrentDialogOrder += OffsetDialog;
    }

    /// <summary>Starts preparing the first queued dialog, unless one is being prepared.</summary>
    public static void CheckNewDialogStack()
    {
        // Each call takes at most one dialog, oldest first; a destroyed one is dropped, and the
        // next waits for another call.
        if (!m_DoCurrentNewDialogStack && CurrentNewDialogStack.TryDequeue(out var dialog) && !dialog.IsDestory)
        {
            PrepareAndShow(dialog).Forget();
        }
    }

    private static async Task<T?> LoadDialog<T>(string key, string asset, ZoGameResManager? loader) where T : ZoUIDialog, new()
    {
        ShowDialogMask();
        ShowDialogLoading();
        var template = loader is null ? null : await loader.LoadPrefab(asset);

        // A dialog that is just returning must be current first, or the two would share one order.
        await _restoring;
        return template is null ? null : CreateDialog<T>(key, template.Instantiate());
    }

    private static void MakeWayFor(ZoUIDialog dialog)
    {
        var current = m_CurrentDialog;
        // Cleared before the old dialog closes, so OnCloseDialog merely retires it and does not
        // restore the one below, which would compete with the new dialog.
        m_CurrentDialog = null;
        if (current is null || dialog.OptionsShow == ZoUIDialogOptionsShow.默认显示)
        {
            return;
        }

        if (dialog.OptionsShow == ZoUIDialogOptionsShow.弹出时关闭上一个弹窗)
        {
            current.OnClose();
        }
        else
        {
            current.OnHide();
        }

        // The new dialog takes over the order of the one it replaces instead of climbing above it.
        // This comes after OnClose, which may already have reset the order.
        CurrentDialogOrder = current.DialogOrder - OffsetDialogOrder;
    }

    private static async Task PrepareAndShow(ZoUIDialog dialog)
    {
        m_DoCurrentNewDialogStack = true;
        ShowDialogLoading();
        try
        {
            await dialog.OnLoadRes(false);
        }
        catch (Exception e)
        {
            // A failed load is only logged, and the dialog is still shown.
            ZoDebug.LogError($"[{dialog.GetType().Name}.OnLoadRes]\n{e.Message}", e);
        }

        HideDialogLoading();
        ShowForTheFirstTime(dialog);
        // Added only after showing, so a dialog destroyed while it loaded or was being shown does
        // not enter the stack.
        if (!dialog.IsDestory)
        {
            CurrentDialogStack.Add(dialog);
        }

        m_DoCurrentNewDialogStack = false;
    }

    private static void ShowForTheFirstTime(ZoUIDialog dialog)
    {
        if (dialog.IsDestory)
        {
            return;
        }

        // Must be read before OnShow, which changes the state. It is true if a newer dialog hid
        // this one while it was queued or loading; it is then shown and hidden again, ready to be
        // restored later.
        var hiddenByNewerDialog = dialog.DialogState == ZoUIDialogState.OnHide && dialog != m_CurrentDialog;
        try
        {
            dialog.OnShow();
        }
        catch (Exception e)
        {
            // Caught here so that PrepareAndShow goes on to lower its flag; otherwise the queue
            // would stay blocked.
            ZoDebug.LogError($"[{dialog.GetType().Name}.OnShow]\n{e.Message}", e);
        }

        if (hiddenByNewerDialog)
        {
            dialog.OnHide();
        }
    }
}
