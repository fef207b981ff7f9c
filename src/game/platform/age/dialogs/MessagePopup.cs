/*
 * Shows a text with a title, a confirm button and optionally a contact button. The ShowMessage
 * overloads fill in defaults and end in the last one, which sets the box's values as it opens;
 * OnStart then copies them into the labels. Setting a property after that no longer changes the
 * display.
 */
namespace LadleLane.Game;

/// <summary>The one-button message box of the age verification. A message that comes while one is open is dropped.</summary>
[Template(Address)]
public class MessagePopup : AuthenticationDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/Authentication/popup_description.prefab";

    [ZoUIObject("Bg/title/Text")] private ZoUILangText _TitleText = null!;
    [ZoUIObject("Bg/content_text")] private ZoUILangText _contentText = null!;
    [ZoUIObject("Bg/btn/btn_confirm/Text")] private ZoUILangText _buttonText = null!;
    [ZoUIObject("Bg/btn/btn_contact")] private Node _btnContact = null!;

    /// <summary>
    /// Asks for the contact button, but OnStart shows it only when IsIOSCN holds as well.
    /// </summary>
    private bool _bNeedFeedback;
    private string _message = "";
    private string _buttonMessage = "";
    private Action? _dismissCallback;

    public string? Title { get; set; }

    public string Message
    {
        get => _message;
        set => _message = value;
    }

    public string ButtonText
    {
        get => _buttonMessage;
        set => _buttonMessage = value;
    }

    /// <summary>Runs when the box was confirmed, not when it was merely closed.</summary>
    public Action? DismissCallback
    {
        get => _dismissCallback;
        set => _dismissCallback = value;
    }

    /// <summary>
    /// Uses the localized OK label for the button; the overload it calls passes a null title, which
    /// OnStart turns into the general notice heading.
    /// </summary>
    public static void ShowMessage(string message, Action? dismissCallback = null, bool needFeedback = false) =>
        ShowMessage(message, ZoLanguageManager.Instance.GetLanString(CommonText.Ok), dismissCallback, needFeedback);

    public static void ShowMessage(string message, string buttonText, Action? dismissCallback, bool needFeedback) =>
        ShowMessage(null, message, buttonText, dismissCallback, needFeedback);

    public static void ShowMessage(string? title, string message, string buttonText, Action? dismissCallback, bool needFeedback)
    {
        // When a box is already open, the new message's callback is dropped with it and never
        // runs, so no caller may rely on it for essential work.
        if (ZoUIDialogManager.GetDialog<MessagePopup>() == null)
        {
            ZoUIDialogManager.ShowDialog<MessagePopup>(Address, box =>
                (box.Title, box.Message, box.ButtonText, box.DismissCallback, box._bNeedFeedback) =
                (title, message, buttonText, dismissCallback, needFeedback)).Forget();
        }
    }

    public override void OnStart()
    {
        base.OnStart();
        // An empty title is treated like null.
        _TitleText.SetText(string.IsNullOrEmpty(Title) ? ZoLanguageManager.Instance.GetLanString(CommonText.Notice) : Title);
        _contentText.SetText(Message);
        _buttonText.SetText(ButtonText);
        _btnContact.SetActive(_bNeedFeedback && ZoGameConfigManager.Instance.IsIOSCN());
    }

    /// <summary>
    /// The callback goes through OnClose, whereas the inherited close button calls OnClose without
    /// it. It may be null.
    /// </summary>
    [ZoUIButton("Bg/btn/btn_confirm")]
    private void OnConfirmClicked() => OnClose(DismissCallback);

    /// <summary>
    /// The box stays open behind the help, so the player can still confirm it afterwards.
    /// </summary>
    [ZoUIButton("Bg/btn/btn_contact")]
    private void OnContactClicked() => ZoAIHelper.Instance.ShowFaqSections(ZoAIHelper.VerificationEntrance);
}
