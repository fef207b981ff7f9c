namespace LadleLane.Playtest;

/// <summary>Steps that act as a player does. Points are pixels of a screenshot, from its upper left.</summary>
internal static class InputSteps
{
    [Step("tap")]
    private static void Tap(GameRun run, string node) => run.Tap(node);

    /// <summary>Taps where the node is drawn, whatever lies on top: to show that a cover works, or through a tutorial's mask.</summary>
    [Step("tapat")]
    private static void TapAt(GameRun run, string node)
    {
        run.Click(NodeSearch.Area(run.WaitFor(node)).Center);
        run.Sleep(0.35);
    }

    [Step("doubletap")]
    private static void DoubleTap(GameRun run, string node)
    {
        var point = run.WaitForTarget(() => NodeSearch.All(node), node);
        run.Click(point);
        run.Step(3);
        run.Click(point);
        run.Sleep(0.35);
    }

    [Step("hold")]
    private static void Hold(GameRun run, string node, double seconds)
    {
        var point = run.WaitForTarget(() => NodeSearch.All(node), node);
        run.Drag(point, point, (int)(seconds / GameRun.FrameSeconds));
    }

    [Step("click")]
    private static void Click(GameRun run, float x, float y) => run.Click(GameRun.FromPicture(x, y));

    [Step("drag")]
    private static void Drag(GameRun run, float x, float y, float toX, float toY) =>
        run.Drag(GameRun.FromPicture(x, y), GameRun.FromPicture(toX, toY));

    [Step("scrollto")]
    private static void ScrollTo(GameRun run, string node) => run.ScrollTo(run.WaitFor(node));

    [Step("key")]
    private static void Press(GameRun run, string key) => run.Press(Enum.Parse<Key>(key, ignoreCase: true));

    [Step("type")]
    private static void Type(GameRun run, string[] words)
    {
        Input.FeedText(string.Join(' ', words));
        run.Step(2);
    }
}
