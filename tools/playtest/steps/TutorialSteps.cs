using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that switch tutorials, watch them and follow them.</summary>
internal static class TutorialSteps
{
    private const double LongestWaitSeconds = 120;

    /// <summary>Switches the tutorials off until the next restart, or makes the steps with the given ids due again.</summary>
    [Step("tutorials")]
    private static void Tutorials(GameRun run, string mode, string[] steps)
    {
        if (mode == "off")
        {
            Zo_Guide.Enable = false;
            GUserGuideData.Instance.SetAllDone();
        }
        else if (mode == "due")
        {
            foreach (string step in steps)
                GUserGuideData.Instance.SetGuideComplete(int.Parse(step), default);
        }
        else
        {
            throw new PlayFailure($"tutorials are \"off\" or \"due\", not \"{mode}\"");
        }
    }

    /// <summary>Waits until the step with this id is up and ready; 0 is a step of a new dish.</summary>
    [Step("guide")]
    public static void Guide(GameRun run, int step)
    {
        if (!run.TryWait(() => Pupil.ReadyStep?.m_GuideType == step, LongestWaitSeconds))
            throw new PlayFailure($"the step {step} did not come; up is {Zo_Guide.Instance?.CurrentStep?.TypeName ?? "none"}");
    }

    /// <summary>Answers exactly these steps in this order; without any, whatever comes until the tutorial has closed.</summary>
    [Step("follow")]
    public static void Follow(GameRun run, string[] steps)
    {
        foreach (string step in steps)
        {
            Guide(run, int.Parse(step));
            var shown = Zo_Guide.Instance!.CurrentStep;
            run.WaitUntil(() => Zo_Guide.Instance.CurrentStep != shown || !Pupil.Answer(run), $"the step {step} to end");
        }
        if (steps.Length == 0)
            run.WaitUntil(() => !Pupil.Answer(run), "the tutorial to close");
    }

    /// <summary>Answers whatever steps come, as `autoplay` would, until the step with this id is up and ready.</summary>
    [Step("follow-to")]
    public static void FollowTo(GameRun run, int step) => run.WaitUntil(
        () => Pupil.ReadyStep?.m_GuideType == step || (Pupil.ReadyStep != null && !Pupil.Answer(run)), $"the tutorial step {step}",
        LongestWaitSeconds);

    /// <summary>Fails unless the step's first hole and its tap target stand on the node, and her bubble lies whole on the screen.</summary>
    [Step("expect-step-on")]
    private static void ExpectStepOn(GameRun run, string target)
    {
        var area = NodeSearch.Area(NodeSearch.First(target) ?? throw new PlayFailure($"nothing on the screen is {target}"));
        foreach (string part in (string[])["Guide/Image_Mask/Target", "Guide/guide/btnTarget"])
        {
            var at = NodeSearch.Area(NodeSearch.First(part) ?? throw new PlayFailure($"the step shows no {part}")).Center;
            if (!area.Contains(at))
                throw new PlayFailure($"{part} stands at {at}, off {target} at {area}");
        }
        var bubble = NodeSearch.All("Guide/character/character/bubble*").FirstOrDefault() ?? throw new PlayFailure("the guide shows no bubble");
        var drawn = NodeSearch.Area(bubble);
        if (drawn.X < 0 || drawn.Y < 0 || drawn.XMax > Screen.Width || drawn.YMax > Screen.Height)
            throw new PlayFailure($"her bubble at {drawn} reaches past the screen of {Screen.Width}x{Screen.Height}");
    }

    [Step("discard")]
    private static void Discard(GameRun run, int food)
    {
        run.WaitUntil(() => Zo_FightManager.Instance.FightData?.FindFood(food) != null, $"the food {food}", LongestWaitSeconds);
        var slot = Zo_FightManager.Instance.FightData!.FindFood(food)!.m_DeviceTool!.m_ToolObject!.Touch!.Node;
        Pupil.DoubleClick(run, run.WaitForTarget(() => [slot], slot.Path));
    }

    [Step("unlimited")]
    private static void Unlimited(GameRun run, int booster, int seconds) => GUserData.Instance.SetItemBuff(booster, seconds);

    [Step("expect-unlimited")]
    private static void ExpectUnlimited(GameRun run, int booster, int least, int most) => run.WaitUntil(
        () => GUserData.Instance.GetItemBufSeconds(GUserData.Instance.GetItemUnlimited(booster)) is var left
            && left >= least && left <= most,
        $"{least} to {most} s of booster {booster}", seconds: 1);

    [Step("expect-upgrade")]
    private static void ExpectUpgrade(GameRun run, string kitchen, int upgrade, int star)
    {
        var row = LevelRow.Parse($"{kitchen}-1");
        run.WaitUntil(() => GUserFightData.Instance.GetUpgradeStar(row.World, row.Kitchen, upgrade) == star, $"star {star} of {upgrade}");
    }

    [Step("expect-food")]
    private static void ExpectFood(GameRun run, int food, int count) => run.WaitUntil(
        () => Zo_FightManager.Instance.FightData!.AllTools.Count(slot => slot.m_Food is { IsGone: false } held && held.Id == food) == count,
        $"{count} of the food {food}", seconds: 1);

    [Step("expect-combo-coins")]
    private static void ExpectComboCoins(GameRun run, int coins) =>
        run.WaitUntil(() => Zo_FightManager.Instance.FightData!.m_CurrentCoinCombo == coins, $"{coins} coins for combos");
}
