namespace LadleLane.Game;

/// <summary>A customer's order bubble: the wanted dishes and the patience bar.</summary>
public sealed partial class Zo_FightOrder : Component
{
    private const int ShowMilliseconds = 500;
    private const int HideMilliseconds = 500;
    private const string WarningParameter = "Warning";

    private static readonly Color m_ProgressColor_GreenLight = new(0.75f, 0.95f, 0.38f, 1);
    private static readonly Color m_ProgressColor_Green = new(0.27f, 0.67f, 0.1f, 1);
    private static readonly Color m_ProgressColor_YellowLight = new(1, 0.74f, 0.21f, 1);
    private static readonly Color m_ProgressColor_Yellow = new(1, 0.58f, 0, 1);
    private static readonly Color m_ProgressColor_RedLight = new(1, 0.2f, 0.2f, 1);
    private static readonly Color m_ProgressColor_Red = new(0.85f, 0.08f, 0.08f, 1);

    public int PositionIndex;
    [ZoUIObject("")] public Animator? m_Animator;
    [ZoUIObject("ComboPosition")] public Node? m_ComboPosition;
    [ZoUIObject("ItemList")] public Node? m_ItemList;
    [ZoUIObject("PatienceBar/bar_color")] public Image? m_BarColor;
    [ZoUIObject("PatienceBar/bar_light")] public Image? m_BarLight;
    [ZoUIObject("PatienceBar/heart_icon")] public Node? m_HeartIcon;
    [ZoUIObject("ItemFly")] public Node? ItemFlyParent;

    private bool m_OrderShowAniCompleted;
    private bool m_ShowGoodIcon;
    private Band m_ColorIndex;
    private bool _closing;

    /// <summary>Counts the orders shown, so that a wait begun for one customer does nothing to the next one's bubble.</summary>
    private int _showing;

    /// <summary>
    /// The waits begun and not yet over: when each ends on the real-time timers, the order it was begun for, and whether it
    /// closes the bubble or marks it open. Every order opens and closes one, so they are kept here rather than awaited.
    /// </summary>
    private readonly List<(double Due, int Showing, bool Closes)> _waits = new(4);

    private Action? _endWait;

    private enum Band
    {
        None,
        Green,
        Yellow,
        Red,
    }

    public void Init(int positionIndex)
    {
        PositionIndex = positionIndex;
        ZoUIObject.BindNode(this, Node);

        // Every order sets the warning; set here first, its table is made while the level loads.
        m_Animator?.SetBool(WarningParameter, false);
        Node.SetActive(false);
    }

    /// <summary>Opens the bubble beside a customer; with <paramref name="init"/> it is open at once.</summary>
    public void Show(bool init, Node? cusTrans)
    {
        // Leaving a closing animation hides the bubble, so that must be over before it opens again.
        Node.SetActive(false);
        _showing++;
        _closing = false;
        m_OrderShowAniCompleted = false;
        if (cusTrans != null && Node.Parent is { } root)
        {
            var layout = Zo_FightManager.CustomerScaleConfig;
            var wholeRatio = Screen.Width / Screen.Height;
            root.Position = cusTrans.Position + new Vector3(layout.OrderOffX, layout.OrderY * wholeRatio, 0);
            root.LocalPosition = root.LocalPosition.WithZ(0);
        }

        Node.SetActive(true);
        StopFlights();
        m_Animator?.Play("Order_in", init ? 1 : 0);
        m_Animator?.Speed = 1;
        m_Animator?.SetBool(WarningParameter, false);

        m_ShowGoodIcon = LevelView.Row?.t_enum == LevelGoal.Likes;
        m_HeartIcon?.SetActive(m_ShowGoodIcon);
        m_ColorIndex = Band.None;
        AfterWait(ShowMilliseconds, closes: false);
    }

    public void Hide(bool im)
    {
        if (im)
        {
            Node.SetActive(false);
        }
        else if (!_closing)
        {
            _closing = true;
            m_Animator?.Play(HasRequestFood() ? "Order_out_red" : "Order_out");
            AfterWait(HideMilliseconds, closes: true);
        }
    }

    /// <param name="patience">Seconds left.</param>
    /// <param name="percent">The share left, from 0 to 1.</param>
    public void OnUpdatePatience(float patience, float percent)
    {
        var (band, bar, light) = percent switch
        {
            >= 0.5f => (Band.Green, m_ProgressColor_Green, m_ProgressColor_GreenLight),
            >= 0.2f => (Band.Yellow, m_ProgressColor_Yellow, m_ProgressColor_YellowLight),
            _ => (Band.Red, m_ProgressColor_Red, m_ProgressColor_RedLight),
        };
        if (band != m_ColorIndex)
        {
            m_ColorIndex = band;
            m_Animator?.SetBool(WarningParameter, band == Band.Red);
            m_BarColor?.Color = bar;
            m_BarLight?.Color = light;
        }

        m_BarColor?.FillAmount = percent;
        m_BarLight?.FillAmount = percent;
        if (m_ShowGoodIcon && LevelView.Rules is { } rules)
        {
            m_HeartIcon?.SetActive(patience >= rules.PatienceGoodSeconds);
        }
    }

    /// <summary>The order was completed in good time: the heart swells.</summary>
    public void OnTriggerServeOrderGood() => LevelView.SetScale(m_HeartIcon, 2.2f);

    protected override void Tick()
    {
        if (m_HeartIcon is { ActiveSelf: true })
        {
            LevelView.ShrinkPop(m_HeartIcon);
        }
    }

    /// <summary>Waits for a span of game time at the present time scale, at once while time stands still.</summary>
    private void AfterWait(int milliseconds, bool closes)
    {
        int real = LevelView.ScaledMilliseconds(milliseconds);
        if (real <= 0)
        {
            EndWait(_showing, closes);
            return;
        }

        _waits.Add((Loop.AfterSeconds(real / 1000.0, _endWait ??= EndFirstWait), _showing, closes));
    }

    /// <summary>Each wait's timer ends the wait that falls due first, the one begun first among equals, as the timers run them.</summary>
    private void EndFirstWait()
    {
        int first = -1;
        for (int i = 0; i < _waits.Count; i++)
        {
            if (first < 0 || _waits[i].Due < _waits[first].Due)
            {
                first = i;
            }
        }

        if (first < 0)
        {
            return;
        }

        var (_, showing, closes) = _waits[first];
        _waits.RemoveAt(first);
        EndWait(showing, closes);
    }

    private void EndWait(int showing, bool closes)
    {
        if (!this.IsAlive() || showing != _showing)
        {
            return;
        }

        if (closes)
        {
            Node.SetActive(false);
        }
        else
        {
            m_OrderShowAniCompleted = true;
        }
    }
}
