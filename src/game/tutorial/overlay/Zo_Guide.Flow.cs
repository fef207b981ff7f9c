namespace LadleLane.Game;

// Starting, advancing and closing steps.
public sealed partial class Zo_Guide
{
    /// <summary>Counts starts and closings. Whatever awaited something goes on only if it is still its turn.</summary>
    private int _turn;

    public static void ShowSync<T>(object? param1 = null, object? param2 = null, object? param3 = null, Action? action1 = null)
        where T : Zo_GuideCore, new() => Instance?.Show<T>(param1, param2, param3, action1).Forget();

    public static void ShowWithSync<T>(List<ZoGuideCfg> cfgList, object? param1 = null, object? param2 = null, object? param3 = null)
        where T : Zo_GuideCore, new() => Instance?.ShowWith<T>(cfgList, param1, param2, param3).Forget();

    public static void Hide(bool all = true, bool clearHighlight = true) => Instance?.OnHide(all, clearHighlight).Forget();

    /// <summary>Starts a step, unless another is up or closing.</summary>
    public Task Show<T>(object? param1, object? param2, object? param3, Action? action1) where T : Zo_GuideCore, new() =>
        Start(new T { m_Action1 = action1 }, null, param1, param2, param3);

    /// <summary>Starts a step that keeps the given holes of the step before.</summary>
    public Task ShowWith<T>(List<ZoGuideCfg> cfgList, object? param1, object? param2, object? param3) where T : Zo_GuideCore, new() =>
        Start(new T(), cfgList, param1, param2, param3);

    public void OnNext() => Advance().Forget();

    /// <summary>Closes the step without what would follow it, and with <paramref name="all"/> the whole overlay.</summary>
    public async Task OnHide(bool all, bool clearHighlight)
    {
        if (!all && m_GuideStatus != Zo_GuideStatus.Show)
            return;
        var step = BeginLeaving(out int turn);
        m_ZoGuideMaskBg.Node.SetActive(false);
        HidePointers();
        HideBackground();
        if (clearHighlight)
            ClearHighlight();
        if (step != null)
            await step.OnHide(this);
        if (turn == _turn)
            await HideCharacter();
        if (turn != _turn)
            return;

        m_GuideStatus = Zo_GuideStatus.Hide;
        if (!all)
            return;
        HideBlockButton();
        Node.SetActive(false);
        Active = false;
        Zo_FightManager.Instance.OnGuideTriggerContinue();
    }

    private async Task Start(Zo_GuideCore step, List<ZoGuideCfg>? keptHoles, object? param1, object? param2, object? param3)
    {
        Active = true;
        if (m_GuideStatus != Zo_GuideStatus.Hide)
        {
            step.OnInit(this, param1, param2, param3);
            step.OnAborted();
            return;
        }

        int turn = ++_turn;
        m_GuideStatus = Zo_GuideStatus.InitShow;
        try
        {
            Cover();
            step.OnInit(this, param1, param2, param3);
            step.OnInitConfig(this);
            await LoadGuideData();
            if (turn != _turn)
                return;
            ClearHighlight();
            keptHoles?.ForEach(hole => AddHole(hole, autoSize: false));
            m_GuideStatus = Zo_GuideStatus.ShowAni;
            await step.Show(this);
        }
        catch (Exception error)
        {
            Abort(step, error);
        }
        if (turn != _turn)
            return;

        // A step that keeps the holes of the one before goes on from it: the wait for a first tap is behind the player.
        if (keptHoles is null)
            m_EnableTouchTick = 0;
        ShowBackground();
        (m_CurrentGuide, m_GuideStatus, m_EnableTouch) = (step, Zo_GuideStatus.Show, true);
    }

    /// <summary>Blocks the screen, with nothing drawn on it yet.</summary>
    private void Cover()
    {
        m_TargetObj = null;
        m_EnableTouch = m_ShowComplete = _areTargetsShown = _isCharacterEntering = false;
        if (!Node.ActiveSelf)
        {
            m_ZoGuideMaskBg.Node.SetActive(false);
            m_CharacterObj.Node.AnchoredPosition = _characterHome;
        }
        if (!m_ZoGuideMaskBg.Node.ActiveSelf)
            m_ZoGuideMaskBgImage.Alpha = 0;
        ShowBlockButton();
        HideBackground();
        HidePointers();
        m_CharacterObj.Node.SetActive(false);
        Node.SetActive(true);
    }

    private async Task Present(Zo_GuideCore step)
    {
        try
        {
            await step.OnShow(this);
        }
        catch (GuideTargetException missing)
        {
            // A step that was left while it waited may well have lost its target.
            if (step == m_CurrentGuide)
                ZoDebug.LogError(missing.Message);
            step.ErrorStop();
        }
        catch (Exception error) when (step == m_CurrentGuide)
        {
            Abort(step, error);
        }
    }

    private async Task Advance()
    {
        var step = BeginLeaving(out int turn);
        if (step != null)
            await step.OnHide(this);
        if (turn != _turn)
            return;
        if (step is { StopClearHighlightWhenHide: false })
            ClearHighlight();
        step?.ApplyDarkness(this);
        HidePointers();
        HideBackground();
        await HideCharacter();
        if (turn != _turn)
            return;

        m_GuideStatus = Zo_GuideStatus.Hide;
        try
        {
            step?.OnNext(this);
        }
        catch (Exception error)
        {
            Abort(step, error);
        }
    }

    private Zo_GuideCore? BeginLeaving(out int turn)
    {
        var step = m_CurrentGuide;
        (m_CurrentGuide, m_GuideStatus, m_EnableTouch) = (null, Zo_GuideStatus.Hiding, false);
        turn = ++_turn;
        step?.Save(this);
        return step;
    }

    /// <summary>Gives the screen back to the player, and lets go whoever waits for the step.</summary>
    private async void Abort(Zo_GuideCore? step, object reason)
    {
        ZoDebug.LogError(reason);
        await OnHide(true, true);
        step?.OnAborted();
    }
}
