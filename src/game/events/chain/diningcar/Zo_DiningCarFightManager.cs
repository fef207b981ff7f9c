namespace LadleLane.Game;

/// <summary>Chooses the dining car's kitchen by the date, once for each run of the game.</summary>
public sealed class Zo_DiningCarFightManager : SingleTon<Zo_DiningCarFightManager>
{
    private const int DaysPerWeek = 7;

    private static readonly DateTime _firstSunday = new(2024, 4, 14);

    private int _FightDazizedIndex;

    public int FightWorld { get; private set; }

    public int FightDazized { get; private set; }

    private static List<CD0_GConfig> Kitchens => CD0_GConfig_Helper.Instance.m_CachedGConfigs_LittleDining;

    public override void Init() => StartAct(true, Host.Clock.UtcNow);

    public bool StartAct() => StartAct(false, ZoBaseSDKManager.GetCurrentTime());

    /// <summary>Makes sure that a kitchen is chosen; false when the table names none.</summary>
    public bool StartAct(bool refresh, DateTime now)
    {
        if (Kitchens.Count == 0)
        {
            Log.Error("迷你餐车活动配置，没有配置餐厅，请检查配置表");
            return false;
        }

        if (refresh || FightWorld < 1 || FightDazized < 1)
            Choose(Math.Max(GetDatetimeIndex(now), 0));
        return true;
    }

    /// <summary>Counts the Sundays and Tuesdays since the event began. Any other day counts as the Sunday before it.</summary>
    public int GetDatetimeIndex(DateTime now)
    {
        if (now.DayOfWeek is not (DayOfWeek.Sunday or DayOfWeek.Tuesday))
            Log.Warning("迷你餐车活动时间不对，不是周二或周日，默认使用周日时间");
        return (now.Date - _firstSunday).Days / DaysPerWeek * 2 + (now.DayOfWeek == DayOfWeek.Tuesday ? 1 : 0);
    }

    /// <summary>The level to play; 6 once all five are won.</summary>
    public int GetUserLevel() => Math.Clamp(DiningCarDataManager.Instance.GetCurrentUserLevel(), 0, DiningCarDataManager.LevelCount) + 1;

    /// <summary>For testers.</summary>
    public void ChangeNextDazized() => Choose(_FightDazizedIndex + 1);

    private void Choose(int index)
    {
        _FightDazizedIndex = index % Kitchens.Count;
        (FightWorld, FightDazized) = (Kitchens[_FightDazizedIndex].p1_vint, Kitchens[_FightDazizedIndex].p2_vint);
    }
}
