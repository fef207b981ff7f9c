namespace LadleLane.Game;

/// <summary>The popup before a level of the endless challenge, which other events count as a level of the main line.</summary>
[Template(Address)]
public sealed class Zo_Popup_Level_EndlessChallenge : EventLevelPopup
{
    private const string Address = "Assets/Dazized/Act_EndlessChallenge/Fight/Prefab/popup_level_EndlessChallenge.prefab";
    private const string EventName = "无尽挑战活动";
    private const string TableError = "无尽挑战活动关卡配置错误";

    [ZoUIObject("Bg/ActLeft")] private Zo_ActFightLeftIcon m_ActLeftContainer = null!;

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
    }

    protected override CF2_1? FindRow(Zo_FightConfig tables, int level) => Chooser.GetLevelConfig(tables, level);
}
