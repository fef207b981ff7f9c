/*
 * Takes closed dialogs out of the open stack and brings back the one below. A dialog reports its
 * end to OnCloseDialog; if it was the current one, its close option decides whether others close
 * too and whether the top of the stack is restored. Restore reloads that dialog, makes it current
 * and shows it, and its task is kept in _restoring so that LoadDialog can wait for it.
 */
namespace LadleLane.Game;

public partial class ZoUIDialogManager
{
    private static Task _restoring = Task.CompletedTask;

    /// <summary>Told by a dialog that it has closed.</summary>
    public static void OnCloseDialog(ZoUIDialog dialog)
    {
        if (dialog == m_CurrentDialog)
        {
            OnCloseCurrentDialog();
            return;
        }

        Retire(dialog);
        if (IsIdle)
        {
            ClearDialogLayer();
        }
    }

    public static void OnCloseCurrentDialog()
    {
        if (m_CurrentDialog is not { } dialog)
        {
            return;
        }

        m_CurrentDialog = null;
        // Read before Retire removes the dialog; it is -1 for a dialog that closes while still
        // queued, which has not entered the stack.
        var index = CurrentDialogStack.IndexOf(dialog);
        Retire(dialog);

        if (dialog.OptionsClose == ZoUIDialogOptionsClose.关闭时关闭所有弹窗)
        {
            OnCloseAllDialog();
        }
        else if (dialog.OptionsClose == ZoUIDialogOptionsClose.关闭时关闭上一个弹窗 && index >= 1)
        {
            // Removal shifts only later entries, so index - 1 still names the one below: with [A,
            // B, C] and C closing, index is 2 and entry 1 is B.
            CurrentDialogStack[index - 1].OnClose();
        }

        if (CurrentDialogStack.Count == 0)
        {
            ClearDialogLayer();
        }
        else if (dialog.OptionsClose != ZoUIDialogOptionsClose.关闭时仅关闭当前弹窗)
        {
            _restoring = Restore(CurrentDialogStack[^1]);
        }
    }

    /// <summary>Removes every open dialog at once, without their close hooks and callbacks; queued dialogs still show.</summary>
    public static void OnCloseAllDialog()
    {
        m_CurrentDialog = null;
        // Loops over a copy, because Retire removes entries from the stack.
        foreach (var dialog in CurrentDialogStack.ToArray())
        {
            Retire(dialog);
        }

        HideDialogLoading();
        ClearDialogLayer();
    }

    /// <summary>Forgets a dialog that destroys itself without closing.</summary>
    public static void OnDestoryDialog(ZoUIDialog dialog) => CurrentDialogStack.Remove(dialog);

    private static void Retire(ZoUIDialog dialog)
    {
        CurrentDialogStack.Remove(dialog);
        dialog.SetActive(false);
        if (!dialog.DestoryOnClose)
        {
            AddCachedDialog(dialog);
        }
        else if (!dialog.IsDestory)
        {
            dialog.OnDestory();
        }
    }

    private static async Task Restore(ZoUIDialog dialog)
    {
        CurrentDialogOrder = MaskOrderOf(dialog);
        if (dialog.ShowMask)
        {
            ShowDialogMask();
        }

        ShowDialogLoading();
        try
        {
            await dialog.OnLoadRes(true);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        HideDialogLoading();
        // The dialog may have closed during the wait, in which case it must not become current.
        if (!CurrentDialogStack.Contains(dialog))
        {
            RestoreTopDialog();
            return;
        }

        m_CurrentDialog = dialog;
        CurrentDialogOrder += OffsetDialog;
        Loop.Guard(dialog.OnVisiable);
        if (!dialog.IsDestory)
        {
            // A dialog that stayed visible below is still in the OnShowed state, where the base
            // OnShow returns at once; a hidden one plays its entrance again.
            Loop.Guard(dialog.OnShow);
        }
    }

    /// <summary>The returning dialog closed before it was back, so the turn passes to the one below it.</summary>
    private static void RestoreTopDialog()
    {
        // A newer dialog may have become current during the wait and then keeps its place.
        if (m_CurrentDialog is null && CurrentDialogStack.Count > 0)
        {
            _restoring = Restore(CurrentDialogStack[^1]);
        }
    }
}
