/*
 * Starts at (1, 1, 6) while the batter has at most one star, then passes the popup to step 223.
 */
namespace LadleLane.Game;

/// <summary>What better batter brings.</summary>
public sealed class Zo_Guide_221() : UpgradeDetailStep(221, TaughtUpgrade.Batter, settleMilliseconds: 100)
{
    /// <summary>
    /// The star comes from GUserFightData, not from the popup as in IsUntouched.
    /// </summary>
    public static bool OnCheck(int worldId, int dazizedId, int level, Zo_Popup_Upgrade popupgrade) => StartIf<Zo_Guide_221>(
        (worldId, dazizedId, level) == (1, 1, 6) && GUserFightData.Instance.GetUpgradeStar(1, 1, TaughtUpgrade.Batter) <= 1, popupgrade);

    public override void OnNext(Zo_Guide guide) => StayFor<Zo_Guide_223>();
}
