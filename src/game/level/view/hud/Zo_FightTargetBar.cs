namespace LadleLane.Game;

/// <summary>The banner that shows a level's goal and then sends its icons to the top bar, which starts the level.</summary>
public sealed class Zo_FightTargetBar : Component
{
    private const string Limits = "main/content_bg/LimitsGroup/";
    private const float FlightSpeed = 3;

    [ZoUIObject("")] public Zo_FightTargetBarAni? m_FightTargetBarAni;
    [ZoUIObject(Limits + "mode/icon")] public Image? m_ModeIcon;
    [ZoUIObject(Limits + "mode/text")] public Text? m_ModetText;
    [ZoUIObject(Limits + "target/icon")] public Image? m_TargetIcon;
    [ZoUIObject(Limits + "target/text")] public Text? m_TargetText;
    [ZoUIObject(Limits + "condition")] public Node? m_ConditionObject;
    [ZoUIObject(Limits + "condition/icon")] public Image? m_ConditionIcon;

    private Zo_FightTopTargetBar? _flightsTo;
    private IconFlight? _modeFlight;
    private IconFlight? _targetFlight;
    private IconFlight? _conditionFlight;

    private static bool HasCondition => LevelView.Row is { lc_enum_Real: not 0 };

    public async Task Init()
    {
        ZoGame.BindNodeAndEvent(this, Node);
        m_FightTargetBarAni?.SetAnimationCompletedCallback(OnAnimationOutCompleted);
        await OnUpdateUI();
        m_FightTargetBarAni?.Node.SetActive(true);
    }

    public async Task OnUpdateUI()
    {
        if (LevelView.Rules is not { } rules)
        {
            return;
        }

        if (rules.m_LevelCfg is { } row)
        {
            m_ModetText?.Value = $"{LevelView.ModeValue(rules)}";
            m_ModeIcon?.Sprite = await LevelView.LoadIcon(Zo_FightManager.GetModeIconAddress(row.m_enum));
            m_TargetIcon?.Sprite = await LevelView.LoadTargetIcon(row.t_enum);
            m_ConditionObject?.SetActive(HasCondition);
            m_ConditionIcon?.Sprite = await LevelView.LoadIcon(Zo_FightManager.GetConditionIconAddress(row.lc_enum_Real));
        }

        m_TargetText?.Value = $"{rules.m_CurrentTargetValueMax}";
    }

    [ZoUIButton("BtnBG", false, true)]
    public void OnBtnBGButton() => m_FightTargetBarAni?.Out();

    /// <summary>The banner has left: its icons fly, and the last to land starts the level.</summary>
    public void OnAnimationOutCompleted()
    {
        if (LevelView.Row == null || ZoGameUtil.GetComponentInScene<Zo_FightTopTargetBar>(false) is not { } topbar || !LaunchIcons(topbar))
        {
            OnGameFightStart();
        }

        Node.Destroy();
    }

    /// <summary>Fills the top bar at once and starts the level, for levels that show no banner.</summary>
    public async Task StartWithOutAnimation()
    {
        if (LevelView.Row != null && ZoGameUtil.GetComponentInScene<Zo_FightTopTargetBar>(true) is { } topbar)
        {
            OnPlayModeIconAniCompleted(topbar);
            OnPlayTargetIconAniCompleted(topbar);
            if (HasCondition)
            {
                OnPlayConditionIconAniCompleted(topbar);
            }
        }

        await ZoTask.Delay(200);
        OnGameFightStart();
    }

    public void OnGameFightStart() => Zo_FightManager.Instance.OnStart();

    public void OnPlayModeIconAniCompleted(Zo_FightTopTargetBar topbar)
    {
        topbar.ShowMode(true);
        LevelView.SetScale(topbar.m_ModeIcon?.Node, Zo_FightTopTargetBar.PopScale);
    }

    public void OnPlayTargetIconAniCompleted(Zo_FightTopTargetBar topbar)
    {
        topbar.ShowTarget(true);
        if (LevelView.Row is { t_enum: not LevelGoal.Coins } && Zo_FightManager.ShowFightCoinIcon())
        {
            topbar.m_price?.SetActive(true);
        }

        LevelView.SetScale(topbar.m_TargetIcon?.Node, 1);
    }

    public void OnPlayConditionIconAniCompleted(Zo_FightTopTargetBar topbar)
    {
        topbar.m_ConditionIcon?.Node.SetActive(true);
        LevelView.SetScale(topbar.m_ConditionIcon?.Node, Zo_FightTopTargetBar.PopScale);
    }

    /// <summary>
    /// Makes the flights of the banner's icons into this top bar, switched off, so that the banner's going makes none. The
    /// banner prepares them itself when it goes towards another top bar.
    /// </summary>
    public void PrepareFlights(Zo_FightTopTargetBar topbar)
    {
        if (_flightsTo == topbar)
        {
            return;
        }

        _flightsTo = topbar;
        bool condition = HasCondition;
        _modeFlight = IconFlight.Make(m_ModeIcon, topbar.m_ModeIcon, () => OnPlayModeIconAniCompleted(topbar));
        _targetFlight = IconFlight.Make(m_TargetIcon, topbar.m_TargetIcon, condition
            ? () => OnPlayTargetIconAniCompleted(topbar)
            : () =>
            {
                OnPlayTargetIconAniCompleted(topbar);
                OnGameFightStart();
            });
        _conditionFlight = condition
            ? IconFlight.Make(m_ConditionIcon, topbar.m_ConditionIcon, () =>
            {
                OnPlayConditionIconAniCompleted(topbar);
                OnGameFightStart();
            })
            : null;
    }

    /// <returns>False when an icon is missing, so that the level must not wait for the flights.</returns>
    private bool LaunchIcons(Zo_FightTopTargetBar topbar)
    {
        PrepareFlights(topbar);
        bool mode = _modeFlight?.Launch(1) == true;
        bool target = _targetFlight?.Launch(HasCondition ? 160 : 80) == true;
        bool condition = HasCondition && _conditionFlight?.Launch(300) == true;
        return mode && target && (condition || !HasCondition);
    }

    /// <summary>Moves a banner icon, just as it appears, next to its place in the top bar; the banner goes in the same frame.</summary>
    private static Node? Lift(Image? icon, Image? place)
    {
        if (icon == null || place == null)
        {
            return null;
        }

        var node = icon.Node;
        var (position, scale) = (node.Position, node.WorldScale);
        node.SetParent(place.Node.Parent, keepWorld: false);
        node.Position = position;
        ZoUIEngineExtension.SetGlobalScale(node, scale);
        node.SetActive(true);
        return node;
    }

    /// <summary>
    /// A banner icon's flight into its place in the top bar. Its animation is added while the level loads and switched off;
    /// launching lifts the icon out of the banner and starts the animation after its delay, with the same checks and in
    /// the same frame as a new one.
    /// </summary>
    private sealed class IconFlight
    {
        private readonly Image _icon;
        private readonly Image _place;
        private readonly Zo_FightInIconAni _animation;
        private readonly Action _landed;
        private readonly Action _fly;

        private IconFlight(Image icon, Image place, Action landed)
        {
            (_icon, _place, _landed) = (icon, place, landed);
            _animation = icon.Node.AddComponent<Zo_FightInIconAni>();
            _animation.IsEnabled = false;
            _fly = Fly;
        }

        public static IconFlight? Make(Image? icon, Image? place, Action landed) =>
            icon == null || place == null ? null : new IconFlight(icon, place, landed);

        /// <returns>False when the icon or its place is gone, as a missing icon would be.</returns>
        public bool Launch(int delay)
        {
            if (Lift(_icon, _place) == null)
            {
                return false;
            }

            Loop.AfterSeconds(delay / 1000.0, _fly);
            return true;
        }

        private void Fly()
        {
            if (_icon.Node.IsAlive() && _place.IsAlive() && _animation.IsAlive())
            {
                _animation.IsEnabled = true;
                _animation.SetTarget(_place.Node, FlightSpeed);
                _animation.SeCompletedTrigger(_landed);
            }
        }
    }
}
