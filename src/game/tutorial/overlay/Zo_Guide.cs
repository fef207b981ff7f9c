namespace LadleLane.Game;

/// <summary>The tutorial overlay, which runs one step at a time above everything else.</summary>
public sealed partial class Zo_Guide : Component
{
    /// <summary>A step ignores taps for this many seconds, so that a hasty one does not skip it unread.</summary>
    public const float EnableTouchTick = 0.2f;

    private const float MissingStepSeconds = 0.5f;

    private static Zo_Guide? _instance;

    [ZoUIObject("Image_Mask")] private Zo_GuideMaskImage m_ZoGuideMaskBg = null!;
    [ZoUIObject("Image_Mask")] private Image m_ZoGuideMaskBgImage = null!;
    [ZoUIObject("BlockButton")] private Node m_BlockButton = null!;
    [ZoUIObject("Background")] private Node m_Background = null!;

    private bool m_Inited, m_ShowComplete, m_EnableTouch;
    private float m_EnableTouchTick, m_ErrorTick;
    private Zo_GuideCore? m_CurrentGuide;
    private Zo_GuideStatus m_GuideStatus;

    static Zo_Guide() => Loop.Resetting += () => (Enable, Active, _instance) = (true, false, null);

    /// <summary>The master switch of the tutorials of levels and level popups.</summary>
    public static bool Enable { get; set; } = true;

    /// <summary>A tutorial was asked for and has not closed yet; this holds between the steps of a chain too.</summary>
    public static bool Active { get; set; }

    /// <summary>A step is being prepared or shown.</summary>
    public static bool IsActive => Instance?.m_GuideStatus is Zo_GuideStatus.InitShow or Zo_GuideStatus.ShowAni or Zo_GuideStatus.Show;

    public static Zo_Guide? Instance
    {
        get
        {
            if (!_instance.IsAlive())
                ZoGameUtil.GetComponentInScene<Zo_Guide>(inActive: true)?.OnInit();
            return _instance.OrNull();
        }
    }

    public Zo_GuideCore? CurrentStep => m_CurrentGuide;

    public void OnInit()
    {
        _instance = this;
        if (m_Inited)
            return;
        m_Inited = true;
        ZoGame.BindNodeAndEvent(this, Node);
        _characterHome = m_CharacterObj.Node.AnchoredPosition;
        Node.SetActive(false);
    }

    public void OnUpdate(float dt)
    {
        var step = m_CurrentGuide;
        bool isShowing = m_GuideStatus == Zo_GuideStatus.Show;
        m_ErrorTick = isShowing && step == null ? m_ErrorTick + dt : 0;
        if (!isShowing)
            return;

        if (step == null)
        {
            if (m_ErrorTick > MissingStepSeconds)
                Abort(null, "新手引导异常中断！0.5秒未出现！");
        }
        else if (step.m_Error)
        {
            Abort(step, $"新手引导异常中断:{step.TypeName}");
        }
        else if (step.DoNext)
        {
            OnNext();
        }
        else if (!m_ShowComplete)
        {
            m_ShowComplete = true;
            Present(step).Forget();
        }
        else
        {
            PlaceAgain();
            UpdateStep(step, dt);
        }
    }

    public void ShowBlockButton() => m_BlockButton.SetActive(true);

    public void HideBlockButton() => m_BlockButton.SetActive(false);

    public void ShowBackground() => m_Background.SetActive(true);

    public void HideBackground() => m_Background.SetActive(false);

    protected override void Tick() => OnUpdate(Time.UnscaledDelta);

    /// <summary>The overlay outlives the screens, so one that is switched off must forget whatever it was doing.</summary>
    protected override void Disabled()
    {
        _turn++;
        m_CurrentGuide = null;
        m_GuideStatus = Zo_GuideStatus.Hide;
        Active = m_EnableTouch = false;
    }

    private void UpdateStep(Zo_GuideCore step, float dt)
    {
        if (step.m_GuideData is not { } row)
        {
            Abort(step, $"新手引导异常中断[没有引导配置数据]:{step.TypeName}");
            return;
        }

        step.OnUpdate(this, dt);
        if (row.c_enum == GuideAdvance.Completion && step.Completed)
            OnNext();
        else if (!_isCharacterEntering)
            m_EnableTouchTick += dt;
    }
}
