namespace LadleLane.Game;

/// <summary>A message box that every dismissal answers, the back key included, for a message that must not be skipped.</summary>
[Template(Address)]
public class FinalMessageTips : MessageBox
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/message_tips.prefab";

    public static void ShowMessage(int title, int msg, int confimBtnText, Action dismissed)
    {
        LogRequest(title, msg, confimBtnText);
        Open<FinalMessageTips>(Address, TextOf(title), TextOf(msg), TextOf(confimBtnText), "", _ => dismissed(), needClose: false);
    }

    public override bool OnEscapePressed()
    {
        if (IsDestory)
            return false;

        OnClose(() => DismissCallback?.Invoke(false));
        return true;
    }
}
