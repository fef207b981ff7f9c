namespace LadleLane.Game;

/// <summary>A popup that shows a level's goals and starts it with the chosen boosters. The main line and each event have their own.</summary>
public abstract class PreLevelPopup : LevelPopup
{
    private const int SettleMilliseconds = 100;

    [ZoUIObject("Bg/BtnGroup/btn_play")] public Node m_btn_play = null!;

    [ZoUIObject("Bg/title_bg/text")] protected ZoUILangText m_text_level = null!;
    protected Zo_FightLevelParams m_FightLevelParams = new();

    [ZoUIObject("Bg/title_bg")] private Image m_title_image = null!;
    [ZoUIObject("Bg/limits_bg")] private Image m_limits_bg = null!;
    [ZoUIObject("Bg/btn_close/pre")] private Image m_pre = null!;
    [ZoUIObject("Bg/LimitsGroup")] private Zo_Com_LevelProp m_levelProp = null!;
    [ZoUIObject("Bg/BtnGroup/btn_play/Item")] private Zo_Level_VideoBufItem m_TimeLimitedBoosts = null!;
    [ZoUIObject("Bg/BtnGroup/btn_play/heart")] private Node _playHeart = null!;
    private bool m_Starting;

    /// <summary>The level's place on the world map; an event's level has none.</summary>
    public MapLevelConfig? MapLevelConfig { get; private set; }

    protected override Zo_Level_VideoBufItem TimedBoosters => m_TimeLimitedBoosts;

    /// <summary>The row to play, for an event that picks it itself instead of by level and star.</summary>
    protected virtual CF2_1? RowOverride => null;

    /// <summary>Whether the level is started as a tester's level.</summary>
    protected virtual bool StartsAsTest => false;

    /// <summary>A tester's level is played without stamina.</summary>
    protected override bool StakesHeart => !StartsAsTest && base.StakesHeart;

    protected virtual string StartLog => $"开始关卡：{m_WorldId}-{m_DazizedId}-{m_Level}[{m_Star}] ({MapLevelConfig?.level ?? 0})";

    public void SetMapLevelConfig(MapLevelConfig? mapLevelConfig) => MapLevelConfig = mapLevelConfig;

    public void SetFightLevelParams(Zo_FightLevelParams levelParams) => m_FightLevelParams = levelParams;

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_PopupBackground.SetImage(m_title_image, m_limits_bg, m_pre);
        m_levelProp.Init(m_LevelPopTip);
        m_ItemProp?.SetCanBuyAutoSelect(true);
    }

    public override void OnShow()
    {
        base.OnShow();
        m_ActFightDropContainer.Node.SetActive(false);
        m_ActFightDropContainer.OnInit(Zo_ActFightDropEntryType.PopLevel);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        m_ActFightDropContainer.OnShow();
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        m_levelProp.OnUpdateUI(m_LevelCfg, m_LevelType, m_PopSprites);
        ShowStake(_playHeart);
        m_Starting = false;
    }

    [ZoUIButton("Bg/BtnGroup/btn_play")]
    public virtual void OnBtn_Play()
    {
        if (GUserData.Instance.HaveEnoughIthewToPlay())
        {
            OnStartFight();
        }
        else
        {
            ThewDialog.Show(OnStartFightClose);
        }
    }

    [ZoUIButton("Bg/btn_close")]
    public void OnBtn_Close() => OnClose();

    /// <summary>Starts the level, stamina or not, and closes behind the loading screen.</summary>
    public void OnStartFight() => StartOnce(() => OnClose());

    /// <summary>Starts the level from the stamina dialog, which then closes every dialog itself.</summary>
    public void OnStartFightClose() => StartOnce(null);

    /// <summary>
    /// Opens a popup for the row that <paramref name="findRow"/> picks from the kitchen's tables, with the loading indicator up
    /// meanwhile. Where it finds none, it says why and nothing opens.
    /// </summary>
    protected static async Task<T?> Open<T>(
        string address, MapPosition place, int star, LevelType kind, Func<Zo_FightConfig?, CF2_1?> findRow, Action<T>? setUp = null)
        where T : PreLevelPopup, new()
    {
        ZoqUIDialogManager.ShowLoading();
        try
        {
            if (findRow(await Zo_FightDataLoader.Instance.LoadDazizedData(place.World, place.Kitchen, kind)) is not { } row)
            {
                return null;
            }

            await Zo_FightManager.SetFightCoinIcon(kind);
            return await ZoUIDialogManager.ShowDialog<T>(address, popup =>
            {
                popup.Set(place.World, place.Kitchen, place.Level, star);
                popup.SetLevelConfig(row, kind);
                setUp?.Invoke(popup);
            });
        }
        finally
        {
            ZoqUIDialogManager.HideLoading();
        }
    }

    /// <summary>Puts away the screen that the level is started from.</summary>
    protected virtual void LeaveScreen() => Scene.FindComponent<SMain>()?.Node.SetActive(false);

    private async void StartOnce(Action? startLoading)
    {
        if (m_LevelCfg is null || m_Starting)
        {
            return;
        }

        m_Starting = true;
        ZoDebug.Log(StartLog);
        LeaveScreen();
        await Zo_FightManager.Instance.StartFight(m_FightLevelParams, m_WorldId, m_DazizedId, m_Level, m_Star, m_LevelType,
            MapLevelConfig, ChosenBoosters, StartsAsTest, startLoading, RowOverride);
        await ZoTask.Delay(SettleMilliseconds);
        ZoqUIDialogManager.HideLoading();
    }
}
