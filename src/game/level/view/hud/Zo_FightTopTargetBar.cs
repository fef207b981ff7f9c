namespace LadleLane.Game;

/// <summary>The bar at the top of a level: what is left of the mode, the progress towards the target, and the combo meter.</summary>
public sealed partial class Zo_FightTopTargetBar : Component
{
    /// <summary>The scale to which an icon jumps when something lands on it.</summary>
    public const float PopScale = 1.25f;

    private const string IconHolder = "ani/ProgressBarG/iconAni";
    private const float FlightSpeed = 2.5f;
    internal const int LandingSound = 3027;

    /// <summary>Enough copies of the icon for the serves whose icons fly at once.</summary>
    private const int WarmFlightCount = 4;

    [ZoUIObject("ani/mode/icon")] public Image? m_ModeIcon;
    [ZoUIObject("ani/mode/text")] public Text? m_ModeText;
    [ZoUIObject("ani/condition_icon")] public Image? m_ConditionIcon;
    [ZoUIObject(IconHolder)] public Node? m_TargetIconAni;
    [ZoUIObject(IconHolder + "/target_icon")] public Image? m_TargetIcon;
    [ZoUIObject(IconHolder + "/price/icon")] public Image? m_TargetPriceIcon;
    [ZoUIObject(IconHolder + "/price/icon_1")] public Image? m_TargetPriceIcon1;
    [ZoUIObject("ani/ProgressBarG/num_text")] public Text? m_TargetText;
    [ZoUIObject("ani/ProgressBarG/ProgressBar/bar_color")] public Node? m_TargetBarRect;
    [ZoUIObject(IconHolder + "/price")] public Node? m_price;
    [ZoUIObject(IconHolder + "/price/text")] public Text? m_price_text;
    [ZoUIObject(IconHolder + "/price_2")] public Node? m_price_2;
    [ZoUIObject("ani/RightPanel")] public Zo_FightTopActBar? m_TopActBar;

    public int m_TargetBar_WidthMin = 5;
    public int m_TargetBar_WidthMax = 340;
    public Node? m_CloseTarget;

    private readonly Stack<Zo_FightTargetIconAni> _landedFlights = new();
    private Action<LevelFlight>? _parkFlight;

    /// <summary>What a landed flight's worth is given to, and the landing's callback, made once.</summary>
    private Action<int>? _counted, _landed;

    private int m_ModeValue;
    private int m_TargetValue;
    private bool m_ShowCookingClose;

    public Task Init()
    {
        ZoUIObject.BindNode(this, Node);
        return InitUI();
    }

    public async Task InitUI()
    {
        if (Zo_FightManager.Instance.FightConfig == null || LevelView.Rules is not { } rules)
        {
            return;
        }

        m_price?.SetActive(false);
        m_price_2?.SetActive(false);
        if (rules.m_LevelCfg is not { } row)
        {
            return;
        }

        WriteMode(rules);
        WriteProgress(rules);
        m_ModeIcon?.Sprite = await LevelView.LoadIcon(Zo_FightManager.GetModeIconAddress(row.m_enum));
        m_TargetIcon?.Sprite = await LevelView.LoadTargetIcon(row.t_enum);
        m_TargetPriceIcon?.Sprite = Zo_FightManager.GetFightCoinIcon();
        m_TargetPriceIcon1?.Sprite = Zo_FightManager.GetFightCoinIcon();
        m_ConditionIcon?.Sprite = await LevelView.LoadIcon(Zo_FightManager.GetConditionIconAddress(row.lc_enum_Real));
        m_price_text?.Value = $"+{(row.t_enum == LevelGoal.Likes ? rules.CookPriceGood : rules.CookPriceFood)}";

        // These appear as the banner's icons land.
        ShowMode(false);
        ShowTarget(false);
        m_ConditionIcon?.Node.SetActive(false);
        m_TopActBar?.Init(Zo_FightManager.Instance.LevelParams, row);
    }

    public void ShowMode(bool shown)
    {
        m_ModeIcon?.Node.SetActive(shown);
        m_ModeText?.Node.SetActive(shown);
    }

    public void ShowTarget(bool shown)
    {
        m_TargetIcon?.Node.SetActive(shown);
        m_TargetText?.Node.SetActive(shown);
        m_TargetBarRect?.SetActive(shown);
    }

    public void OnUpdateUI()
    {
        if (LevelView.Rules is not { } rules)
        {
            return;
        }

        if (LevelView.ModeValue(rules) != m_ModeValue)
        {
            WriteMode(rules);
        }

        m_ShowCookingClose = m_ModeValue <= 0;
        if (rules.m_CurrentTargetValue != m_TargetValue)
        {
            WriteProgress(rules);
        }
    }

    /// <summary>
    /// Flies the target's icon from a served dish into the bar; what it is worth counts only on landing, given to
    /// <paramref name="counted"/>. The level's rules pass the same counter for every flight, so that the bar keeps it
    /// and a landing's callback is made once rather than at every serve.
    /// </summary>
    public void AddFlyTarget(Node? uiObject, Node? container, Enum_CF2_1_t type, int value, Action<int>? counted)
    {
        _counted = counted;
        if (!uiObject.IsAlive() || container == null || m_TargetIcon?.Node is not { } icon)
        {
            Arrive(value);
            return;
        }

        var flight = TakeFlight(icon, container);
        flight.Node.Position = uiObject.Position;
        flight.SetTarget(icon, value, FlightSpeed);
        flight.SetServeFoodTrigger(_landed ??= Landed);
    }

    private void Landed(int value)
    {
        Arrive(value);
        if (m_TargetIcon?.Node is { } icon)
        {
            Zo_FightMonoRes.PlayEffectOnce("eff_bling", icon, 2);
        }

        ZoDazizedSoundsManager.Play(LandingSound, false);
    }

    private void Arrive(int value)
    {
        LevelView.SetScale(m_TargetIconAni, PopScale);
        _counted?.Invoke(value);
    }

    /// <summary>Makes, switched off, the copies of the target's icon that fly into the bar, so that a serve in play copies none.</summary>
    public void WarmFlights(Node container)
    {
        if (m_TargetIcon?.Node is not { } icon)
        {
            return;
        }

        for (var made = _landedFlights.Count; made < WarmFlightCount; made++)
        {
            var flight = MakeFlight(icon, container);
            flight.Node.SetActive(false);
            _landedFlights.Push(flight);
        }
    }

    /// <summary>A landed copy of the icon, dressed as the icon is now, or a new one.</summary>
    private Zo_FightTargetIconAni TakeFlight(Node icon, Node container)
    {
        while (_landedFlights.TryPop(out var flight))
        {
            if (!flight.IsAlive() || flight.Node.Parent != container)
            {
                continue;
            }

            if (flight.GetComponent<Image>() is { } picture && m_TargetIcon is { } shown)
            {
                (picture.Sprite, picture.Color) = (shown.Sprite, shown.Color);
            }

            (flight.Node.LocalRotation, flight.Node.LocalScale) = (icon.LocalRotation, icon.LocalScale);
            flight.Node.SetActive(true);
            return flight;
        }

        var made = MakeFlight(icon, container);
        made.Node.SetActive(true);
        return made;
    }

    private Zo_FightTargetIconAni MakeFlight(Node icon, Node container)
    {
        var flight = icon.Instantiate(container).AddComponent<Zo_FightTargetIconAni>();
        flight.Landed = _parkFlight ??= landed =>
        {
            landed.Node.SetActive(false);
            _landedFlights.Push((Zo_FightTargetIconAni)landed);
        };
        return flight;
    }

    /// <summary>Shows the double-income badge when that booster acts on the target.</summary>
    public void OnUpdateIcon()
    {
        if (LevelView.Rules is { m_LevelCfg.t_enum: LevelGoal.Coins } rules && rules.IsUsingItem(ItemId.DoubleIncome))
        {
            m_price_2?.SetActive(true);
        }
    }

    public void OnUpdateIconAnimation(Node? ani) => LevelView.ShrinkPop(ani);

    public void SetCloseTargetObj(Node? closeTarget) => m_CloseTarget = closeTarget;

    protected override void Tick()
    {
        StepCombo();
        OnUpdateIconAnimation(m_TargetIconAni);
        OnUpdateIconAnimation(m_ModeIcon?.Node);
        OnUpdateIconAnimation(m_ConditionIcon?.Node);
        m_CloseTarget?.SetActive(m_ShowCookingClose);
    }

    private void WriteMode(Zo_FightDataManager rules)
    {
        m_ModeValue = LevelView.ModeValue(rules);
        m_ModeText?.Value = $"{Math.Max(0, m_ModeValue)}";
    }

    private void WriteProgress(Zo_FightDataManager rules)
    {
        m_TargetValue = rules.m_CurrentTargetValue;
        m_TargetText?.Value = $"{m_TargetValue}/{rules.m_CurrentTargetValueMax}";
        var share = Maths.Clamp01(m_TargetValue / (float)Math.Max(1, rules.m_CurrentTargetValueMax));
        m_TargetBarRect?.SetWidth(Maths.Lerp(m_TargetBar_WidthMin, m_TargetBar_WidthMax, share));
    }
}
