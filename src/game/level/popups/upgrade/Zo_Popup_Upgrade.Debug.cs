/*
 * Rewrites the stars of the open kitchen without payment, then rebuilds the list so that order,
 * recommendation and selection follow the new stars. OnShow displays these buttons only if the
 * debug view is allowed.
 */
namespace LadleLane.Game;

// The testers' buttons, which set every star for free.
public partial class Zo_Popup_Upgrade
{
    [ZoUIObject("GM")] private Node m_GMObject = null!;

    [ZoUIButton("GM/Btn_Star1")]
    private void OnStar1() => SetAllStars(1);

    [ZoUIButton("GM/Btn_Star2")]
    private void OnStar2() => SetAllStars(2);

    [ZoUIButton("GM/Btn_Star3")]
    private void OnStar3() => SetAllStars(3);

    /// <summary>Leaves just the upgrades that the levels reached so far ask for.</summary>
    [ZoUIButton("GM/Btn_Stars")]
    private void OnStars()
    {
        if (m_DazizedData is not { } tables)
        {
            return;
        }

        // SetStar also writes the star of each upgrade's devices and foods, so they go down to 1
        // before the kitchen's upgrade stars are cleared.
        m_OrderItemList.ForEach(item => UpgradeRules.SetStar(tables, item.UpgradeConfig, 1));
        GUserFightData.Instance.ClearAllUpgradeStar(m_WorldId, m_DazizedId);
        foreach (var tip in tables.m_CF2_1_Level?.UpgradeTipOrderCfgList ?? [])
        {
            // A tip is unmet up to and including its own star, so a tip for star 1 needs star 2.
            // The comparison also keeps a later, lower tip from taking back a star already given.
            if (tip.Lv <= m_Level && GetUpgradeItemById(tip.Id) is { } item && item.GetItemStar() <= tip.Star)
            {
                UpgradeRules.SetStar(tables, item.UpgradeConfig, tip.Star + 1);
            }
        }

        BuildList();
    }

    private void SetAllStars(int star)
    {
        // Locked upgrades are included, and a stored star unlocks them.
        m_OrderItemList.ForEach(item => UpgradeRules.SetStar(item.DazizedData, item.UpgradeConfig, star));
        BuildList();
    }
}
