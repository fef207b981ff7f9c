using BarKind = LadleLane.Game.Zo_MonoDevice_CookingProgressbar_Type;

namespace LadleLane.Game;

/// <summary>
/// Keeps the one bar above a cooking slot, swapping it when the stage calls for another kind. Each kind is made once for
/// the slot and switched off while another shows; the cooking bar and the slot's spoiling bar are made with the slot,
/// so that a stage that changes in play copies no template.
/// </summary>
public sealed class Zo_DeviceToolProgressbar : LevelEntity
{
    private const int DebugFontSize = 24;
    private const string DebugTextName = "Text";
    private const string NormalName = "PNormal";
    private const string CookingBar = "ProgressBar_Normal", BurningBar = "ProgressBar_TimeOut", MeltingBar = "ProgressBar_TimeOutIce";

    private Zo_MonoProgressbar? m_MonoProgressbar;
    private Zo_MonoDevice_CookingProgressbar? m_CookingProgressbar;
    private Text? m_DebugText;
    private readonly List<Zo_MonoProgressbar> _made = [];

    /// <summary>Shows the food's clock over the bar in debug builds.</summary>
    public static bool DebugTime { get; set; }

    public void Init(Zo_MonoDevice_CookingProgressbar? anchor)
    {
        m_CookingProgressbar = anchor;
        Made<Zo_MonoProgressbarCooking>(CookingBar, NormalName);
        if (anchor?.PType == BarKind.Normal)
            Made<Zo_MonoProgressbarNormalTimeout>(BurningBar, NormalName);
        else if (anchor?.PType == BarKind.Ice)
            Made<Zo_MonoProgressbarIceTimeout>(MeltingBar, NormalName);
        Hide();
    }

    public void Hide() => m_MonoProgressbar?.Node.SetActive(false);

    public void OnUpdateCooking1(float dt, float percent) =>
        Show<Zo_MonoProgressbarCooking>(CookingBar, NormalName)?.OnUpdate(dt, percent);

    public void OnUpdateCooking2(float dt, float percent)
    {
        if (m_CookingProgressbar?.PType == BarKind.Normal)
            Show<Zo_MonoProgressbarNormalTimeout>(BurningBar, NormalName)?.OnUpdate(dt, percent);
        else if (m_CookingProgressbar?.PType == BarKind.Ice)
            Show<Zo_MonoProgressbarIceTimeout>(MeltingBar, NormalName)?.OnUpdate(dt, percent);
    }

    public void UpdateProgressBarCooking2SuperCook() => Show<Zo_MonoProgressbarUseItem>("ProgressBar_UseItem", "PUseItem");

    public void OnUpdateDebugText(Zo_Food food)
    {
        if (!DebugTime || m_MonoProgressbar == null || !ZoGameConfigManager.Instance.CanShowDebugView())
            return;
        m_DebugText ??= m_MonoProgressbar.Node.Find(DebugTextName)?.GetComponent<Text>();
        if (m_DebugText == null)
        {
            m_DebugText = new Node(DebugTextName, m_MonoProgressbar.Node).AddComponent<Text>();
            m_DebugText.FontSize = DebugFontSize;
            m_DebugText.Alignment = Alignment.MiddleCenter;
            m_DebugText.Color = new Color(1, 0, 1, 1);
            m_DebugText.CatchesHits = false;
        }
        m_DebugText.Value = (food.m_CookingTime / 1000f).ToString("F1");
    }

    private Zo_MonoProgressbar? Show<TBar>(string templateName, string name) where TBar : Zo_MonoProgressbar, new()
    {
        if (m_MonoProgressbar?.GetType() != typeof(TBar))
        {
            m_MonoProgressbar?.Node.SetActive(false);
            m_DebugText = null;
            m_MonoProgressbar = Made<TBar>(templateName, name);

            // Placed when it is shown, as the slot stands now.
            if (m_MonoProgressbar != null && m_CookingProgressbar != null)
                m_MonoProgressbar.Node.Position = m_CookingProgressbar.Node.Position;
        }
        m_MonoProgressbar?.Node.SetActive(true);
        return m_MonoProgressbar;
    }

    /// <summary>The slot's bar of that kind, switched off; made the first time.</summary>
    private TBar? Made<TBar>(string templateName, string name) where TBar : Zo_MonoProgressbar, new()
    {
        foreach (var kept in _made)
        {
            if (kept.GetType() == typeof(TBar) && kept.IsAlive())
                return (TBar)kept;
        }

        var bar = Create<TBar>(templateName, name);
        if (bar == null)
            return null;
        bar.Node.SetActive(false);
        _made.Add(bar);
        return bar;
    }

    private TBar? Create<TBar>(string templateName, string name) where TBar : Zo_MonoProgressbar, new()
    {
        if (m_CookingProgressbar == null || Shell is not { m_ContainerProgressbar: { } container, m_FightResource_Public: { } resources }
            || resources.GetProgressbarByName(templateName) is not { } template)
            return null;
        var bar = LevelView.Spawn(template, container).GetOrAddComponent<TBar>();
        bar.Node.Name = name;
        bar.Node.Position = m_CookingProgressbar.Node.Position;
        bar.Init();
        return bar;
    }
}
