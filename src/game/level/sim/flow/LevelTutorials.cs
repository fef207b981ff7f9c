namespace LadleLane.Game;

/// <summary>Everything a running level asks of the tutorials.</summary>
internal static class LevelTutorials
{
    // LATER(Zo_Guide): StepShowing => Zo_Guide.Active; OverlayUp => Zo_Guide.IsActive;
    public static bool StepShowing => false;

    public static bool OverlayUp => false;

    /// <summary>Starts the tutorial that belongs to the level about to be played, if there is one.</summary>
    public static void StartFor(Zo_FightManager run)
    {
        // LATER(Zo_Guide): when Zo_Guide.Enable, kind Main and world 1: the first true Zo_Guide_<n>.OnCheck(run.WorldId, run.DazizedId, run.Level, run.Star, run.LevelTypeD); kitchen 1: 10, 70, 210, 230, 240, 260, 290, 400, 420; kitchen 2: 450, 510, 542, 560, 640
    }

    /// <summary>Shows how the level's new dish is made: by the forced guide if it has one, else by the light pointer.</summary>
    public static void IntroduceNewDish(Zo_FightMono shell, Zo_FightDataManager rules)
    {
        // LATER(Zo_FightGuideFoodGuide): if (!Zo_FightGuideFoodGuide.OnCheckGuide(shell, rules.m_FoodGuide1List)) shell.m_guide_food?.Init(rules.m_FoodGuide2List);
    }

    /// <summary>True if a tutorial takes over the end-of-level offer and opens it itself.</summary>
    public static bool ExplainsContinue(bool timeMode)
    {
        // LATER(Zo_Guide_790): return timeMode ? Zo_Guide_810.OnCheck() : Zo_Guide_790.OnCheck();
        return false;
    }

    /// <summary>True if a tutorial holds the level to teach throwing this burnt food away.</summary>
    public static bool ExplainsBurntFood(Zo_FightManager run, Zo_Food food)
    {
        // LATER(Zo_Guide_830): return Zo_Guide_830.OnCheck(run.WorldId, run.DazizedId, run.Level, run.Star, run.LevelTypeD, food);
        return false;
    }

    /// <summary>True if a tutorial explains the broken lose condition first and then calls <paramref name="completed"/>.</summary>
    public static bool ExplainsMishap(Zo_FightManager run, Enum_CF2_1_lc mishap, Zo_Customer? customer, Zo_Food? food, Action completed)
    {
        // LATER(Zo_FightGuide_Condition1): by mishap (Angry, Burnt, Trashed) return Zo_FightGuide_Condition1/2/3.ShowGuide(run.WorldId, run.DazizedId, run.Level, run.Star, run.LevelTypeD, customer or food, completed);
        return false;
    }
}
