/*
 * Gives the scene paths that NumberedStep.Hud looks up from the node of Level.FightMono, so each
 * must match the node names there.
 */
namespace LadleLane.Game;

/// <summary>The parts of the level screen that tutorials point at.</summary>
public static class HudPath
{
    public const string Goal = TopBar + "ProgressBarG";
    public const string TargetIcon = Goal + "/iconAni/target_icon";
    public const string Progress = TopBar + "ProgressBarG/num_text";
    public const string Mode = TopBar + "mode";
    public const string Condition = TopBar + "condition_icon";
    public const string ComboCountdown = TopBar + "commbo/proobj/time_bg";
    public const string SecondPatience = "fight_ui/OrderList/Order02/order/PatienceBar";
    public const string SecondLike = SecondPatience + "/heart_icon";
    public const string ThirdPatience = "fight_ui/OrderList/Order03/order/PatienceBar";

    /// <summary>
    /// The trailing slash lets names be appended directly: Goal becomes
    /// "fight_ui/topbar/ani/ProgressBarG".
    /// </summary>
    private const string TopBar = "fight_ui/topbar/ani/";
}
