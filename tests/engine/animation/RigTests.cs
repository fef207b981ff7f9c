/*
 * Checks the Rig, which plays named clips one after another and blends between them, on one small
 * figure shared by the tests. Each test builds its own copy, and most step once before acting so
 * that the default clip is already playing. Results are read from the reported events, from the
 * pose or from the thread's allocation counter.
 */
namespace LadleLane.Tests;

public class RigTests
{
    /// <summary>
    /// The tracks add to the resting pose: the arm rests at 10 and reaches 70 in "wave", and the
    /// head is raised by 4 in "idle". A change of clip is mixed over 0.2 seconds.
    /// </summary>
    private const string Figure = """
        <Node><Node name="arm" rotation="10"/><Node name="head"/><Rig default="idle" mix="0.2">
          <Clip name="idle" length="1"><Track node="head" dy="4"/></Clip>
          <Clip name="wave" length="0.5"><Track node="arm" rotation="60"/><Event at="0.25" call="hello"/></Clip>
        </Rig></Node>
        """;

    [Fact]
    public void EntriesReportTheirCourseAndTheQueueFollows()
    {
        using var stage = new Stage();
        var rig = stage.Build(Figure).GetComponent<Rig>()!;
        stage.Step();
        var log = new List<string>();
        rig.EntryStarted += entry => log.Add("start " + entry.Name);
        rig.EntryCompleted += entry => log.Add("complete " + entry.Name);
        rig.EntryEnded += entry => log.Add("end " + entry.Name);
        rig.EventRaised += (_, moment) => log.Add(moment.Call);

        // Replaced by "wave" before any step, the empty entry leaves no trace in the log.
        rig.SetEmptyAnimation();
        rig.SetAnimation("wave", false);
        rig.AddAnimation("idle", true);
        Assert.Null(rig.SetAnimation("unknown", true));
        // "wave" takes 0.5 seconds, and the queued "idle" then completes a pass at 1.5 and another
        // at 2.5. The null returned for the unknown clip disturbed neither of them.
        stage.Run(2.6);
        Assert.Equal(["end idle", "start wave", "hello", "complete wave", "end wave", "start idle", "complete idle", "complete idle"], log);
    }

    [Fact]
    public void AChangeCrossFadesAndWhatTheNewClipLeavesAloneGoesToRest()
    {
        using var stage = new Stage();
        var node = stage.Build(Figure);
        stage.Step();
        node.GetComponent<Rig>()!.SetAnimation("wave", false);
        // After 0.1 seconds the mix is half done: 10 + 60 / 2 = 40 for the arm and 4 / 2 = 2 for
        // the head. After 0.2 only "wave" counts, and it has no track for the head.
        foreach (var (arm, head) in new[] { (40, 2), (70, 0) })
        {
            stage.Run(0.1);
            Assert.Equal(arm, node.Find("arm")!.LocalEulerAngles.Z, 0.01);
            Assert.Equal(head, node.Find("head")!.AnchoredPosition.Y, 0.01);
        }
    }

    [Fact]
    public void APreparedFigureSwitchesClipsWithoutGarbageEvenTheFirstTimeAClipPlays()
    {
        using var stage = new Stage();
        var rig = stage.Build(Figure).GetComponent<Rig>()!;
        rig.Prepare();
        stage.Step();
        (string, bool)[] changes = [("wave", false), ("idle", true), ("wave", false)];
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var (name, loop) in changes)
        {
            rig.SetAnimation(name, loop);
            stage.Run(0.3);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheClipThatPlaysSetAgainStartsOver()
    {
        using var stage = new Stage();
        var rig = stage.Build(Figure).GetComponent<Rig>()!;
        stage.Step();
        var log = new List<string>();
        rig.EventRaised += (_, moment) => log.Add(moment.Call);
        rig.EntryStarted += entry => log.Add("start " + entry.Name);

        var first = rig.SetAnimation("wave", false)!;
        // At half speed the event at 0.25 comes after 0.5 seconds, within the 0.6 that run here.
        // The clip set again must raise it within 0.3, which works only from the beginning and at
        // full speed.
        first.TimeScale = 0.5f;
        stage.Run(0.6);
        var again = rig.SetAnimation("wave", false)!;
        stage.Run(0.3);

        Assert.Equal(["start wave", "hello", "start wave", "hello"], log);
        Assert.Equal(1, again.TimeScale);
    }
}
