namespace LadleLane.Game;

/// <summary>Answers a tap on a mastered level by pointing to the pink one, which can be played again.</summary>
[Template(Address)]
public sealed class FindPinkLevelDialog : MapLockDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/find_pinklevel_popup.prefab";

    public static Task Show() => ZoUIDialogManager.ShowDialog<FindPinkLevelDialog>(Address);

    [ZoUIButton("Bg/btn_find")]
    private void OnFindBtnClicked() => OnClose(() => GameMapScene.Current?.LocateToLatestPinkLevel());
}
