namespace LadleLane.Game;

/// <summary>A message box that every dismissal answers, the back key included, for a message that must not be skipped.</summary>
[Template(Address)]
public class FinalMessageTips : MessageBox
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/message_tips.prefab";

    public static void ShowMessage(int title, int msg, int confimBtnText, Action dismissed) =>
        Open<FinalMessageTips>(Address, title, msg, confimBtnText, 0, _ => dismissed(), needClose: false, logged: true);

    public override bool OnEscapePressed()
    {
        if (IsDestory)
            return false;

        OnClose(() => DismissCallback?.Invoke(false));
        return true;
    }
}
