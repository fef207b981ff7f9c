namespace LadleLane.Game;

/// <summary>A dialog with a title, a message and one or two buttons, which reports the answer once it has closed.</summary>
public abstract class MessageBox : ZoqUIDialog
{
    /// <summary>The classes of box that are open or opening; there is at most one of each.</summary>
    private static readonly HashSet<Type> Showing = [];

    [ZoUIObject("Bg/title/Text")] private ZoUILangText _TitleText = null!;
    [ZoUIObject("Bg/content/ScrollView/Viewport/Content")] private ZoUILangText _contentText = null!;
    [ZoUIObject("Bg/btn/btn_singleConfirm")] private ZoUIButton _btnSingleConfirm = null!;
    [ZoUIObject("Bg/btn/btn_multiConfirm")] private ZoUIButton _btnMultiConfirm = null!;
    [ZoUIObject("Bg/btn/btn_cancel")] private ZoUIButton _btnCancel = null!;
    [ZoUIObject("Bg/btn_close")] private ZoUIButton _btnClose = null!;

    private bool _bNeedClose;
    private bool _holdsGuard;

    static MessageBox() => Loop.Resetting += Showing.Clear;

    public string Title { get; set; } = "";

    public string Message { get; set; } = "";

    public string ConfirmText { get; set; } = "";

    /// <summary>Empty for a box with a single button.</summary>
    public string CancelText { get; set; } = "";

    /// <summary>Told true for confirm and false for cancel or close; the back key closes the box without it.</summary>
    public Action<bool>? DismissCallback { get; set; }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE, false, Alignment.MiddleCenter);
    }

    public override void OnClosed()
    {
        // Freed before the answer is reported, so that the answer may open the next box.
        Release();
        base.OnClosed();
    }

    public override void OnDestory()
    {
        Release();
        base.OnDestory();
    }

    protected static bool IsShowing<T>() => Showing.Contains(typeof(T));

    protected static string TextOf(int id) => id > 0 ? ZoLanguageManager.Instance.GetLanString(id) : "";

    /// <summary>Opens a box with the texts of language ids; a cancel id of 0 or below gives a single button.</summary>
    /// <param name="logged">Whether the request is written to the log first, as a warning.</param>
    protected static void Open<T>(
        string address, int title, int msg, int confirm, int cancel, Action<bool>? dismissCallback, bool needClose, bool logged)
        where T : MessageBox, new()
    {
        if (logged)
            Log.Warning($"ShowMessage:{TextOf(title)},{TextOf(msg)},{TextOf(confirm)}");
        Open<T>(address, TextOf(title), TextOf(msg), TextOf(confirm), TextOf(cancel), dismissCallback, needClose);
    }

    protected static async void Open<T>(
        string address, string title, string msg, string confirm, string? cancel, Action<bool>? dismissCallback, bool needClose)
        where T : MessageBox, new()
    {
        if (!Showing.Add(typeof(T)))
        {
            return;
        }

        T? box = null;
        try
        {
            box = await ZoUIDialogManager.ShowDialog<T>(address, opened =>
            {
                opened._holdsGuard = true;
                opened.Title = title;
                opened.Message = msg;
                opened.ConfirmText = confirm;
                opened.CancelText = cancel ?? "";
                opened.DismissCallback = dismissCallback;
                opened._bNeedClose = needClose;
                opened.ShowContent();
            });
        }
        finally
        {
            if (box is null)
            {
                Showing.Remove(typeof(T));
            }
        }
    }

    private static void ShowButton(ZoUIButton button, bool visible, string caption)
    {
        button.Node.SetActive(visible);
        button.GetComponentInChildren<ZoUILangText>(true)?.SetText(caption);
    }

    private void ShowContent()
    {
        var hasCancel = CancelText.Length > 0;
        _TitleText.SetText(Title);
        _contentText.SetText(Message);
        ShowButton(_btnSingleConfirm, !hasCancel, ConfirmText);
        ShowButton(_btnMultiConfirm, hasCancel, ConfirmText);
        ShowButton(_btnCancel, hasCancel, CancelText);
        _btnClose.Node.SetActive(_bNeedClose);
    }

    private void Release()
    {
        if (_holdsGuard)
        {
            _holdsGuard = false;
            Showing.Remove(GetType());
        }
    }

    [ZoUIButton("Bg/btn/btn_multiConfirm")]
    [ZoUIButton("Bg/btn/btn_singleConfirm")]
    private void OnConfirmBtnClicked() => OnClose(() => DismissCallback?.Invoke(true));

    [ZoUIButton("Bg/btn/btn_cancel")]
    [ZoUIButton("Bg/btn_close")]
    private void OnCancelBtnClicked() => OnClose(() => DismissCallback?.Invoke(false));
}
