/*
 * Checks the Animator by building small node trees from markup on a Stage, running that stage for
 * a stretch of simulated time or single steps, and reading back poses, parameters and received
 * events. The tests share no state beyond the two small components at the end, which clips call by
 * method name. The garbage tests compare the current thread's allocation counter before and after
 * a run, so whatever the stage allocates on that thread counts too. That is why they prepare or
 * warm things up first, and why nothing else may be put between the two readings.
 */
namespace LadleLane.Tests;

public class AnimatorTests
{
    /// <summary>
    /// A one-second clip runs for three seconds. An event at 1 or at "end" fires once without
    /// looping and three times with it, once as each pass closes. An event at 0 fires four times
    /// when looping, because the fourth pass has just opened at second 3.
    /// </summary>
    [Theory]
    [InlineData("false", "1", 1)]
    [InlineData("true", "1", 3)]
    [InlineData("true", "end", 3)]
    [InlineData("true", "0", 4)]
    public void AnEventAtTheEdgeOfAClipFiresOnceAPass(string loop, string at, int expected)
    {
        using var stage = new Stage();
        var node = stage.Build($"""
            <Node><ClipEventLog/>
              <Animator default="a"><State name="a" length="1" loop="{loop}"><Event at="{at}" call="Note" text="x"/></State></Animator>
            </Node>
            """);
        stage.Run(3);
        Assert.Equal(expected, node.GetComponent<ClipEventLog>()!.Notes.Count);
    }

    /// <summary>
    /// The node stands at x=100 with a hit area of 1 by 1, out of the camera's view. Half way
    /// through the clip the scale track stands at 1.5: AlwaysAnimate writes that even unseen, while
    /// CullUpdateTransforms leaves the scale at its resting 1. The event at 0.25 has to arrive in
    /// both modes.
    /// </summary>
    [Theory]
    [InlineData("AlwaysAnimate", 1.5f)]
    [InlineData("CullUpdateTransforms", 1f)]
    public void AnAnimatorOffTheScreenKeepsTimeAndPosesOnceItIsBackAsItsCullingModeSays(string mode, float offScreenScale)
    {
        using var stage = new Stage();
        var node = stage.Build($"""
            <Node at="100 0"><HitArea size="1 1"/><ClipEventLog/>
              <Animator default="a" cullingMode="{mode}">
                <State name="a" length="1"><Track scale="0:1 1:2"/><Event at="0.25" call="Note" text="x"/></State>
              </Animator>
            </Node>
            """);
        stage.Run(0.5);
        Assert.Equal(offScreenScale, node.LocalScale.X, 0.001f);
        Assert.Single(node.GetComponent<ClipEventLog>()!.Notes);

        node.Position = Vector3.Zero;
        stage.Step();
        // Time went on to 0.5 while the node was out of view, so one more step gives 1.5 plus a
        // single frame's growth. A clock that had stood still off the screen would show a scale
        // just above 1.
        Assert.InRange(node.LocalScale.X, 1.5f, 1.54f);
    }

    [Fact]
    public void ALongFrameFiresTheSkippedEventsInTimeOrder()
    {
        using var stage = new Stage();
        var node = stage.Build("""
            <Node><ClipEventLog/><Animator default="a">
              <State name="a"><Event at="0.06" call="Note" text="late"/><Event at="0.03" call="Note" text="early"/></State>
            </Animator></Node>
            """);
        // One frame of 0.1 seconds jumps over both events. The markup lists the later one first,
        // so the expected order can come only from their times, not from their order in the clip.
        Loop.Step(0.1);
        Assert.Equal(["early", "late"], node.GetComponent<ClipEventLog>()!.Notes);
    }

    [Fact]
    public void ParametersSteerTheStates()
    {
        using var stage = new Stage();
        var animator = stage.Build("""
            <Node><Animator default="hidden">
              <State name="hidden"/>
              <State name="in" when="Show" length="0.5" next="idle"/>
              <State name="idle" length="1" loop="true"/>
              <State name="out" when="!Show"/>
              <State name="open" when="Open" from="idle"/>
              <State name="second" when="index=2"/>
            </Animator></Node>
            """).GetComponent<Animator>()!;

        // Setting Show to false leaves "hidden" in place, although the condition of "out" is
        // !Show: a parameter that was never set and becomes false does not move the animator.
        Expect("hidden", () => animator.SetBool("Show", false));
        // The state "open" can be entered only from "idle", so the trigger has no effect yet. It
        // is not lost: it still reads true after the change to "in".
        Expect("hidden", () => animator.SetTrigger("Open"));
        Expect("in", () => animator.SetBool("Show", true));
        Assert.True(animator.GetBool("Open"));
        // After 0.5 seconds "in" hands over to "idle", where the waiting trigger at last applies.
        // Within the same 0.6 seconds the animator reaches "open", and taking that step uses the
        // trigger up.
        Expect("open", () => stage.Run(0.6));
        Assert.False(animator.GetBool("Open"));
        // Show is true already, so setting it again does not lead back to "in", even though that
        // state's condition holds and names no state it must come from.
        Expect("open", () => animator.SetBool("Show", true));
        // A state name that does not exist leaves the current state playing and throws nothing.
        Expect("open", () => animator.Play("unknown"));
        Expect("second", () => animator.SetInteger("index", 2));
        Expect("out", () => animator.SetBool("Show", false));
        // Rebind goes back to the default state whatever was playing, here "out".
        Expect("hidden", animator.Rebind);

        // Steps the stage once between the action and the check, so that a parameter change has a
        // frame in which to take effect before the state is read.
        void Expect(string state, Action action)
        {
            action();
            stage.Step();
            Assert.Equal(state, animator.CurrentState.Name);
        }
    }

    [Fact]
    public void RelativeTracksKeepToTheRestingPoseHoweverOftenTheyAreCutShort()
    {
        using var stage = new Stage();
        var node = stage.Build("""
            <Node at="10 20" scale="-2 2"><Animator default="bob">
              <State name="bob" loop="true"><Track dy="0:0 0.5:8 1:0" scale="0:1 0.5:1.5 1:1"/></State>
              <State name="still"/>
            </Animator></Node>
            """);
        var animator = node.GetComponent<Animator>()!;
        // Each round cuts the clip off at its peak, where dy adds 8 to the resting 20 and the
        // scale of 1.5 multiplies the resting -2 to -3. If a new play took the current pose as its
        // rest, the second round would give 36 and -4.5.
        for (int i = 0; i < 3; i++)
        {
            animator.Play("bob");
            stage.Run(0.5);
            Assert.Equal(28, node.AnchoredPosition.Y, 0.01);
            Assert.Equal(-3, node.LocalScale.X, 0.01);
        }

        // A position written by other code while the clip is running becomes the new rest, so
        // leaving the clip gives back 100 and not the 20 from the markup. The scale nobody wrote
        // to returns to its first value, mirrored sign included.
        node.AnchoredPosition = new Vector2(10, 100);
        stage.Step(10);
        animator.Play("still");
        stage.Step();
        Assert.Equal(new Vector2(10, 100), node.AnchoredPosition);
        Assert.Equal(new Vector2(-2, 2), node.LocalScale.XY());
    }

    [Fact]
    public void DeactivationResetsItAndCallsMadeMeanwhileWait()
    {
        using var stage = new Stage();
        var node = stage.Build("""
            <Node><Node name="lock"/><Animator>
              <State name="open" when="Open"><Track node="lock" active="0:true 0.2:false"/></State>
              <State name="shake"><Track node="lock" rotation="0:0 0.1:30"/></State>
            </Animator></Node>
            """);
        var (animator, padlock) = (node.GetComponent<Animator>()!, node.Find("lock")!);
        animator.SetBool("Open", true);
        stage.Run(0.3);
        Assert.False(padlock.ActiveSelf);

        node.SetActive(false);
        // Played while the node is inactive, this call has to wait until the node is shown again.
        // Starting at 1 puts the clip at or past its last key at 0.1, so a single step is enough
        // to show the full 30 degrees.
        animator.Play("shake", 1);
        stage.Step();
        node.SetActive(true);
        stage.Step();
        // The clip "open" had switched the lock off, and "shake" has no track for that. The lock
        // can be active again only because deactivation put the resting pose back; the parameter
        // Open was cleared along with it.
        Assert.True(padlock.ActiveSelf);
        Assert.False(animator.GetBool("Open"));
        Assert.Equal(30, padlock.LocalEulerAngles.Z);
    }

    [Fact]
    public void AWildcardStaggersTheChildrenAndLengthensTheClip()
    {
        using var stage = new Stage();
        var node = stage.Build("""
            <Node><Node name="star1"/><Node name="other"/><Node name="star2"/><Animator default="in">
              <State name="in" next="nowhere"><Track node="star*,missing" stagger="0.5" alpha="0:0 0.25:1"/></State>
            </Animator></Node>
            """);
        stage.Run(0.4);
        // The second star begins 0.5 seconds after the first. At 0.4 the first has passed its last
        // key at 0.25 and shows 1, while the second is held at its first key, 0. The child that
        // the wildcard does not match gets no CanvasGroup, hence the null.
        Assert.Equal([1, null, 0], node.Children.Select(child => child.GetComponent<CanvasGroup>()?.Alpha));
        // The clip lasts until the last child has finished: 0.25 for the track plus 0.5 of
        // stagger. The two problems are the node "missing" and the next state "nowhere", neither
        // of which exists; both are reported without stopping the clip.
        Assert.Equal(0.75f, node.GetComponent<Animator>()!.FindClip("in")!.Length);
        Assert.Equal(2, node.GetComponent<Animator>()!.Problems().Count());
    }

    /// <summary>A clip whose track names children by wildcard binds again only when they have changed.</summary>
    [Fact]
    public void APreparedWildcardClipPlaysWithoutGarbageAndTakesInAChildAddedSince()
    {
        using var stage = new Stage();
        var node = stage.Build("""
            <Node><Node name="star1"/><Node name="star2"/><Animator default="rest">
              <State name="rest"/><State name="pop"><Track node="star*" scale="0:1 0.2:2"/></State>
            </Animator></Node>
            """);
        var animator = node.GetComponent<Animator>()!;
        // Preparing does the binding ahead of the measurement, so that even the first of the three
        // plays below has to run without allocating.
        animator.Prepare();
        stage.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3; i++)
        {
            animator.Play("pop");
            stage.Run(0.3);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([2f, 2f], node.Children.Select(child => child.LocalScale.X));

        // Adding one star and destroying another changes the set of matching children after the
        // clip was bound. The next play must reach the new star and do without the destroyed one;
        // half way through 0.2 seconds both remaining stars are near 1.5.
        var added = new Node("star3", node);
        node.Find("star1")!.Destroy();
        animator.Play("pop");
        stage.Run(0.1);
        Assert.All([node.Find("star2")!, added], star => Assert.InRange(star.LocalScale.X, 1.2f, 1.8f));
    }

    /// <summary>
    /// An animator without states on a node that is hidden and shown again, as a pooled dish slot is, makes nothing when
    /// it comes back; one that has played still goes back to rest.
    /// </summary>
    [Fact]
    public void AnAnimatorShownAgainMakesNothingUnlessItHasMovedSomething()
    {
        using var stage = new Stage();
        var root = stage.Build("""
            <Node><Node name="warm"><Animator/></Node><Node name="slot"><Animator/></Node>
              <Node name="played"><Node name="star"/><Animator><State name="pop"><Track node="star" scale="0:1 1:3"/></State></Animator></Node>
            </Node>
            """);
        stage.Step();
        // A first animator goes through the same cycle unmeasured, so that what the engine
        // allocates once for hiding and showing is not charged to the slot.
        HideAndShow(root.Find("warm")!);

        long before = GC.GetAllocatedBytesForCurrentThread();
        HideAndShow(root.Find("slot")!);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var played = root.Find("played")!;
        played.GetComponent<Animator>()!.Play("pop");
        stage.Run(0.5);
        // Half of the track from 1 to 3 gives about 2. This proves that the clip did move the
        // star, without which the return to 1 below would mean nothing.
        Assert.InRange(played.Find("star")!.LocalScale.X, 1.5f, 2.5f);
        HideAndShow(played);
        Assert.Equal(1f, played.Find("star")!.LocalScale.X);

        void HideAndShow(Node node)
        {
            node.SetActive(false);
            stage.Step();
            node.SetActive(true);
            stage.Step();
        }
    }

    [Fact]
    public void APreparedClipRaisesItsEventsWithoutGarbageFromTheFirst()
    {
        using var stage = new Stage();
        var node = stage.Build("""
            <Node><ClipEventCount/><Animator default="rest">
              <State name="rest"/><State name="pop" length="0.2"><Event at="0.1" call="Count"/></State>
            </Animator></Node>
            """);
        var animator = node.GetComponent<Animator>()!;
        animator.Prepare();
        stage.Step();

        // A message that nobody takes warms the thread's pool of component lists, which the game did long before.
        node.SendMessage("Unheard");

        // Reflection warms up over the first two calls of a method, so three plays are judged.
        long[] plays = [PlayedBytes(), PlayedBytes(), PlayedBytes()];

        Assert.Equal([0, 0, 0], plays);
        Assert.Equal(3, node.GetComponent<ClipEventCount>()!.Counted);

        // Measures one whole play: 0.3 seconds take in the event at 0.1 and the end at 0.2, so
        // each call adds exactly one to the counter.
        long PlayedBytes()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            animator.Play("pop");
            stage.Run(0.3);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void AnimatorsRigsTweensAndParticlesAllocateNothingOnceWarm()
    {
        using var stage = new Stage();
        var node = stage.Build("""
            <Node><Node name="a" image="fx/star"/><Node name="b"/>
              <Node name="fx"><ParticleSystem loop="true" rate="30" worldSpace="true"/></Node>
              <Animator default="idle">
                <State name="idle" loop="true"><Track node="a" dx="0:0 1:9" color="0:#fff 1:#f00"
                    field="Image.FillAmount" value="0:0 1:1"/></State>
                <State name="other" when="Go" from="idle"/>
              </Animator>
              <Rig default="idle"><Clip name="idle"><Track node="b" rotation="0:0 0.5:9"/></Clip></Rig>
            </Node>
            """);
        // The tween lasts 60 seconds, so it is still running throughout the measured stretch,
        // which ends after six. The looping clips and particles likewise stay busy.
        Tween.Sequence().Append(node.TweenScale(2, 60));
        stage.Run(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A component that had failed might do no work and so allocate nothing; the empty error
        // list rules out a zero reached that way.
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void AFilmIsDrawnIntoItsTextureAndReportsItsStartAndEnd()
    {
        using var stage = new Stage();
        Assets.Content.Add("film.xml", """
            <Node size="1440 720"><Image/>
              <Animator default="film"><State name="film"><Track color="0:#00f 1:#f00"/></State></Animator>
            </Node>
            """);
        var player = stage.Build("""<Node><FilmPlayer film="@film"/></Node>""").GetComponent<FilmPlayer>()!;
        var reports = new List<string>();
        player.PlaybackStarted += () => reports.Add("started");
        player.PlaybackEnded += () => reports.Add("ended");
        // The target has the film's own shape, 2 to 1, so the image can fill it without leaving a
        // border that would upset the check of its pixels.
        player.Target = new RenderTexture(8, 4);
        player.Play();
        stage.Run(0.9);
        Assert.Equal(["started"], reports);
        stage.Run(1);
        Assert.Equal(["started", "ended"], reports);
        // Taken only so that a frame gets drawn, and the film with it; the picture itself is not
        // used. The target then shows the clip's last colour, red, held after the end.
        Screenshot.Take();
        Assert.All(player.Target.GetPixels(), pixel => Assert.Equal(Color.Red, pixel));
    }

    /// <summary>Counts its events without allocating, so that a test of garbage sees only the clip's own.</summary>
    private sealed class ClipEventCount : Component
    {
        public int Counted { get; private set; }

        public void Count() => Counted++;
    }

    /// <summary>
    /// Takes an event's text as the argument of the called method and keeps the order of arrival.
    /// Its list grows, so it does not suit tests that count garbage.
    /// </summary>
    private sealed class ClipEventLog : Component
    {
        public List<string> Notes { get; } = [];

        public void Note(string text) => Notes.Add(text);
    }
}
