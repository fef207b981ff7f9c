using LadleLane.Game;

namespace LadleLane.Playtest;

// What fails the monkey besides a logged error: a dead screen and a negative balance.
internal sealed partial class Monkey
{
    /// <summary>Seconds of play with no control that a press can reach.</summary>
    private const double MostSecondsWithoutControl = 30;

    /// <summary>Seconds of play, of taps and waits, in which nothing on the screen moved or changed.</summary>
    private const double MostSecondsUnchanged = 90;

    private readonly ControlDrought _withoutControl = new();
    private double _unchanged;
    private int _lastLook;

    /// <summary>The dialog on top, or else the scene, as a name.</summary>
    public string ScreenName =>
        SceneLoading.Active != null ? "loading"
        : Zo_Guide.Active ? $"tutorial {Pupil.ReadyStep?.m_GuideType}"
        : ZoUIDialogManager.CurrentDialog is { } dialog ? dialog.GetType().Name
        : Zo_FightManager.Instance.FightMono.OrNull() is { IsActiveAndEnabled: true } ? "level"
        : GameMapScene.Current != null ? "map"
        : string.Join(' ', Scene.Roots.Where(root => root.ActiveInHierarchy).Select(root => root.Name.Replace("(Clone)", "")));

    /// <summary>Every active control, whether or not a press reaches it.</summary>
    private static List<Node> Controls() =>
        NodeSearch.Active().FindAll(node => PointerEvents.CanHandle<IPointerDownHandler>(node) || PointerEvents.CanHandle<IPointerClickHandler>(node));

    /// <summary>Fails on a negative balance, or on a screen that has been dead too long; <paramref name="played"/> is the time the last move took.</summary>
    private void Watch(TimeSpan played = default)
    {
        Screens.Add(ScreenName);
        if (IsInGame)
        {
            foreach (var (name, amount) in new[] { ("coins", BalanceLedger.Coins), ("diamonds", BalanceLedger.Diamonds), ("stamina", BalanceLedger.StoredStamina) })
            {
                if (amount < 0)
                    throw new PlayFailure($"the balance of {name} is {amount}");
            }
        }

        double seconds = Math.Max(0, played.TotalSeconds);
        _withoutControl.MoveEnded(CanPress(), seconds);
        FailWithoutControl();
        int look = Look();
        _unchanged = look != _lastLook ? 0 : _unchanged + seconds;
        _lastLook = look;
        if (_unchanged > MostSecondsUnchanged)
            throw new PlayFailure($"a dead screen: nothing changed for {_unchanged:0} s of taps and waits; {Covers()}");
    }

    /// <summary>Looks for a control during a move, <paramref name="seconds"/> after the last look.</summary>
    private void WatchControls(double seconds)
    {
        _withoutControl.Look(CanPress(), seconds);
        FailWithoutControl();
    }

    private void FailWithoutControl()
    {
        if (_withoutControl.Seconds > MostSecondsWithoutControl)
            throw new PlayFailure($"a dead screen: no control could be pressed for {_withoutControl.Seconds:0} s; {Covers()}");
    }

    private static bool CanPress() => Controls().Exists(node => NodeSearch.OpenPoint(node) != null);

    /// <summary>What a press at the middle and at the corners of the screen meets.</summary>
    private static string Covers()
    {
        Vector2[] points = [Screen.Size / 2, new(60, 60), new(Screen.Width - 60, Screen.Height - 60)];
        return "presses meet " + string.Join(", ", points.Select(point => NodeSearch.TopmostAt(point)?.Path ?? "nothing"));
    }

    private static bool IsInGame => GameMapScene.Current != null || Zo_FightManager.Instance.FightMono.IsAlive();

    /// <summary>A digest of what is drawn: every active node's place, size and text.</summary>
    private static int Look()
    {
        var digest = new HashCode();
        foreach (var node in NodeSearch.Active())
        {
            var area = NodeSearch.Area(node);
            digest.Add(node.Name);
            digest.Add((int)(area.X / 2));
            digest.Add((int)(area.Y / 2));
            digest.Add((int)(area.Width / 2));
            digest.Add((int)(area.Height / 2));
            digest.Add(node.GetComponent<Text>()?.Value);
        }

        return digest.ToHashCode();
    }
}
