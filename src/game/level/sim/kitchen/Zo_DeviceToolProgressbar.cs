using BarKind = LadleLane.Game.Zo_MonoDevice_CookingProgressbar_Type;

namespace LadleLane.Game;

/// <summary>Keeps the one bar above a cooking slot, swapping it when the stage calls for another kind.</summary>
public sealed class Zo_DeviceToolProgressbar : LevelEntity
{
    private const int DebugFontSize = 24;

    private Zo_MonoProgressbar? m_MonoProgressbar;
    private Zo_MonoDevice_CookingProgressbar? m_CookingProgressbar;
    private Text? m_DebugText;

    /// <summary>Shows the food's clock over the bar in debug builds.</summary>
    public static bool DebugTime { get; set; }

    public void Init(Zo_MonoDevice_CookingProgressbar? anchor)
    {
        m_CookingProgressbar = anchor;
        Hide();
    }

    public void Hide() => m_MonoProgressbar?.Node.SetActive(false);

    public void OnUpdateCooking1(float dt, float percent) =>
        Show<Zo_MonoProgressbarCooking>("ProgressBar_Normal", "PNormal")?.OnUpdate(dt, percent);

    public void OnUpdateCooking2(float dt, float percent)
    {
        if (m_CookingProgressbar?.PType == BarKind.Normal)
            Show<Zo_MonoProgressbarNormalTimeout>("ProgressBar_TimeOut", "PNormal")?.OnUpdate(dt, percent);
        else if (m_CookingProgressbar?.PType == BarKind.Ice)
            Show<Zo_MonoProgressbarIceTimeout>("ProgressBar_TimeOutIce", "PNormal")?.OnUpdate(dt, percent);
    }

    public void UpdateProgressBarCooking2SuperCook() => Show<Zo_MonoProgressbarUseItem>("ProgressBar_UseItem", "PUseItem");

    public void OnUpdateDebugText(Zo_Food food)
    {
        if (!DebugTime || m_MonoProgressbar == null || !ZoGameConfigManager.Instance.CanShowDebugView())
            return;
        if (m_DebugText == null)
        {
            m_DebugText = new Node("Text", m_MonoProgressbar.Node).AddComponent<Text>();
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
            m_MonoProgressbar?.Node.Destroy();
            m_DebugText = null;
            m_MonoProgressbar = Create<TBar>(templateName, name);
        }
        m_MonoProgressbar?.Node.SetActive(true);
        return m_MonoProgressbar;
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
