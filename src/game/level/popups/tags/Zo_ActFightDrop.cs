namespace LadleLane.Game;

/// <summary>The tag of one running event beside a level popup, with the event's countdown.</summary>
public abstract class Zo_ActFightDrop : Component
{
    private const float UpdateSeconds = 0.1f;

    protected Zo_ActFightDropEntryType m_EntryType;

    [ZoUIObject("time/time_text")] private ZoUILangText m_time_text = null!;

    private PopupDataConfig m_ActConfig = null!;
    private float m_UpdateTick;
    private bool m_Show;

    public static string TimeLeft(PopupDataConfig row) => ZoTimeSystem.Instance.TimeSpanFormat(Math.Max(0, row.GetLeftCountDownTime()));

    public void SetActConfig(PopupDataConfig act, Zo_ActFightDropEntryType et)
    {
        m_ActConfig = act;
        m_EntryType = et;
    }

    public virtual void OnInit()
    {
        ZoObject.Bind(this, Node);
        OnUpdate();
    }

    /// <summary>The column has come to rest; the tag may start to move.</summary>
    public virtual void OnShow() => m_Show = true;

    /// <summary>Ten times a second: the letters are written without a string.</summary>
    protected virtual void OnUpdate() => m_time_text.SetText(ZoTimeSystem.Instance.TimeLeft(m_ActConfig.GetLeftCountDownTime()));

    protected override void Tick()
    {
        if (!m_Show)
            return;
        m_UpdateTick += Time.Delta;
        if (m_UpdateTick > UpdateSeconds)
        {
            m_UpdateTick = 0;
            OnUpdate();
        }
    }
}
