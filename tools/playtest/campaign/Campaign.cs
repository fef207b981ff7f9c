/*
 * Plays by polling: each pass of Play tests what the game shows, takes the first branch that fits
 * and then steps the run. The loop ends when GoOn sets _isFinished, or with a PlayFailure, such as
 * when no level ends for too long or too many are lost in a row. A level takes one pass however
 * long it lasts, because PlayLevel hands it to a Bot and returns only with the outcome.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>A player who looks at the screen, does the one thing it calls for, and looks again, until the goal is won.</summary>
internal sealed partial class Campaign(GameRun run, MapPosition? goal, double rate)
{
    private const double LongestSecondsBetweenLevels = 240;
    private const int MostLossesInARow = 12;

    /// <summary>
    /// Names already shot, so a tutorial step that stays up for many passes gives one picture.
    /// </summary>
    private readonly HashSet<string> _pictured = [];
    private MapPosition _furthest;
    private double _lastLevelEnd;
    private int _lossesInARow;
    private bool _isFinished;

    public string? ShotFolder { get; init; }

    /// <summary>The furthest level won.</summary>
    public string Reached => $"{_furthest.World}-{_furthest.Kitchen}-{_furthest.Level}";

    public int Won { get; private set; }

    public int Lost { get; private set; }

    public int Upgrades { get; private set; }

    public int Gifts { get; private set; }

    /// <summary>How far the clock was moved on while stamina came back.</summary>
    public double SecondsAway { get; private set; }

    private static Zo_FightManager Level => Zo_FightManager.Instance;

    private static bool IsLevelRunning => Level.FightMono.OrNull() is { IsActiveAndEnabled: true } && !Level.IsOver
        && !Level.AwaitsSecondChance && !Zo_FightDataManager.CheckFlag;

    /// <summary>
    /// Turns 1-2-25 into 1_2_25 before parsing; text that does not parse ends in a PlayFailure.
    /// </summary>
    public static MapPosition ParseLevel(string level) => MapPosition.TryParse(level.Replace('-', '_'), out var place)
        ? place
        : throw new PlayFailure($"\"{level}\" is not WORLD-KITCHEN-LEVEL");

    public void Play()
    {
        for (_lastLevelEnd = Time.RealTime; !_isFinished; run.Step())
        {
            if (Time.RealTime - _lastLevelEnd > LongestSecondsBetweenLevels)
                throw new PlayFailure($"no way on; the dialog on top is {ZoUIDialogManager.CurrentDialog?.GetType().Name ?? "none"}");
            // The order decides when several hold at once: a guide or dialog over a running level
            // is handled before the Bot gets the level, and the map is tried only after these.
            if (SceneLoading.Active != null)
                TryTap("SkipButton");
            else if (Zo_Guide.Active)
                FollowTutorial();
            else if (Scene.FindComponent<ZoGiftBoxRewardView>() is { } gift)
                Dismiss(gift.Node);
            else if (ZoUIDialogManager.CurrentDialog is { } dialog)
                Answer(dialog);
            else if (IsLevelRunning)
                PlayLevel();
            else if (GameMapScene.Current is { } map)
                GoOn(map);
            else
                WaitOrDismiss();
        }
    }

    private void FollowTutorial()
    {
        PictureStep();
        Pupil.Answer(run);
    }

    private void PlayLevel()
    {
        // Read before the Bot plays, so a win is credited to the level that was begun.
        var place = new MapPosition(Level.WorldId, Level.DazizedId, Level.Level);
        bool won = new Bot(run, rate) { BeforeAnswer = PictureStep }.Play();
        // Restarts the limit checked in Play, so time spent inside a level does not count towards
        // it.
        _lastLevelEnd = Time.RealTime;
        var row = new LevelRow(Level.LevelTypeD, place.World, place.Kitchen, place.Level, Level.Star);
        Console.WriteLine($"{(won ? LevelSteps.WonMark : LevelSteps.LostMark)} {row,-14} {LevelSteps.Score()}");
        (Won, Lost, _lossesInARow) = won ? (Won + 1, Lost, 0) : (Won, Lost + 1, _lossesInARow + 1);
        // Winning an earlier level again must not lower Reached.
        if (won && place > _furthest)
            _furthest = place;
        if (_lossesInARow >= MostLossesInARow)
            throw new PlayFailure($"{row} was lost {_lossesInARow} times");
    }

    private void PictureStep()
    {
        if (Pupil.ReadyStep is { m_GuideType: > 0 } step)
            Picture($"step-{step.m_GuideType:0000}");
    }

    private void Picture(string name)
    {
        if (ShotFolder != null && _pictured.Add(name))
            run.Shot(Path.Combine(ShotFolder, $"{name}.png"));
    }
}
