/*
 * Feeds pointer, key and wheel input to the game and steps frames in between so that it can react.
 * Tap gets a point from WaitForTarget and hands it to Click, while the waits poll their condition
 * once a frame through TryWait. Time here is counted in frames of 1/60 s, not in real seconds. An
 * unexpected error logged during a step ends the action with a PlayFailure.
 */
namespace LadleLane.Playtest;

internal sealed partial class GameRun
{
    private const int StillFrames = 8;
    private const double PauseAfterTap = 0.35;

    /// <summary>Presses and releases at a screen point; this takes three frames.</summary>
    public void Click(Vector2 point)
    {
        Input.FeedMove(point);
        Input.FeedButton(0, down: true);
        Step(2);
        Input.FeedButton(0, down: false);
        Step();
    }

    /// <summary>Waits until the node is there, uncovered, at rest and taking presses, taps it, and lets a moment pass.</summary>
    public void Tap(string pattern)
    {
        Click(WaitForTarget(() => NodeSearch.All(pattern), pattern));
        Sleep(PauseAfterTap);
    }

    public void Tap(Node node)
    {
        Click(WaitForTarget(() => [node], node.Path));
        Sleep(PauseAfterTap);
    }

    /// <summary>
    /// The first poll only sets the point; each later one that finds it moved by less than 2 pixels
    /// adds one to the count, so success comes at the ninth poll at the earliest. A jump or a
    /// covered frame sets the count back to 0.
    /// </summary>
    public Vector2 WaitForTarget(Func<IEnumerable<Node>> candidates, string name)
    {
        Vector2? point = null;
        int stillFor = 0;
        bool found = TryWait(() =>
        {
            var now = candidates().Select(NodeSearch.OpenPoint).FirstOrDefault(open => open != null);
            stillFor = now is { } a && point is { } b && Vector2.Distance(a, b) < 2 ? stillFor + 1 : 0;
            point = now;
            return stillFor >= StillFrames && NodeSearch.TakesPressAt(point!.Value);
        });
        // A target still open at the last poll is returned even after the timeout, so one that
        // never comes to rest can be tapped all the same.
        if (found || point != null)
            return point!.Value;
        throw new PlayFailure(candidates().FirstOrDefault() is { } node
            ? $"{node.Path} cannot be tapped: at {NodeSearch.Describe(node)} lies {NodeSearch.TopmostAt(NodeSearch.Area(node).Center)?.Path ?? "nothing"}"
            : $"there is no {name}");
    }

    public Node WaitFor(string pattern, double seconds = DefaultPatience)
    {
        WaitUntil(() => NodeSearch.First(pattern) != null, pattern, seconds);
        return NodeSearch.First(pattern)!;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Input.FeedMove(from);
        Input.FeedButton(0, down: true);
        Step(2);
        for (int i = 1; i <= frames; i++)
        {
            Input.FeedMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.FeedButton(0, down: false);
        Step();
    }

    public void Press(Key key)
    {
        Input.FeedKey(key, down: true);
        Input.FeedKey(key, down: false);
        Step(3);
    }

    /// <summary>Turns the wheel over the node's scroll view until the node lies within it.</summary>
    public void ScrollTo(Node node)
    {
        var scroll = node.GetComponentInParent<ScrollRect>() ?? throw new PlayFailure($"{node.Path} is in no scroll view");
        WaitUntil(() =>
        {
            var (view, centre) = (NodeSearch.Area(scroll.Viewport ?? scroll.Node), NodeSearch.Area(node).Center);
            // The distance from the view's centre as a share of its size, signed for the wheel: in
            // a view 400 high, a node 300 above the centre gives 0.75 and one notch up each frame,
            // until it is less than 180 away.
            float beyond = scroll.Vertical ? (centre.Y - view.Center.Y) / view.Height : (view.Center.X - centre.X) / view.Width;
            if (MathF.Abs(beyond) < 0.45f)
                return true;
            Input.FeedMove(view.Center);
            Input.FeedWheel(new Vector2(0, MathF.Sign(beyond)));
            return false;
        }, $"{node.Path} to scroll into view");
    }

    /// <summary>A point as a screenshot shows it, from the upper left, as a screen point.</summary>
    public static Vector2 FromPicture(float x, float y) => new(x, Screen.Height - y);
}
