/*
 * Fills three icons from a level's row and opens a tip for the one tapped. OnUpdateUI keeps the
 * row, and the button handlers look up its mode, target or condition in the tables of text ids and
 * pass the result to Explain. Init must run before OnUpdateUI, because it assigns the nodes.
 */
namespace LadleLane.Game;

/// <summary>A level's mode, target and lose condition, each of which explains itself when tapped.</summary>
public class Zo_Com_LevelProp : ZoUIComponent
{
    private static readonly Dictionary<Enum_CF2_1_m, int> _modeTips = new()
    {
        [LevelGoal.CustomerMode] = 9301100,
        [LevelGoal.TimeMode] = 9301101,
    };

    private static readonly Dictionary<Enum_CF2_1_t, int> _targetTips = new()
    {
        [LevelGoal.Likes] = 9301102,
        [LevelGoal.Dishes] = 9301103,
        [LevelGoal.Coins] = 9301104,
    };

    /// <summary>
    /// A joined condition has a text of its own, so a new combination needs its own entry here;
    /// without one its icon stays silent.
    /// </summary>
    private static readonly Dictionary<Enum_CF2_1_lc, int> _conditionTips = new()
    {
        [Mishap.Trashed] = 9301105,
        [Mishap.Angry] = 9301106,
        [Mishap.Burnt] = 9301107,
        [Enum_CF2_1_lc.生气_垃圾] = 9301108,
        [Enum_CF2_1_lc.烤糊_垃圾] = 9301109,
        [Enum_CF2_1_lc.生气_烤糊] = 9301110,
        [Enum_CF2_1_lc.生气_烤糊_垃圾] = 9301111,
    };

    [ZoUIObject("mode/icon")] private Image m_ModeIcon = null!;
    [ZoUIObject("mode/text")] private Text m_ModeText = null!;
    [ZoUIObject("target/icon")] private Image m_TargetIcon = null!;
    [ZoUIObject("target/text")] private Text m_TargetText = null!;
    [ZoUIObject("limit")] private Node m_LimitObject = null!;
    [ZoUIObject("limit/icon")] private Image m_LimitIcon = null!;

    private Popup_LevelTips? m_TipsAni;
    private CF2_1? m_LevelConfig;

    public void Init(Popup_LevelTips? tips)
    {
        m_TipsAni = tips;
        AssignNodes();
    }

    public void OnUpdateUI(CF2_1? config, LevelType type, Zo_PopSprites sprites)
    {
        // Stored even when null: the old texts and icons then stay on screen, but taps explain
        // nothing.
        m_LevelConfig = config;
        if (config is null)
        {
            return;
        }

        // A null name clears the picture without a lookup, and so without the warning that a
        // missing name logs.
        Sprite? Named(string? name) => name is null ? null : sprites.GetSpriteByName(name);

        m_ModeText.Value = $"{config.m1_Real}";
        m_ModeIcon.Sprite = Named(Zo_FightManager.GetModeIconName(config.m_enum));
        m_TargetText.Value = $"{config.t1_Real}";
        m_TargetIcon.Sprite = config.t_enum == LevelGoal.Coins
            ? Zo_FightManager.GetFightCoinIcon()
            : Named(Zo_FightManager.GetTargetIconName(config.t_enum));

        // A null name means there is no lose condition to draw, and the whole limit group is
        // hidden.
        var condition = Zo_FightManager.GetConditionIconName(config.lc_enum_Real);
        m_LimitObject.SetActive(condition is not null);
        m_LimitIcon.Sprite = Named(condition);
    }

    [ZoUIButton("mode")]
    private void OnBtn_IconMode() => Explain(m_ModeIcon, row => _modeTips.GetValueOrDefault(row.m_enum));

    [ZoUIButton("target")]
    private void OnBtn_IconTarget() => Explain(m_TargetIcon, row => _targetTips.GetValueOrDefault(row.t_enum));

    [ZoUIButton("limit/icon")]
    private void OnBtn_IconCondition() => Explain(m_LimitIcon, row => _conditionTips.GetValueOrDefault(row.lc_enum_Real));

    /// <summary>
    /// A value missing from its table comes back as 0, which fails the test, so no tip opens.
    /// TimeMode, for example, gives 9301101 and opens one over the mode icon. A null tip bubble
    /// also makes the tap do nothing.
    /// </summary>
    private void Explain(Image icon, Func<CF2_1, int> textOf)
    {
        if (m_LevelConfig is { } row && textOf(row) is > 0 and var text)
        {
            m_TipsAni?.Show(icon.Node, text);
        }
    }
}
