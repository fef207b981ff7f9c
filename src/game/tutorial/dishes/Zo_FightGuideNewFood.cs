namespace LadleLane.Game;

/// <summary>A circle and a hand that show the way to a new dish while play goes on.</summary>
public sealed class Zo_FightGuideNewFood : Component
{
    private const float RetrySeconds = 0.2f;

    [ZoUIObject("circle")] private Node m_Circle = null!;
    [ZoUIObject("htarget")] private Node m_Htarget = null!;

    private readonly Queue<CF1> m_GuideList = [];
    private CF1? m_CurrentGuide;
    private float m_UpdateTick;
    private bool m_Show;

    private bool _isBound;

    /// <summary>
    /// Finds the circle and the hand. The level does it while it loads: the first binding of a kind is costly, and the
    /// pointer is first shown just as play starts.
    /// </summary>
    public void Bind()
    {
        if (_isBound)
            return;
        ZoUIObject.BindSceneObject(this, Node);
        _isBound = true;
    }

    public void Init(List<CF1>? list)
    {
        Bind();
        m_GuideList.Clear();
        for (int i = 0; i < list?.Count; i++)
            m_GuideList.Enqueue(list[i]);
        OnNext();
        Node.SetActive(m_GuideList.Count > 0);
    }

    /// <summary>Points at the row's device or food if it is there, and moves on at the player's tap on it.</summary>
    public void ShowTip(CF1 cfg)
    {
        bool anySlot = cfg.p8 == 1;
        if (cfg.p2 > 0 && LevelView.Rules?.FindDeviceTool(cfg.p2) is { } slot)
        {
            if (!Show(slot.m_ToolObject?.Node))
                return;
            slot.m_Device?.TouchActionOnceAll |= anySlot;
            slot.SetTouchActionOnce(OnNext);
        }
        else if (cfg.p3 > 0 && LevelView.Rules?.FindFood(cfg.p3) is { } food && Show(food.m_FoodObject?.Node))
        {
            food.SetTouchActionOnce(OnNext, anySlot);
            food.SetTouchActionOnceError(OnError);
        }
    }

    public bool Show(Node? target)
    {
        if (target?.Parent is not { } place)
            return false;
        Node.Position = place.Position.WithZ(0);
        Node.SetActive(true);
        SetPointer(true);
        return true;
    }

    public void OnNext()
    {
        m_CurrentGuide = null;
        SetPointer(false);
    }

    public void OnError()
    {
        m_GuideList.Clear();
        Node.SetActive(false);
    }

    protected override void Tick()
    {
        if (Zo_Guide.Active)
        {
            Node.SetActive(false);
        }
        else if (m_CurrentGuide != null)
        {
            m_UpdateTick += Time.Delta;
            if (m_Show || m_UpdateTick <= RetrySeconds)
                return;
            m_UpdateTick = 0;
            ShowTip(m_CurrentGuide);
        }
        else if (m_GuideList.TryDequeue(out m_CurrentGuide))
        {
            ShowTip(m_CurrentGuide);
        }
        else
        {
            Zo_FightManager.Instance.OnGuideTriggerContinue();
            Node.SetActive(false);
        }
    }

    private void SetPointer(bool shown)
    {
        m_Show = shown;
        m_Circle.SetActive(shown);
        m_Htarget.SetActive(shown);
    }
}
