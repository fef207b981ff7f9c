/*
 * After the purchase, goes on to step 170 only if the popup is still open and the plates have at
 * most one star.
 */
namespace LadleLane.Game;

/// <summary>The griddle is upgraded.</summary>
public sealed class Zo_Guide_162() : BuyUpgradeStep(162)
{
    protected override void AfterBuying()
    {
        if (IsUntouched(OpenPopup, TaughtUpgrade.Plates))
            StayFor<Zo_Guide_170>();
        else
            Finish();
    }
}
