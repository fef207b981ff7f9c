/*
 * Opens the age rating popup without waiting for it. The animation option is set after the base
 * configuration, so the base cannot override it, and confirming just closes.
 */
namespace LadleLane.Game;

/// <summary>Explains the game's age rating.</summary>
[Template(Address)]
public class AgeTipsPopup : AuthenticationDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/Authentication/popup_age_tips.prefab";

    public static void ShowAgeTips() => ZoUIDialogManager.ShowDialog<AgeTipsPopup>(Address).Forget();

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.无动画;
    }

    [ZoUIButton("Bg/btn_confirm")]
    private void OnConfirmClicked() => OnClose();
}
