namespace LadleLane.Game;

/// <summary>The celebration when a season's first phase is through.</summary>
public sealed class SeasonActivityCompletePopup : EventCompleteScreen
{
    public static void Show(Action? completeCallback) =>
        Open<SeasonActivityCompletePopup>(Season.TemplateAddress(SeasonActivityDataManager.Instance.CurrentSeasonActivityName, "Complete"),
            completeCallback).Forget();
}
