namespace LadleLane.Game;

/// <summary>Everything a running level asks of the tutorials.</summary>
internal static class LevelTutorials
{
    private static readonly Func<int, int, int, int, LevelType, bool>[] _levelStartChecks =
    [
        Zo_Guide_10.OnCheck, Zo_Guide_70.OnCheck, Zo_Guide_210.OnCheck, Zo_Guide_230.OnCheck, Zo_Guide_240.OnCheck,
        Zo_Guide_260.OnCheck, Zo_Guide_290.OnCheck, Zo_Guide_400.OnCheck, Zo_Guide_420.OnCheck,
        Zo_Guide_450.OnCheck, Zo_Guide_510.OnCheck, Zo_Guide_542.OnCheck, Zo_Guide_560.OnCheck, Zo_Guide_640.OnCheck,
    ];

    public static bool StepShowing => Zo_Guide.Active;

    public static bool OverlayUp => Zo_Guide.Active && Zo_Guide.IsActive;

    /// <summary>Starts the tutorial that belongs to the level about to be played, if there is one.</summary>
    public static bool StartFor(Zo_FightManager run) => Zo_Guide.Enable && run.LevelTypeD == LevelKind.Main
        && _levelStartChecks.Any(check => check(run.WorldId, run.DazizedId, run.Level, run.Star, run.LevelTypeD));

    /// <summary>Shows how the level's new dish is made: by the forced guide if it has one, else by the light pointer.</summary>
    public static void IntroduceNewDish(Zo_FightMono shell, Zo_FightDataManager rules)
    {
        if (Zo_Guide.Enable && !Zo_FightGuideFoodGuide.OnCheckGuide(shell, rules.m_FoodGuide1List))
            shell.m_guide_food?.Init(rules.m_FoodGuide2List);
    }

    /// <summary>True if a tutorial takes over the end-of-level offer and opens it itself.</summary>
    public static bool ExplainsContinue(bool timeMode) => timeMode ? Zo_Guide_810.OnCheck() : Zo_Guide_790.OnCheck();

    /// <summary>True if a tutorial holds the level to teach throwing this burnt food away.</summary>
    public static bool ExplainsBurntFood(Zo_FightManager run, Zo_Food food) =>
        Zo_Guide_830.OnCheck(run.WorldId, run.DazizedId, run.Level, run.Star, run.LevelTypeD, food);

    /// <summary>True if a tutorial explains the broken lose condition first and then calls <paramref name="completed"/>.</summary>
    public static bool ExplainsMishap(Enum_CF2_1_lc mishap, Zo_Customer? customer, Zo_Food? food, Action completed) => mishap switch
    {
        Mishap.Angry => Zo_FightGuide_Condition1.ShowGuide(customer, completed),
        Mishap.Burnt => Zo_FightGuide_Condition2.ShowGuide(food, completed),
        _ => Zo_FightGuide_Condition3.ShowGuide(food, completed),
    };
}
