namespace LadleLane.Game;

/// <summary>Chooses the season's kitchen and level row, and keeps the row through popups and retries until the level is left.</summary>
public sealed class Zo_SeasonFightManager : SingleTon<Zo_SeasonFightManager>
{
    private const int FallbackKitchen = 1;
    private const int EndlessLevelText = 9301112;

    public int CurrentLv;
    public CF2_1? lvConfig;

    private bool _FightDazized_GMDebug;
    private int _FightDazized = FallbackKitchen;

    /// <summary>The text that names the level to play, with its number as the argument.</summary>
    public static int LevelTextId => SeasonActivityDataManager.Instance.IsEndlessMode() ? EndlessLevelText : LevelLabel.EventLevel;

    public int FightWorld => Season.World;

    public int FightDazized
    {
        get
        {
            if (!_FightDazized_GMDebug)
            {
                var season = Season.Named(SeasonActivityDataManager.Instance.CurrentSeasonActivityName);
                _FightDazized = EnabledFrom(season?.Kitchen ?? FallbackKitchen, limit: Season.Christmas.Kitchen);
            }

            return _FightDazized;
        }
    }

    public int FightDazizedDebug => _FightDazized;

    public int GetUserLevel() => SeasonActivityDataManager.Instance.GetUserFightLevel();

    public void SetUserLevel(int lv) => (lvConfig, CurrentLv) = (null, lv);

    public void ResetLevelConfig() => SetUserLevel(0);

    public int GetConfigLevel() => lvConfig?.lv ?? 1;

    /// <summary>The row chosen before, else that of the level asked for, else a random one.</summary>
    public CF2_1? GetLevelConfig(Zo_FightConfig fc)
    {
        if (lvConfig is null && fc.m_CF2_1_Level?.data.Find(row => row.lv == CurrentLv) is { } asked)
            Choose(asked);
        if (lvConfig is null)
            RandomLevelConfig(fc);
        return lvConfig;
    }

    /// <summary>Draws one of the rows beyond the chain, if the kitchen has any.</summary>
    public void RandomLevelConfig(Zo_FightConfig fc)
    {
        if (fc.m_CF2_1_Level?.data.FindAll(row => row.id > SeasonActivityDataManager.LevelCount) is { Count: > 0 } rows)
            Choose(Chance.Pick(rows));
    }

    /// <summary>For testers: from now on the kitchen no longer follows the season.</summary>
    public void NextDazized()
    {
        int next = _FightDazized + 1;
        _FightDazized = CD0_GConfig_Helper.Instance.IsSessonEnable(next) ? next : FallbackKitchen;
        _FightDazized_GMDebug = true;
    }

    /// <summary>The search for a stand-in gives up at the limit.</summary>
    private static int EnabledFrom(int kitchen, int limit)
    {
        while (!CD0_GConfig_Helper.Instance.IsSessonEnable(kitchen))
        {
            if (++kitchen >= limit)
                return FallbackKitchen;
        }

        return kitchen;
    }

    private void Choose(CF2_1 row)
    {
        row.Init();
        (lvConfig, CurrentLv) = (row, row.lv);
    }
}
