namespace LadleLane.Game;

/// <summary>The popup before a level of the endless challenge, which other events count as a level of the main line.</summary>
[Template(Address)]
public sealed class Zo_Popup_Level_EndlessChallenge : EventLevelPopup
{
    private const string Address = "Assets/Dazized/Act_EndlessChallenge/Fight/Prefab/popup_level_EndlessChallenge.prefab";
    private const string EventName = "无尽挑战活动";
    private const string TableError = "无尽挑战活动关卡配置错误";

    /// <summary>Room between the lowest event tag and the booster card.</summary>
    private const float CardGap = 8;

    [ZoUIObject("Bg/ActLeft")] private Zo_ActFightLeftIcon m_ActLeftContainer = null!;
    [ZoUIObject("Bg/btn_itemads")] private Node _boosterCard = null!;

    /// <summary>The card's top edge as the template places it: it stands no higher.</summary>
    private float? _cardTop;

    /// <summary>The window's size when the card was last hung.</summary>
    private Vector2 _cardHungFor;

    protected override MapPosition LevelToPlay => Chooser.LevelToPlay;

    protected override bool CountsAsBlueLevel => true;

    protected override string KitchenError => TableError;

    protected override string StartLog => $"开始无尽挑战关卡：{m_WorldId}-{m_DazizedId}-{m_Level}[{m_Star}]";

    private static Zo_FightManager_EndlessChallenge Chooser => Zo_FightManager_EndlessChallenge.Instance;

    /// <param name="fromlocation">Who asks, for the log.</param>
    public static Task<Zo_Popup_Level_EndlessChallenge?> Show(string fromlocation)
    {
        var place = Corrected(Chooser.LevelToPlay, EndlessChallengeDataManager.LevelsPerRound, EventName, fromlocation);
        return OpenLevel<Zo_Popup_Level_EndlessChallenge>(
            Address, place, LevelKind.Endless, fromlocation, (TableError, TableError), Chooser.GetLevelConfig);
    }

    public override void OnShow()
    {
        m_FightLevelParams.isFlagLevel = CookingCompetitionManager.Instance.IsActAvailable();
        base.OnShow();
        m_ActLeftContainer.Init(m_FightLevelParams, m_LevelCfg);
        HangBoosterCard();
    }

    /// <summary>A window of another height moves the tags, which hang from near its top, against the popup in its middle.</summary>
    public override void OnUpdateDialog(float dt)
    {
        base.OnUpdateDialog(dt);
        if (_cardHungFor != Screen.Size)
            HangBoosterCard();
    }

    /// <summary>
    /// Stands the booster card in the column of the event tags, below them: beside the goal it met the second tag, and
    /// lower down beside the popup it would hide the map's gifts, which the column keeps clear of.
    /// </summary>
    private void HangBoosterCard()
    {
        _cardHungFor = Screen.Size;
        var room = m_ActFightDropContainer.RoomBelowTags() - _boosterCard.Parent!.LocalPosition.XY();
        float half = _boosterCard.Size.Y * _boosterCard.LocalScale.Y / 2;
        _cardTop ??= _boosterCard.LocalPosition.Y + half;
        _boosterCard.LocalPosition = new Vector3(room.X, Math.Min(_cardTop.Value, room.Y - CardGap) - half, 0);
    }

    protected override CF2_1? FindRow(Zo_FightConfig tables, int level) => Chooser.GetLevelConfig(tables, level);
}
