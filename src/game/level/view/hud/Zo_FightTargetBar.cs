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

    public void OnPlayModeIconAni(Node obj, Zo_FightTopTargetBar topbar, int delay) =>
        Fly(obj, topbar.m_ModeIcon, delay, () => OnPlayModeIconAniCompleted(topbar)).Forget();

    public void OnPlayTargetIconAni(Node obj, Zo_FightTopTargetBar topbar, int delay, Action? completed) =>
        Fly(obj, topbar.m_TargetIcon, delay, (() => OnPlayTargetIconAniCompleted(topbar)) + completed).Forget();

    public void OnPlayConditionIconAni(Node obj, Zo_FightTopTargetBar topbar, int delay, Action? completed) =>
        Fly(obj, topbar.m_ConditionIcon, delay, (() => OnPlayConditionIconAniCompleted(topbar)) + completed).Forget();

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

    /// <returns>False when an icon is missing, so that the level must not wait for the flights.</returns>
    private bool LaunchIcons(Zo_FightTopTargetBar topbar)
    {
        var mode = Lift(m_ModeIcon, topbar.m_ModeIcon);
        var target = Lift(m_TargetIcon, topbar.m_TargetIcon);
        var condition = HasCondition ? Lift(m_ConditionIcon, topbar.m_ConditionIcon) : null;
        if (mode != null)
        {
            OnPlayModeIconAni(mode, topbar, 1);
        }

        if (target != null)
        {
            OnPlayTargetIconAni(target, topbar, HasCondition ? 160 : 80, HasCondition ? null : OnGameFightStart);
        }

        if (condition != null)
        {
            OnPlayConditionIconAni(condition, topbar, 300, OnGameFightStart);
        }

        return mode != null && target != null && (condition != null || !HasCondition);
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

    private static async Task Fly(Node icon, Image? place, int delay, Action landed)
    {
        await ZoTask.Delay(delay);
        if (icon.IsAlive() && place.IsAlive())
        {
            var flight = icon.AddComponent<Zo_FightInIconAni>();
            flight.SetTarget(place.Node, FlightSpeed);
            flight.SeCompletedTrigger(landed);
        }
    }
}
