namespace LadleLane.Game;

/// <summary>Counts the levels played in this run, by which the popup scheduler paces two offers.</summary>
public sealed class UserGameCountManager : ZoSingleton<UserGameCountManager>
{
    public int FightPageEnterCount { get; set; }

    /// <summary>Wins since level 1-2-1 got its star; the mystery gift waits for them and sets them back.</summary>
    public int SuccessCountAfter1_2_1_1 { get; set; }

    /// <summary>Levels played since level 1-2-20 got its star; the permanent pack waits for them.</summary>
    public int FightPageEnterCountAfter1_2_20_1 { get; set; }

    public void UpdateUserGameCount(bool success)
    {
        FightPageEnterCount++;
        if (GUserMapData.Instance.GetLevelStarNum(1, 2, 20) > 0)
            FightPageEnterCountAfter1_2_20_1++;
        if (success && GUserMapData.Instance.GetLevelStarNum(1, 2, 1) > 0)
            SuccessCountAfter1_2_1_1++;
    }
}
