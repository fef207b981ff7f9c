using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Plays the running level with taps alone, at most <paramref name="rate"/> a second; at 0 it only watches.</summary>
internal sealed class Bot(GameRun run, double rate = Bot.TopRate)
{
    public const double TopRate = 4;

    private const double LongestLevelSeconds = 600;
    private const int ThinkingFrames = 4;

    /// <summary>A slot is left alone this long, or the next tap would throw its food away.</summary>
    private const double RestSeconds = 0.35;

    private readonly Dictionary<int, double> _lastTaps = [];

    public int Taps { get; private set; }

    /// <summary>The bot stops after so many seconds of play, won or not.</summary>
    public double? StopAfter { get; init; }

    /// <summary>Called before each look at a tutorial.</summary>
    public Action? BeforeAnswer { get; init; }

    private static Zo_FightManager Level => Zo_FightManager.Instance;

    private static bool IsWon => Level.FightState is Zo_FightState.WaitEnd or Zo_FightState.WaitWin;

    /// <summary>An offer to continue counts as the end: the bot takes none.</summary>
    private static bool IsLost => Level.FightState == Zo_FightState.WaitQuit || Zo_FightDataManager.CheckFlag || Level.AwaitsSecondChance;

    /// <summary>Plays until the level is won or an offer to continue comes up, and tells whether it was won.</summary>
    public bool Play()
    {
        run.WaitUntil(() => Level.FightMono is { IsActiveAndEnabled: true } && !Level.IsOver, "a level");
        var cook = new Cook(Level);
        double stop = Time.RealTime + (StopAfter ?? double.PositiveInfinity);
        for (double end = Time.RealTime + LongestLevelSeconds; !IsWon && (!IsLost || Zo_Guide.Active) && Time.RealTime < stop;)
        {
            if (Time.RealTime > end)
                throw new PlayFailure($"the level has not ended after {LongestLevelSeconds} s; it is in the state {Level.FightState}");
            if (AnswerPrompt())
                continue;
            if (rate > 0 && Level.EnableTouch && cook.Choose(IsResting) is { } move)
                Make(move, cook.Tools[move.Slot].m_ToolObject!);
            else
                run.Step(ThinkingFrames);
        }
        return IsWon;
    }

    private bool IsResting(int slot) => _lastTaps.TryGetValue(slot, out double last) && Time.RealTime - last < RestSeconds;

    /// <summary>Taps through whatever holds the level until the player has read it.</summary>
    private bool AnswerPrompt()
    {
        BeforeAnswer?.Invoke();
        if (Pupil.Answer(run))
            return true;
        if (!Zo_FightStory.Enable || (NodeSearch.First("Story/**/btn") ?? NodeSearch.First("Story/**/Viewport")) is not { } target)
            return false;
        run.Tap(target);
        return true;
    }

    private void Make(Move move, Zo_MonoDeviceTool slot)
    {
        int presses = !move.Discards ? 1 : Zo_FightTouchObject.DiscardsOnTrebleTap ? 3 : 2;
        for (int press = 1; press <= presses; press++)
        {
            double start = _lastTaps[move.Slot] = Time.RealTime;
            run.Click(NodeSearch.OpenPoint(slot.Touch!.Node) ?? (press > 1 ? Input.MousePosition : Uncovered(slot)));
            Taps++;
            run.Sleep(1 / (press < presses ? TopRate : rate) - (Time.RealTime - start));
        }
    }

    private Vector2 Uncovered(Zo_MonoDeviceTool slot) => run.WaitForTarget(() => [slot.Touch!.Node], slot.Node.Path);
}
