namespace LadleLane.Game;

// The parameters that describe the running level.
public partial class OVTParam
{
    private const int MainLineModel = 1;

    private const int EventModelOffset = 898;
    private const int PinkLevelStar = 5;

    private static readonly string[] _loseConditionNames = ["生气", "烧焦", "扔垃圾桶", "生气_烧焦", "生气_扔垃圾桶", "烧焦_扔垃圾桶", "生气_烧焦_扔垃圾桶"];

    private static Zo_FightManager Run => Zo_FightManager.Instance;

    /// <summary>Which level is running; false when none is loaded.</summary>
    public bool ParseParamFight()
    {
        if (Run.FightData?.LevelCfg is not { } row)
            return false;
        bool isEvent = Run.LevelTypeD is >= LevelKind.Yacht and <= LevelKind.Endless;
        Model(isEvent ? (int)Run.LevelTypeD - EventModelOffset : MainLineModel).WorldID(Run.WorldId).DazizedID(Run.DazizedId).Level(row.lv);
        if (isEvent || Run.LevelTypeD is LevelKind.Main or LevelKind.Pink)
            Star(isEvent ? 1 : Run.LevelTypeD == LevelKind.Pink ? PinkLevelStar : row.s);
        return true;
    }

    /// <summary>What the running level asks for.</summary>
    public bool ParseParamFightLevelEnter()
    {
        if (Run.FightData?.LevelCfg is not { } row)
            return false;
        AddLevelGoal(row, row.m1_Real, null);
        return true;
    }

    /// <summary>What the level asked for and how far the player got.</summary>
    public bool ParseParamFightLevelResult(string result)
    {
        if (Run.FightData is not { LevelCfg: { } row } rules)
            return false;
        int left = rules.IsTimeMode ? (int)rules.m_CurrentModeValueFloat : rules.m_CurrentModeValueInt;
        AddLevelGoal(row, left, rules.CurrentTargetValue);
        if (Zo_FightManager.ConditionTriggered)
            AddParam("is_limited", "是");
        AddParam("level_time_used", (int)Run.m_FightDuration).AddParam("level_result", result);
        return true;
    }

    /// <summary>
    /// The level's kind, mode, goal and lose condition. Before the level the mode is named with its value; with the reached
    /// value given, at the end, only what is left of the mode is written. Kinds, modes and goals that have no name add nothing.
    /// </summary>
    public OVTParam AddLevelGoal(CF2_1 row, int modeValue, int? reached)
    {
        var difficulty = row.lt_enum switch
        {
            Enum_CF2_1_lt.主线关卡 => "普通",
            Enum_CF2_1_lt.主线困难关卡 => "困难",
            _ => null,
        };
        var mode = row.m_enum switch
        {
            LevelGoal.CustomerMode => "customer",
            LevelGoal.TimeMode => "time",
            _ => null,
        };
        if (difficulty != null)
            AddParam("level_d", difficulty);
        if (mode != null)
            AddParam("level_tag", reached == null ? mode + modeValue : $"{Math.Max(modeValue, 0)}");
        (string Type, string Target, string Got)? goal = row.t_enum switch
        {
            LevelGoal.Dishes => ("盘子数", "plate_target", "plate_get"),
            LevelGoal.Likes => ("点赞", "like_target", "like_get"),
            LevelGoal.Coins => ("金币", "coin_target", "coin_get"),
            _ => null,
        };
        if (goal is var (type, target, got))
        {
            AddParam("level_type", type).AddParam(target, row.t1_Real);
            if (reached != null)
                AddParam(got, reached.Value);
        }

        if (_loseConditionNames.ElementAtOrDefault(row.lc_Real - 1) is { } condition)
            AddParam("limited", condition);
        return this;
    }
}
