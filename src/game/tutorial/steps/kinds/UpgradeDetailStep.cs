/*
 * Selects the upgrade, then frames the popup's detail content with the marking from the row or
 * from an override.
 */
namespace LadleLane.Game;

/// <summary>Selects an upgrade and frames what it brings.</summary>
public abstract class UpgradeDetailStep(int id, int upgrade, int settleMilliseconds) : UpgradeStep(id)
{
    protected virtual Enum_CD2_1_Guide_ht Marking => Row.ht_enum;

    protected override Task Prepare()
    {
        Upgrade(upgrade).OnSelect();
        // The task ends settleMilliseconds after the selection: 50 for step 160, 100 for step 221.
        return ZoTask.Delay(settleMilliseconds);
    }

    protected override void AddTargets() =>
        AddTarget(Marking, Popup.m_DetailContent, Zo_GuideTargetType.圆角矩形, UsualSize, UsualSize, autosize: true);
}
