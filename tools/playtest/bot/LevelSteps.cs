using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that start a level and let the bot play it.</summary>
internal static class LevelSteps
{
    public const string WonMark = "won ", LostMark = "lost";

    /// <summary>Starts a level straight from the title screen or the map, with the given boosters.</summary>
    [Step("level")]
    public static void Level(GameRun run, string level, string[] boosters)
    {
        var row = LevelRow.Parse(level);
        LeaveScreen(run);
        bool onMap = row.Kind is LevelKind.Main or LevelKind.Pink && MapDataManager.Instance.IsWorldExist(row.World);
        var place = onMap ? run.Await(MapDataManager.Instance.GetMapWorldInfo(row.World))?.GetLevelCfg(row.Kitchen, row.Level) : null;
        var drawn = run.Await(Zo_FightDataLoader.Instance.LoadDazizedData(row.World, row.Kitchen, row.Kind))
            ?.GetLevelConfigByLevelStar(row.Level, row.Star);
        if (row.Kind is LevelKind.Season or LevelKind.Endless)
            drawn?.Init();
        run.Await(Zo_FightManager.Instance.StartFight(row.World, row.Kitchen, row.Level, row.Star, row.Kind, place,
            [.. boosters.Select(int.Parse)]));
    }

    /// <summary>Gives the player the upgrades that the levels up to this one suggest, and no others.</summary>
    [Step("upgrades")]
    public static void Upgrades(GameRun run, string level)
    {
        var row = LevelRow.Parse(level);
        var tables = run.Await(Zo_FightDataLoader.Instance.LoadDazizedData(row.World, row.Kitchen, row.Kind));
        GUserFightData.Instance.ClearAllUpgradeStar(row.World, row.Kitchen);
        foreach (var tip in tables?.m_CF2_1_Level?.UpgradeTipOrderCfgList.Where(tip => tip.Lv <= row.Level) ?? [])
            GUserFightData.Instance.SetUpgradeStar(row.World, row.Kitchen, tip.Id, tip.Star + 1);
    }

    /// <summary>Lets the bot play for so many seconds, or until the level is won or lost, whichever comes first.</summary>
    [Step("autoplay-for")]
    private static void AutoplayFor(GameRun run, double seconds) => new Bot(run) { StopAfter = seconds }.Play();

    [Step("autoplay")]
    private static void Autoplay(GameRun run)
    {
        if (!new Bot(run).Play())
            throw new PlayFailure($"the bot lost: {Score()}");
    }

    /// <summary>Does nothing until the level is lost or offers to continue.</summary>
    [Step("idle")]
    private static void Idle(GameRun run)
    {
        if (new Bot(run, rate: 0).Play())
            throw new PlayFailure("the level was won without a tap");
    }

    /// <summary>One row of the levels verb: a loss is a result here, not a failure.</summary>
    [Step("trial")]
    private static void Trial(GameRun run, string level, double rate, string upgrades)
    {
        LeaveScreen(run);
        GUserGuideData.Instance.SetAllDone();
        if (upgrades == "tips")
            Upgrades(run, level);
        Level(run, level, []);
        var bot = new Bot(run, rate);
        bool won = bot.Play();
        Console.WriteLine($"{(won ? WonMark : LostMark)} {level,-14} {Score()}, {bot.Taps} taps");
        Zo_FightManager.Instance.FightMono!.Node.DestroyImmediate();
    }

    public static string Score()
    {
        var rules = Zo_FightManager.Instance.FightData!;
        var row = rules.LevelCfg!;
        string target = row.t_enum switch { LevelGoal.Coins => "coins", LevelGoal.Likes => "likes", _ => "dishes" };
        string broken = Zo_FightManager.Instance.AwaitsSecondChance ? $", broke lose condition {row.lc_Real}" : "";
        return $"{rules.CurrentTargetValue}/{rules.m_CurrentTargetValueMax} {target} in {rules.m_CurrentFightTick:0} s{broken}";
    }

    private static void LeaveScreen(GameRun run)
    {
        if (Scene.FindComponent<SMainStart>() is { } title)
        {
            StartupSteps.Title(run);
            run.Await(GUserGuideData.Instance.Init());
            title.Node.DestroyImmediate();
        }
        Scene.FindComponent<SMain>()?.Node.SetActive(false);
        // A level started from an event's map puts that map away, as its level popup does.
        EventMapScene.Current?.Node.Destroy();
    }
}
