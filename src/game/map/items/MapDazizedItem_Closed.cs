namespace LadleLane.Game;

/// <summary>The building site of a kitchen that is not in the game yet.</summary>
public sealed class MapDazizedItem_Closed : ZoUIComponent
{
    [ZoUIObject("")] private MapTouchAbleObject _btnDazized = null!;

    public static void OnDazizedBtnClicked() => DazizedUnlockDialog.Show(null, null).Forget();

    protected override void NodesAssigned() => _btnDazized.SetTouchedCallbackAction(OnDazizedBtnClicked);
}
