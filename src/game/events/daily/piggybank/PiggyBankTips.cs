namespace LadleLane.Game;

/// <summary>The rules of the piggy bank. Wins fill the bank from the moment they have been shown.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class PiggyBankTips : RulesDialog
{
    private const string Address = "Assets/Dazized/Act_PiggyBank/map/Prefab/popup_pig_tips.prefab";

    public static bool NeedShowTips() => !PiggyBankManager.Instance.ConllectDiamondAvailable();

    /// <param name="isAutoAction">Shows them only to a player who has not seen them.</param>
    public static void ShowTips(bool isAutoAction)
    {
        if (isAutoAction && !NeedShowTips())
            return;

        GUserData.Instance.GetDataBase().WriteBool(PiggyBankManager.KEY_SHOW_Tips, false);
        Open<PiggyBankTips>(Address);
    }
}
