/*
 * Checks the life of nodes and components: the order of their hooks, waits, reparenting, copying,
 * messages and destruction. The small components at the end of the class write each hook or
 * message into the shared list _calls, which the tests compare with the expected order. Several
 * tests also demand that a step allocates nothing. They first run the same kind of work once, so
 * that one-time costs fall outside the measured part, and then compare the thread's allocated
 * bytes before and after.
 */
using System.Collections;

namespace LadleLane.Tests;

public class SceneTests
{
    private static readonly List<string> _calls = [];

    /// <summary>
    /// The test runner makes a new instance for each test, so the static list starts empty every
    /// time.
    /// </summary>
    public SceneTests() => _calls.Clear();

    [Fact]
    public void HooksRunInOrderAndOnlyOnceTheNodeIsActive()
    {
        using var stage = new Stage();
        var root = new Node();
        // The root is switched off before the child exists, so the probe is added under an
        // inactive parent and its hooks must wait.
        root.SetActive(false);
        var probe = new Node("child", root).AddComponent<Probe>();
        stage.Step();
        Assert.Empty(_calls);
        // The search finds components on inactive nodes too.
        Assert.Same(probe, root.GetComponentInChildren<Probe>());

        root.SetActive(true);
        // Both hooks run inside SetActive itself, while Started waits for the next step.
        Assert.Equal(["Created", "Enabled"], _calls);
        root.Destroy();
        // Destroy only marks the node. It lives through the coming frame, which is why Started,
        // Tick and LateTick still run once, and the second step adds nothing.
        Assert.True(probe.IsAlive());
        stage.Step(2);

        Assert.Equal(["Created", "Enabled", "Started", "Tick", "LateTick", "Disabled", "Destroyed"], _calls);
        Assert.False(probe.IsAlive());
        // The name can still be read after the end, which helps when a dead component has to be
        // reported.
        Assert.Equal("child", probe.Name);
    }

    [Fact]
    public void AFailingHookOrTaskIsLoggedAndTheFrameGoesOn()
    {
        using var stage = new Stage();
        // Created and Enabled have already run when the flag is set; the only hook that reads it
        // is Tick.
        new Node().AddComponent<Probe>().Fails = true;
        new Node().AddComponent<Probe>();
        Fail().Forget();
        stage.Step();

        // One error comes from the failing Tick, the other from the task, which throws once the
        // step resumes it.
        Assert.Equal(2, stage.Errors.Count);
        // A failing Tick costs neither its own component nor the next one its LateTick.
        Assert.Equal(2, _calls.Count(call => call == "LateTick"));

        static async Task Fail()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void WaitsEndOnAFixedFrameAndThoseOfAComponentEndWithItsActivity()
    {
        using var stage = new Stage();
        var probe = new Node().AddComponent<Probe>();
        // Half a second is 30 frames of 1/60, so the wait is still open after 29 and done after
        // the thirtieth.
        var halfSecond = Wait.Milliseconds(500);
        probe.After(1, () => _calls.Add("late"));
        probe.StartRoutine(Steps());
        stage.Step(29);
        Assert.False(halfSecond.IsCompleted);
        stage.Step();
        Assert.True(halfSecond.IsCompleted);

        // At frame 30 the routine has passed its first wait of 0.2 seconds, or 12 frames, while
        // both additions of late are still to come. Switching the node off must end them, and
        // switching it on again must not bring them back. The two seconds that follow outlast both
        // waits.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        stage.Run(2);
        Assert.Contains("first", _calls);
        Assert.DoesNotContain("late", _calls);

        static IEnumerator Steps()
        {
            yield return 0.2f;
            _calls.Add("first");
            yield return 1;
            _calls.Add("late");
        }
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorldAndAZeroScaleGivesNoNaN()
    {
        using var stage = new Stage();
        // The z scale of 0 cannot be divided by, so keeping the child's place must work without a
        // plain inverse of the parent's transform.
        var parent = stage.Build("""<Node at="3 1" scale="2 2 0" rotation="90" size="200 100" pivot="left"/>""");
        var child = new Node { Position = new Vector3(5, 5, 0) };
        child.SetParent(parent);
        Assert.True(Vector3.Distance(new Vector3(5, 5, 0), child.Position) < 1e-3f);
        // The child had a scale of 1 in the world, and the parent's scale of 2 must not show in
        // it.
        Assert.Equal(Vector2.One, child.WorldScale.XY());

        parent.LocalScale = Vector3.Zero;
        // Under a parent scaled to zero no local position can reach this point, so the test asks
        // only that the result is not NaN. Length becomes NaN if any one part is.
        child.Position = Vector3.One;
        Assert.False(float.IsNaN(child.LocalPosition.Length()));
    }

    [Fact]
    public void ACopyRefersToItsOwnNodesAndHasItsOwnLists()
    {
        using var stage = new Stage();
        var first = stage.Build("""<Node name="a"><Probe target="b" numbers="1 2"/><Node name="b"/></Node>""");
        var second = first.Instantiate();
        second.GetComponent<Probe>()!.Numbers.Add(3);

        // Build already instantiates the template once, so this is a copy of a copy and carries
        // the suffix twice.
        Assert.Equal("a(Clone)(Clone)", second.Name);
        // Target must point at the b inside the copy. Were it still the first tree's node, a
        // change through the copy would reach the first.
        Assert.Same(second.Find("b"), second.GetComponent<Probe>()!.Target);
        Assert.Equal([1, 2], first.GetComponent<Probe>()!.Numbers);
    }

    [Fact]
    public void AMessageReachesEachReceiverOneThatFailsIsLoggedAndAnotherCostsNothing()
    {
        using var stage = new Stage();
        var node = new Node();
        node.AddComponent<Probe>();
        node.AddComponent<Receiver>();
        node.AddComponent<Receiver>().Fails = true;
        // Adding the probe has already recorded its hooks. Room is reserved as well, so that
        // growth of the list is not counted as garbage of the message.
        _calls.Clear();
        _calls.EnsureCapacity(16);

        // The probe has no Say and is passed over, and both receivers record the word, since Fails
        // matters only to Ping.
        Assert.True(node.SendMessage("Say", "hello"));
        // The second receiver throws, which is logged, but the message still counts as received.
        Assert.True(node.SendMessage("Ping"));
        Assert.False(node.SendMessage("Nothing", "hello"));
        Assert.Equal(["hello", "hello", "ping"], _calls);
        Assert.Single(stage.Errors);

        // The first Say above has paid any one-time cost of finding the receivers.
        long before = GC.GetAllocatedBytesForCurrentThread();
        node.SendMessage("Say", "again");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["hello", "hello", "ping", "again", "again"], _calls);
    }

    private sealed class Receiver : Component
    {
        public bool Fails;

        public void Say(string words) => _calls.Add(words);

        /// <summary>
        /// The throw happens while the argument is worked out, so a failing receiver adds nothing
        /// to the list.
        /// </summary>
        public void Ping() => _calls.Add(Fails ? throw new InvalidOperationException() : "ping");
    }

    /// <summary>A drag feeds the pointer every frame and shows and hides the cover over the buttons at its ends.</summary>
    [Fact]
    public void ShowingAndHidingNodesAndFeedingThePointerMakeNoGarbage()
    {
        using var stage = new Stage();
        var root = new Node("root");
        var other = new Node("other");
        new Node("child", root).AddComponent<Shows>().Other = other;
        stage.Step();
        // One round of moving, hiding and showing comes before the measurement, so that only
        // repeated work is counted.
        Input.FeedMove(Vector2.One);
        root.SetActive(false);
        root.SetActive(true);
        stage.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            // Even rounds hide and press, odd rounds show and release. The last round is 9, so it
            // ends shown and released with the pointer at (9, 18).
            root.SetActive(i % 2 == 1);
            Input.FeedMove(new Vector2(i, 2 * i));
            Input.FeedButton(0, i % 2 == 0);
            stage.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The other node follows the root through Shows on the child, a change of activity made
        // within another.
        Assert.Equal((true, true), (root.ActiveInHierarchy, other.ActiveInHierarchy));
        Assert.Equal((new Vector2(9, 18), false), (Input.MousePosition, Input.GetMouseButton(0)));
    }

    /// <summary>A level's goal banner goes as play begins: destroying a tree makes no garbage, even when a hook ends a sibling as it goes.</summary>
    [Fact]
    public void DestroyingATreeEndsEachPartOnceWithoutGarbage()
    {
        using var stage = new Stage();
        // Two equal trees: destroying the first takes the one-time costs, and the second is
        // measured.
        var (warm, tree) = (Tree(), Tree());
        stage.Step();
        warm.DestroyImmediate();
        _calls.Clear();
        _calls.EnsureCapacity(16);

        long before = GC.GetAllocatedBytesForCurrentThread();
        tree.DestroyImmediate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The end of first destroys second, and leaf with it, while the root is still being taken
        // down. When the root's own walk comes to second, its hook must not run again.
        Assert.Equal(["first", "second", "leaf"], _calls);
        Assert.False(tree.IsAlive());

        static Node Tree()
        {
            var root = new Node("root");
            var first = new Node("first", root);
            var second = new Node("second", root);
            first.AddComponent<EndsAnother>().Other = second;
            second.AddComponent<EndsAnother>();
            new Node("leaf", second).AddComponent<EndsAnother>();
            return root;
        }
    }

    /// <summary>Ends another node from its own end.</summary>
    private sealed class EndsAnother : Component
    {
        public Node? Other;

        protected override void Destroyed()
        {
            _calls.Add(Name);
            Other?.DestroyImmediate();
        }
    }

    /// <summary>The map's culler makes its markers ahead and adds them as sprites come back into view.</summary>
    [Fact]
    public void AComponentMadeAheadIsAddedWithoutGarbageAndRunsAsOneAddedNew()
    {
        using var stage = new Stage();
        // Adding and starting another component first keeps one-time costs out of the measurement.
        new Node("warm").AddComponent<Shows>();
        var node = new Node("sprite");
        var marker = new Marker();
        var probe = new Probe();
        // With room for two reserved, adding the marker need not grow the node's list of
        // components.
        node.KeepRoomForComponents(2);
        stage.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        node.AddComponent(marker);
        stage.Step(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The probe is added after the measurement because its hooks write to _calls, which may
        // grow.
        node.AddComponent(probe);
        stage.Step();
        Assert.Equal(["Created", "Enabled", "Started", "Tick", "LateTick"], _calls);
        Assert.Equal([marker, probe], node.Components);
        // The marker already belongs to a node, and a component cannot be added to a second one.
        Assert.Throws<InvalidOperationException>(() => new Node("other").AddComponent(marker));
    }

    /// <summary>A check that names what a frame's garbage came from is told of each tick with what it allocated.</summary>
    [Fact]
    public void EachTickIsToldWithTheBytesItAllocated()
    {
        using var stage = new Stage();
        var node = new Node("kitchen");
        var (wasteful, thrifty) = (node.AddComponent<Wasteful>(), node.AddComponent<Marker>());
        var quiet = new Node("counter").AddComponent<Shows>();
        // Starting the components here keeps their first-frame work out of the figures.
        stage.Step();
        var told = new Dictionary<Component, long>();
        Loop.TickAllocations = (component, bytes) => told[component] = told.GetValueOrDefault(component) + bytes;
        try
        {
            stage.Step();
        }
        finally
        {
            // The hook is static, so it is cleared even when the step throws; otherwise it would
            // go on being called in later steps.
            Loop.TickAllocations = null;
        }

        // The array holds 4096 bytes and has a header besides. The upper bound rules out a second
        // array, so the step must have ticked the component once.
        Assert.InRange(told[wasteful], 4096, 8192);
        // Neither of these overrides Tick, so neither may be reported.
        Assert.False(told.ContainsKey(thrifty) || told.ContainsKey(quiet));
    }

    /// <summary>Makes four kilobytes of garbage in every tick.</summary>
    private sealed class Wasteful : Component
    {
        public byte[] Made = [];

        protected override void Tick() => Made = new byte[4096];
    }

    private sealed class Marker : Component;

    /// <summary>Shows another node while it is active itself: a change of activity inside another.</summary>
    private sealed class Shows : Component
    {
        public Node? Other;

        protected override void Enabled() => Other?.SetActive(true);

        protected override void Disabled() => Other?.SetActive(false);
    }

    private sealed class Probe : Component
    {
        public bool Fails;
        [Authored] public Node? Target;
        public List<int> Numbers = [];

        /// <summary>
        /// This and the hooks below write their own names, so _calls shows the order in which the
        /// scene ran them.
        /// </summary>
        protected override void Created() => _calls.Add("Created");

        protected override void Enabled() => _calls.Add("Enabled");

        protected override void Started() => _calls.Add("Started");

        /// <summary>
        /// A failing probe throws before the addition, so it leaves no Tick in the list.
        /// </summary>
        protected override void Tick() => _calls.Add(Fails ? throw new InvalidOperationException() : "Tick");

        protected override void LateTick() => _calls.Add("LateTick");

        protected override void Disabled() => _calls.Add("Disabled");

        protected override void Destroyed() => _calls.Add("Destroyed");
    }
}
