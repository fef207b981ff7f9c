namespace LadleLane.Game;

/// <summary>The rules of a win streak, which open by themselves until the player has seen them once.</summary>
public abstract class WinStreakTips : RulesDialog
{
    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <param name="key">Holds true while the rules are still to be shown.</param>
    public static bool NeedShowTips(string key) => Store.ReadBool(key, true);

    protected static void ShowTips<T>(string address, string key, Action? dismissAction, bool isAutoAction) where T : WinStreakTips, new()
    {
        if (isAutoAction && !NeedShowTips(key))
            return;

        Store.WriteBool(key, false);
        Open<T>(address, dismissAction);
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        CurrencyBar.Instance?.Show(CurrencyType.NONE, true, Alignment.MiddleCenter);
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE, true, Alignment.MiddleCenter);
    }
}
