/*
 * Controls the two overlays of the dialog layer, the mask and the loading sign, and works out the
 * sorting order they take. Showing acts at once, while hiding the mask only raises a flag that is
 * looked at again after a delay. ShowMaskAt clears that flag, so a dialog that opens in the
 * meantime keeps the mask up. An overlay that is not alive is passed over.
 */
namespace LadleLane.Game;

public partial class ZoUIDialogManager
{
    /// <summary>The mask lingers this long, so that it does not flicker between two dialogs.</summary>
    private const int MaskHideDelayMilliseconds = 200;

    private static bool DialogMaskHideFlag;

    public static Node? DialogMaskObject { get; private set; }

    public static Node? DialogLoadingObject { get; private set; }

    public static void SetDialogMaskObject(Node obj) => DialogMaskObject = Adopt(obj);

    public static void SetDialogLoadingObject(Node obj) => DialogLoadingObject = Adopt(obj);

    public static void ShowDialogMask() => ShowMaskAt(CurrentDialogOrder);

    public static void HideDialogMask()
    {
        DialogMaskHideFlag = true;
        WaitAndHideDialogMask().Forget();
    }

    public static async Task WaitAndHideDialogMask()
    {
        await Wait.Milliseconds(MaskHideDelayMilliseconds);
        // If the mask is hidden at 0 ms and shown again at 100 ms, the flag is down at 200 ms and
        // the mask stays.
        if (DialogMaskHideFlag)
        {
            DialogMaskHideFlag = false;
            HideOverlay(DialogMaskObject);
        }
    }

    public static void ShowDialogLoading() => ShowOverlay(DialogLoadingObject, CurrentDialogOrder + OffsetLoadingOrder);

    public static void HideDialogLoading() => HideOverlay(DialogLoadingObject);

    protected static void ShowOverlay(Node? overlay, int order)
    {
        if (overlay.IsAlive())
        {
            overlay.GetComponent<Canvas>()?.SortingOrder = order;
            overlay.SetActive(true);
        }
    }

    protected static void HideOverlay(Node? overlay)
    {
        if (overlay.IsAlive())
        {
            overlay.SetActive(false);
        }
    }

    private static void ShowMaskAt(int order)
    {
        DialogMaskHideFlag = false;
        ShowOverlay(DialogMaskObject, order);
    }

    /// <summary>
    /// Undoes the offset added in ShowDialog: a dialog placed at mask order + OffsetDialogOrder
    /// gets that mask order back, but never one below DefaultDialogOrder.
    /// </summary>
    private static int MaskOrderOf(ZoUIDialog dialog) => Math.Max(dialog.DialogOrder - OffsetDialogOrder, DefaultDialogOrder);

    /// <summary>After a failed show the mask goes back under the dialog that is still there, or away.</summary>
    private static void WithdrawMask()
    {
        if ((m_CurrentDialog ?? CurrentDialogStack.LastOrDefault()) is { } dialog)
        {
            // Passes the order directly and leaves CurrentDialogOrder alone, so the next dialog
            // still goes above the existing ones.
            ShowMaskAt(MaskOrderOf(dialog));
        }
        else
        {
            ClearDialogLayer();
        }
    }

    private static void ClearDialogLayer()
    {
        // The mask goes after its delay, but the order starts over at once for the next dialog.
        HideDialogMask();
        CurrentDialogOrder = DefaultDialogOrder;
    }

    private static Node Adopt(Node overlay)
    {
        overlay.SetActive(false);
        OnUpdateCanvas(overlay.GetComponent<Canvas>());
        return overlay;
    }
}
