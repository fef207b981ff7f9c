namespace LadleLane.Game;

/// <summary>The permanent packs present themselves to a player who has entered a few levels in this sitting.</summary>
public sealed class PermanentPackRules() : EventRules<PermanentPack>(ScheduleName.PermanentPack)
{
    private const int LevelsBeforeOffer = 4;

    public override bool IsPopupDue(PopupDataConfig row) =>
        base.IsPopupDue(row)
        && UserGameCountManager.Instance.FightPageEnterCountAfter1_2_20_1 >= LevelsBeforeOffer
        && PermanentPackDataManager.Instance.GetAvailableConfigs().Count > 0;
}
