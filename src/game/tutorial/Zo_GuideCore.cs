namespace LadleLane.Game;

/// <summary>One step of a tutorial: it finds its targets, answers taps and says what follows it.</summary>
public abstract class Zo_GuideCore
{
    protected const float UsualSize = 180;

    private const int SettleMilliseconds = 20;
    private const float DimAlpha = 0.5f, DarkAlpha = 0.65f;

    public readonly List<ZoGuideCfg> m_GuideCfgs = [];
    public bool m_Error, m_EnableTouch = true;

    /// <summary>The step's id, a value of <see cref="Enum_CD2_1_Guide_gt"/>; 0 for a step that makes its own row.</summary>
    public int m_GuideType;

    public CD2_1_Guide? m_GuideData;

    /// <summary>The goal of a step that waits for something is reached.</summary>
    public bool Completed;

    /// <summary>Advances at the next frame, whatever the row says.</summary>
    public bool DoNext;

    public Action? m_Action1;

    /// <summary>Whoever waits for the step. They are called once, even if it fails or never starts.</summary>
    protected Action? m_Complete;

    public bool StopClearHighlightWhenHide { get; set; }

    /// <summary>Where the guide stands, in world units, for a step that the guide's own table does not place.</summary>
    public virtual Vector2? CharacterPlace => null;

    public string TypeName => $"{(Enum_CD2_1_Guide_gt)m_GuideType}";

    protected string NoRowMessage => $"找不到引导配置数据:{TypeName}";

    protected CD2_1_Guide Row => m_GuideData ?? throw new GuideTargetException(NoRowMessage);

    public static bool IsPending(int step) => !GUserGuideData.Instance.HasGuideComplete(step);

    public abstract void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3);

    public virtual void OnInitConfig(Zo_Guide guide)
    {
        if (m_GuideType == 0)
            return;
        m_GuideData = CD2_1_Guide_Helper.Instance.GetCD10_GuideById(m_GuideType);
        if (m_GuideData != null)
            return;
        ZoDebug.LogError(NoRowMessage);
        ErrorStop();
    }

    public virtual async Task Show(Zo_Guide guide)
    {
        await Wait.NextFrame();
        ApplyDarkness(guide);
    }

    public virtual Task OnShow(Zo_Guide guide) => ZoTask.Delay(SettleMilliseconds);

    public virtual void OnUpdate(Zo_Guide guide, float dt)
    {
    }

    public virtual Task OnHide(Zo_Guide guide) => Wait.NextFrame();

    /// <summary>Starts the step that follows, or closes the overlay.</summary>
    public abstract void OnNext(Zo_Guide guide);

    /// <summary>The step failed or its start was dropped, so <see cref="OnNext"/> has not done its work.</summary>
    public void OnAborted() => RunCallback();

    /// <summary>Records the step as done if its row asks for that.</summary>
    public virtual void Save(Zo_Guide guide)
    {
        if (m_GuideData is { s: 1 } row)
            Record(row.si > 0 ? row.si : row.gt);
    }

    /// <summary>Records the step as done whatever its row says.</summary>
    public virtual void Save() => Record(m_GuideData?.gt ?? 0);

    // A touch hook that answers true advances the step.
    public virtual bool OnTouchTarget_Down(Zo_Guide guide) => false;

    public virtual bool OnTouchTarget_Long(Zo_Guide guide) => false;

    public virtual bool OnTouchTarget_Up(Zo_Guide guide) => false;

    public virtual bool OnTouchTarget(Zo_Guide guide) => false;

    public virtual bool OnTouchTarget_Double(Zo_Guide guide) => false;

    public virtual bool OnTouchBackground(Zo_Guide guide) => false;

    public virtual bool OnTouchAny(Zo_Guide guide) => false;

    /// <summary>Whether the tap that the row asks for is enough.</summary>
    public virtual bool OnTouchAuto(Zo_Guide guide) => true;

    public void ErrorStop() => m_Error = true;

    public void ClearTarget() => m_GuideCfgs.Clear();

    public void AddTarget(Enum_CD2_1_Guide_ht ht, Node? targetObj, float w, float h, bool autosize) =>
        AddTarget(ht, targetObj, Zo_GuideTargetType.圆, w, h, autosize);

    public void AddTarget(Enum_CD2_1_Guide_ht ht, Node? targetObj, Zo_GuideTargetType hlt, float w, float h, bool autosize)
    {
        if (!targetObj.IsAlive())
            return;
        m_GuideCfgs.Add(new ZoGuideCfg
        {
            m_GObject = targetObj, m_TargetType = ht, m_HighlightType = hlt, Width = w, Height = h, AutoSize = autosize,
        });
    }

    public void ApplyDarkness(Zo_Guide guide)
    {
        float? alpha = m_GuideData?.b_enum switch
        {
            Enum_CD2_1_Guide_b.背景亮 => 0,
            Enum_CD2_1_Guide_b.背景暗_浅 => DimAlpha,
            Enum_CD2_1_Guide_b.背景暗_深 => DarkAlpha,
            _ => null,
        };
        if (alpha != null)
            guide.SetBackgroundAlpha(alpha.Value);
    }

    /// <summary>Stops the step with the message unless the thing is there.</summary>
    protected static T Require<T>(T? found, string message) where T : class =>
        found is null or SceneObject { IsDestroyed: true } ? throw new GuideTargetException(message) : found;

    /// <summary>Adds a round target, marked as the row says.</summary>
    protected void PointAt(Node? target, float size = UsualSize, bool autoSize = false) =>
        AddTarget(Row.ht_enum, target, size, size, autoSize);

    /// <summary>Adds an oblong target, a button or a bar, in a box of its own size, marked as the row says.</summary>
    protected void FrameAt(Node? target) => AddTarget(Row.ht_enum, target, Zo_GuideTargetType.圆角矩形, 0, 0, autosize: true);

    /// <summary>Closes the overlay, which lets the level go on, and then runs the callback.</summary>
    protected void Finish()
    {
        Zo_Guide.Hide();
        RunCallback();
    }

    private static void Record(int step)
    {
        if (step <= 0)
            return;
        GUserGuideData.Instance.SetCurrentGuideId(step);
        GUserGuideData.Instance.SetGuideComplete(step);
    }

    private void RunCallback()
    {
        var callback = m_Complete;
        m_Complete = null;
        callback?.Invoke();
    }
}
