/*
 * Draws the result of a lost level from its row and the state of the fight manager. The row gives
 * the target and the condition, while the manager gives the amount reached and the condition that
 * was broken. Init must run first to assign the nodes.
 */
namespace LadleLane.Game;

/// <summary>How far a lost level got towards its target, and whether its lose condition ended it.</summary>
public class Zo_Com_LevelProp_Lose : ZoUIComponent
{
    private const string Red = "#fe2423ff";
    private const string Brown = "#ac602fff";

    [ZoUIObject("target/icon")] private Image m_TargetIcon = null!;
    [ZoUIObject("target/text")] private Text m_TargetText = null!;
    [ZoUIObject("limit")] private Node m_LimitObject = null!;
    [ZoUIObject("limit/icon")] private Image m_LimitIcon = null!;
    [ZoUIObject("limit/x")] private Node m_x = null!;

    /// <summary>The target, after the amount reached where there is one; that is red while it falls short.</summary>
    public static string Progress(int? reached, int target) => reached is null
        ? $"<color={Brown}>{target}</color>"
        : $"<color={(reached < target ? Red : Brown)}>{reached}</color><color={Brown}>/{target}</color>";

    public void Init() => AssignNodes();

    public void OnUpdateUI(CF2_1? config, LevelType type)
    {
        if (config is null)
        {
            return;
        }

        // Without fight data the amount is null and the target stands alone. With 3 of 5 reached
        // the 3 is red; with 5 of 5 all is brown.
        m_TargetText.Value = Progress(Zo_FightManager.Instance.FightData?.CurrentTargetValue, config.t1_Real);
        if (config.t_enum == LevelGoal.Coins)
        {
            m_TargetIcon.Sprite = Zo_FightManager.GetFightCoinIcon();
        }
        else if (Zo_FightManager.GetTargetIconAddress(config.t_enum) is { } target)
        {
            // The picture loads without being waited for, so the old one can show for a moment.
            m_TargetIcon.LoadSprite(target).Forget();
        }

        var condition = Zo_FightManager.GetConditionIconAddress(config.lc_enum_Real);
        m_LimitObject.SetActive(condition is not null);
        // Follows how the fight ended, not the row.
        m_x.SetActive(Zo_FightManager.LoseConditionType != Mishap.None);
        if (condition is not null)
        {
            m_LimitIcon.LoadSprite(condition).Forget();
        }
    }
}
