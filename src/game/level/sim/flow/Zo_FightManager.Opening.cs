using System.Diagnostics.CodeAnalysis;

namespace LadleLane.Game;

// From the target banner to the first second of play: story, boosters, upgrade effects, tutorials.
public sealed partial class Zo_FightManager
{
    private const int BoosterShowMilliseconds = 1500, SettleMilliseconds = 100, PauseButtonMilliseconds = 500;

    private ((LevelType, int, int, int, int) Level, string Line)? _startLog;

    /// <summary>The level's shell while its opening's timers run, and when the next of them falls due.</summary>
    private Zo_FightMono? _openingShell;

    private double _openingDue;

    private Action? _introduceNewDish, _introducedNewDish, _startFight;

    /// <summary>The target banner's introduction has ended.</summary>
    public void OnStart()
    {
        if (m_FightState != Zo_FightState.Start)
        {
            if (m_Starting)
                return;
            m_Starting = true;
            m_FightWin = false;
            DropRequests();
            m_WaitFightEnd = m_DialogCheckTick = 0;
            if (m_LevelType == LevelKind.Main && m_Star == 1)
                CheckStory(m_WorldId, m_DazizedId, m_Level);
            else
                WaitStart();
        }
        MarkChainInPlay(true);
    }

    public void CheckStory(int worldId, int dazizedId, int level) => Zo_FightStory.OnCheckStory(worldId, dazizedId, level, WaitStart);

    public void CheckGuide() => LevelTutorials.StartFor(this);

    public async void WaitStart()
    {
        if (m_FightMono is not { } shell || m_DataManager is not { } rules)
            return;
        int boosters = shell.m_TopItemBufBar?.ShowItemUse(rules.m_ItemUsingList) ?? 0;
        shell.m_TopTargetBar?.OnUpdateIcon();
        OnCheckUpgradeEffect();
        await ZoTask.Delay(SettleMilliseconds + (boosters > 0 ? BoosterShowMilliseconds : 0));
        if (shell != m_FightMono || IsOver)
            return;

        m_FightState = Zo_FightState.Start;
        CheckGuide();
        ZoDebug.Log(StartLog());
        if (m_LevelType == LevelKind.Yacht)
            SGameLevelStats.Instance.Set(StatId.YachtInLevel, 1);

        // From here on the opening's waits are timers with kept callbacks: play has begun, and a task, its awaits and
        // their continuations would be garbage in the frames of play.
        _openingShell = shell;
        if (m_LevelType is LevelKind.Yacht or LevelKind.DiningCar or LevelKind.Season || (m_LevelType == LevelKind.Main && m_Star == 1))
        {
            _introducingDish = true;
            _openingDue = Loop.AfterSeconds(BreatherMilliseconds / 1000.0, _introduceNewDish ??= IntroduceNewDish);
        }
        else
        {
            ShowPauseButtonLater();
        }
    }

    /// <summary>The line that logs the start of play, written while the level loads and again only if the level changed since.</summary>
    private string StartLog()
    {
        var level = (m_LevelType, m_WorldId, m_DazizedId, m_Level, m_Star);
        if (_startLog is not { } written || written.Level != level)
            _startLog = written = (level, $"餐厅[{m_LevelType}]{m_WorldId}-{m_DazizedId}-{m_Level}-{m_Star}-正式开始战斗...");
        return written.Line;
    }

    /// <summary>A breather after the start, then the new dish's tutorial unless another tutorial step is showing.</summary>
    private void IntroduceNewDish()
    {
        if (!IsOpeningDue(out var shell))
        {
            return;
        }

        try
        {
            if (m_DataManager is { } rules && !LevelTutorials.StepShowing)
            {
                LevelTutorials.IntroduceNewDish(shell, rules);
                _openingDue = Loop.AfterSeconds(SettleMilliseconds / 1000.0, _introducedNewDish ??= IntroducedNewDish);
                return;
            }

            if (m_DataManager?.m_FoodGuide1List?.Count > 0)
            {
                ZoDebug.LogWarning($"餐厅[{m_LevelType}]跳过菜品强制引导,{m_WorldId}-{m_DazizedId}-{m_Level}[m_Star]");
            }
        }
        catch
        {
            _introducingDish = false;
            throw;
        }

        _introducingDish = false;
        ShowPauseButtonLater();
    }

    private void IntroducedNewDish()
    {
        if (IsOpeningDue(out _))
        {
            _introducingDish = false;
            ShowPauseButtonLater();
        }
    }

    private void ShowPauseButtonLater() => _openingDue = Loop.AfterSeconds(PauseButtonMilliseconds / 1000.0, _startFight ??= StartFightOfOpening);

    private void StartFightOfOpening()
    {
        if (!IsOpeningDue(out var shell))
        {
            return;
        }

        _openingShell = null;
        if (shell == m_FightMono)
        {
            shell.StartFight();
        }
    }

    /// <summary>
    /// Whether the opening's next timer has come, with the shell it is for. A timer left over from an earlier opening finds
    /// the next one later than itself, or none, and does nothing.
    /// </summary>
    private bool IsOpeningDue([NotNullWhen(true)] out Zo_FightMono? shell)
    {
        shell = _openingShell;
        return shell != null && Loop.IsDue(_openingDue);
    }
}
