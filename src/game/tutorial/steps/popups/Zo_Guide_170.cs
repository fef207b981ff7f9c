/*
 * Follows step 162, or starts by its own check at (1, 1, 5) while the plates have at most one
 * star.
 */
namespace LadleLane.Game;

/// <summary>The plates are chosen from the list of upgrades.</summary>
public sealed class Zo_Guide_170() : UpgradeStep(170)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, Zo_Popup_Upgrade popupgrade) => StartIf<Zo_Guide_170>(
        (worldId, dazizedId, level) == (1, 1, 5) && IsUntouched(popupgrade, TaughtUpgrade.Plates), popupgrade);

    public override void OnNext(Zo_Guide guide)
    {
        var plates = OpenPopup?.GetUpgradeItemById(TaughtUpgrade.Plates);
        // Step 180 buys the selected upgrade, so the plates must be selected before the popup is
        // passed on.
        plates?.OnSelect();
        if (plates != null)
            StayFor<Zo_Guide_180>();
        else
            Finish();
    }

    protected override void AddTargets() => PointAt(Upgrade(TaughtUpgrade.Plates).LinkedObject, ButtonSize);
}
