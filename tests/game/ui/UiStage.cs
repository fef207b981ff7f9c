/*
 * Puts a new player before the live UI root and lets tests find nodes by the end of their path,
 * read their text and feed pointer and key input. The constructor instantiates the root, waits for
 * languages, sounds and the currency bar, then shows the bar and lets half a second pass. A drag
 * is Press, then MoveBy as often as needed, then Release, since Press leaves the button down.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>A new player in front of the game's UI root, with texts, sounds and the currency bar loaded.</summary>
public sealed class UiStage : PlayerStage
{
    public UiStage()
    {
        Assets.Load<Node>("ui_pub/prefab/ui_root").Instantiate();
        Await(Load());
        Bar.Show(CurrencyType.ALL);
        Run(0.5);
        // Subscribed last, so Warnings holds nothing that was logged during the setup above.
        Log.Received += RecordWarning;
    }

    public CurrencyBar Bar => CurrencyBar.Instance!;

    public Node Mask => ZoUIDialogManager.DialogMaskObject!;

    public List<string> Warnings { get; } = [];

    /// <summary>The active nodes whose path ends so.</summary>
    public static List<Node> All(string tail) =>
    [
        .. Scene.Roots.SelectMany(Below).Where(node => $"/{node.Path}".Replace("(Clone)", "").EndsWith($"/{tail}")),
    ];

    /// <summary>
    /// Single throws unless exactly one active node matches. A tail matches whole names: "label"
    /// finds "a/label" but not "a/sublabel".
    /// </summary>
    public static string TextOf(string tail) => All(tail).Single().GetComponentInChildren<Text>()!.Value;

    /// <summary>Instantiates nodes on a screen canvas of their own, and returns that.</summary>
    public Node Canvas(string xml) => Build($"""<Node layer="UI"><Canvas sortingOrder="10"/>{xml}</Node>""");

    public void Tap(string tail)
    {
        Click(All(tail).Single().ScreenRect().Center);
        Run(0.25);
    }

    public void Press(Node node)
    {
        Input.FeedMove(node.ScreenRect().Center);
        Input.FeedButton(0, true);
        Step();
    }

    public void MoveBy(Vector2 offset)
    {
        Input.FeedMove(Input.MousePosition + offset);
        Step();
    }

    public void Release()
    {
        Input.FeedButton(0, false);
        Step();
    }

    public void Escape()
    {
        Input.FeedKey(Key.Escape, true);
        Input.FeedKey(Key.Escape, false);
        Step(2);
    }

    public override void Dispose()
    {
        Log.Received -= RecordWarning;
        base.Dispose();
        // An error still in Errors fails the test here, so a test that provokes errors must clear
        // them before its stage is disposed.
        Assert.Empty(Errors);
    }

    /// <summary>
    /// An inactive node leaves out its whole subtree, even children that are active themselves.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.ActiveSelf ? node.Children.SelectMany(Below).Prepend(node) : [];

    private static async Task<bool> Load()
    {
        await ZoLanguageManager.Instance.Init();
        await ZoDazizedSoundsManager.Instance.InitSoundsManager();
        while (CurrencyBar.Instance is null)
        {
            await Wait.NextFrame();
        }

        return true;
    }

    private void RecordWarning(string text, string stack, LogType type)
    {
        if (type == LogType.Warning)
        {
            Warnings.Add(text);
        }
    }
}
