using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Does what the tutorial on the screen asks for.</summary>
internal static class Pupil
{
    private const string Target = "Guide/guide/btnTarget", Anywhere = "Guide/Background", Hand = "Guide/guide/htarget/hand";
    private const int FramesBetweenClicks = 5;

    /// <summary>The step that is up, once it is drawn and ready for its tap.</summary>
    public static Zo_GuideCore? ReadyStep => Zo_Guide.Instance is { TakesTaps: true } guide ? guide.CurrentStep : null;

    /// <summary>Answers the step that is up, or waits a frame for it. False when no tutorial is running.</summary>
    public static bool Answer(GameRun run)
    {
        if (!Zo_Guide.Active)
            return false;
        if (ReadyStep is not { } step || step.m_GuideData?.c_enum == GuideAdvance.Completion)
        {
            run.Step();
            return true;
        }

        var point = run.WaitForTarget(() => NodeSearch.All(Target).Concat(NodeSearch.All(Anywhere)), $"a target of {step.TypeName}");
        if (NodeSearch.First(Hand)?.GetComponent<Animator>()?.CurrentClip?.Name == "guide_hand_d")
            DoubleClick(run, point);
        else
            run.Click(point);
        run.WaitUntil(() => Zo_Guide.Instance!.CurrentStep != step, $"the tutorial to take the tap on {step.TypeName}", seconds: 1);
        return true;
    }

    public static void DoubleClick(GameRun run, Vector2 point)
    {
        run.Click(point);
        run.Step(FramesBetweenClicks);
        run.Click(point);
    }
}
