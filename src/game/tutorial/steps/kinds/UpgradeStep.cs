/*
 * Looks up upgrades by id for the steps in the upgrade popup.
 */
namespace LadleLane.Game;

/// <summary>A step in the upgrade popup.</summary>
public abstract class UpgradeStep(int id) : PopupStep<Zo_Popup_Upgrade>(id)
{
    /// <summary>
    /// A missing popup or item gives null, and null &lt;= 1 is false.
    /// </summary>
    protected static bool IsUntouched(Zo_Popup_Upgrade? popup, int upgrade) => popup?.GetUpgradeItemById(upgrade)?.GetItemStar() <= 1;

    protected Zo_Popup_UpgradeItem Upgrade(int upgrade) => Require(Popup.GetUpgradeItemById(upgrade), "找不到升级物");
}
