/*
 * Plays two half-second states, one with an authored event at its middle and one that loops, and
 * checks when callbacks, tasks and listeners hear of them. The stage supplies the time: Step and
 * Run let frames pass, and Await runs a task to its result.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class AnimatorUtilityTests
{
    private const string Template = """
        <Node><ZoAnimatorEventTrigger/><Animator>
          <State name="a" length="0.5" behaviour="ZoAnimatorState"><Event at="0.25" call="OnTrigger_2"/></State>
          <State name="b" length="0.5" loop="true" behaviour="ZoAnimatorState"/>
        </Animator></Node>
        """;

    [Fact]
    public void PlayCallsOnlyTheLatestCallbackOnceAndACallbackMayStartTheNext()
    {
        using var stage = new Stage();
        var animator = stage.Build(Template).GetComponent<Animator>()!;
        var log = new List<string>();
        animator.Play("a", () => log.Add("replaced"));
        stage.Step(5);
        animator.Play("a", () =>
        {
            log.Add("a");
            animator.Play("b", () => log.Add("b"));
        });
        // State b ends every half second, so three seconds hold several ends, yet its callback is
        // logged once.
        stage.Run(3);
        Assert.Equal(["a", "b"], log);
        // Play leaves its own event as the only one on the clip, and the second play of the state
        // has not added another.
        Assert.Equal(ZoAnimatorEventReceiver.EventFunction, Assert.Single(animator.FindClip("a")!.Events).Call);
    }

    [Fact]
    public void PlayAsyncActivatesTheNodeKeepsAuthoredEventsAndRefusesWhatItDoesNotKnow()
    {
        using var stage = new Stage();
        var animator = stage.Build(Template).GetComponent<Animator>()!;
        var trigger = animator.GetComponent<ZoAnimatorEventTrigger>()!;
        Assert.False(stage.Await(animator.PlayAsync("missing")));
        Assert.False(stage.Await(animator.PlayAsync("a", trigger, (ZoAnimatorEventTriggerEnum)4)));
        // Neither refused request may have started a state.
        Assert.Equal("", animator.CurrentState.Name);

        for (int i = 0; i < 2; i++)
        {
            animator.Node.SetActive(false);
            Assert.True(stage.Await(animator.PlayAsync("a")));
            Assert.InRange(animator.CurrentState.NormalizedTime, 1, 1.1);
        }
        // The authored event and one more for the end; the second round reuses that one.
        Assert.Equal(2, animator.FindClip("a")!.Events.Count);

        Assert.True(stage.Await(animator.PlayAsync("a", trigger, ZoAnimatorEventTriggerEnum.Trigger_2)));
        // The trigger lies at 0.25 of 0.5 seconds, so the task completes halfway through the state
        // and not at its end.
        Assert.InRange(animator.CurrentState.NormalizedTime, 0.49, 0.6);
        Assert.True(stage.Await(animator.ThenAsyncCompleted("a")));
    }

    [Fact]
    public void EachEntryIntoAStateReportsOneBeginAndOneEndToTheLatestListener()
    {
        using var stage = new Stage();
        var animator = stage.Build(Template).GetComponent<Animator>()!;
        var log = new List<string>();
        ZoAnimationManager.Instance.SetAnimationLisitener(animator, (_, _) => log.Add("replaced"));
        ZoAnimationManager.Instance.SetAnimationLisitener(animator, (state, kind) => log.Add($"{kind} {state.Name}"));
        animator.Play("a");
        stage.Run(0.2);
        animator.Play("b");
        stage.Run(2);
        ZoAnimationManager.Instance.RemoveAnimationLisitener(animator);
        animator.Play("a");
        stage.Run(1);
        // State a is left after 0.2 seconds and still reports its end. State b loops through two
        // seconds but reports its end only when a replaces it, or once in its course, and nothing
        // is logged after the removal.
        Assert.Equal(["BEGIN a", "END a", "BEGIN b", "END b"], log);
    }
}
