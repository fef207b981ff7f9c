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
}
