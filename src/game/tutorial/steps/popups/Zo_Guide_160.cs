/*
 * Starts at (1, 1, 5), whatever the star, if step 160 is pending and the griddle has at most one
 * star, then passes the popup to step 162.
 */
namespace LadleLane.Game;

/// <summary>What a better griddle brings.</summary>
public sealed class Zo_Guide_160() : UpgradeDetailStep(160, TaughtUpgrade.Griddle, settleMilliseconds: 50)
{
    protected override Enum_CD2_1_Guide_ht Marking => Enum_CD2_1_Guide_ht.高亮;

    public static bool OnCheck(int worldId, int dazizedId, int level, Zo_Popup_Upgrade popupgrade) => StartIf<Zo_Guide_160>(
        (worldId, dazizedId, level) == (1, 1, 5) && IsPending(160) && IsUntouched(popupgrade, TaughtUpgrade.Griddle), popupgrade);

    public override void OnNext(Zo_Guide guide) => StayFor<Zo_Guide_162>();
}
