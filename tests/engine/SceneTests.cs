using System.Collections;

namespace LadleLane.Tests;

public class SceneTests
{
    private static readonly List<string> Calls = [];

    public SceneTests() => Calls.Clear();

    [Fact]
    public void Hooks_run_in_order_and_only_once_the_node_is_active()
    {
        using var stage = new Stage();
        var root = new Node();
        root.SetActive(false);
        var probe = new Node("child", root).AddComponent<Probe>();
        stage.Step();
        Assert.Empty(Calls);
        Assert.Same(probe, root.GetComponentInChildren<Probe>());

        root.SetActive(true);
        Assert.Equal(["Created", "Enabled"], Calls);
        root.Destroy();
        Assert.True(probe.IsAlive());
        stage.Step(2);

        Assert.Equal(["Created", "Enabled", "Started", "Tick", "LateTick", "Disabled", "Destroyed"], Calls);
        Assert.False(probe.IsAlive());
        Assert.Equal("child", probe.Name);
    }

    [Fact]
    public void A_failing_hook_or_task_is_logged_and_the_frame_goes_on()
    {
        using var stage = new Stage();
        new Node().AddComponent<Probe>().Fails = true;
        new Node().AddComponent<Probe>();
        Fail().Forget();
        stage.Step();

        Assert.Equal(2, stage.Errors.Count);
        Assert.Equal(2, Calls.Count(call => call == "LateTick"));

        static async Task Fail()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Waits_end_on_a_fixed_frame_and_those_of_a_component_end_with_its_activity()
    {
        using var stage = new Stage();
        var probe = new Node().AddComponent<Probe>();
        var halfSecond = Wait.Milliseconds(500);
        probe.After(1, () => Calls.Add("late"));
        probe.StartRoutine(Steps());
        stage.Step(29);
        Assert.False(halfSecond.IsCompleted);
        stage.Step();
        Assert.True(halfSecond.IsCompleted);

        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        stage.Run(2);
        Assert.Contains("first", Calls);
        Assert.DoesNotContain("late", Calls);

        static IEnumerator Steps()
        {
            yield return 0.2f;
            Calls.Add("first");
            yield return 1;
            Calls.Add("late");
        }
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_a_zero_scale_gives_no_NaN()
    {
        using var stage = new Stage();
        var parent = stage.Build("""<Node at="3 1" scale="2 2 0" rotation="90" size="200 100" pivot="left"/>""");
        var child = new Node { Position = new Vector3(5, 5, 0) };
        child.SetParent(parent);
        Assert.True(Vector3.Distance(new Vector3(5, 5, 0), child.Position) < 1e-3f);
        Assert.Equal(Vector2.One, child.WorldScale.XY());

        parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        Assert.False(float.IsNaN(child.LocalPosition.Length()));
    }

    [Fact]
    public void A_copy_refers_to_its_own_nodes_and_has_its_own_lists()
    {
        using var stage = new Stage();
        var first = stage.Build("""<Node name="a"><Probe target="b" numbers="1 2"/><Node name="b"/></Node>""");
        var second = first.Instantiate();
        second.GetComponent<Probe>()!.Numbers.Add(3);

        Assert.Equal("a(Clone)(Clone)", second.Name);
        Assert.Same(second.Find("b"), second.GetComponent<Probe>()!.Target);
        Assert.Equal([1, 2], first.GetComponent<Probe>()!.Numbers);
    }

    private sealed class Probe : Component
    {
        public bool Fails;
        [Authored] public Node? Target;
        public List<int> Numbers = [];

        protected override void Created() => Calls.Add("Created");

        protected override void Enabled() => Calls.Add("Enabled");

        protected override void Started() => Calls.Add("Started");

        protected override void Tick() => Calls.Add(Fails ? throw new InvalidOperationException() : "Tick");

        protected override void LateTick() => Calls.Add("LateTick");

        protected override void Disabled() => Calls.Add("Disabled");

        protected override void Destroyed() => Calls.Add("Destroyed");
    }
}
