namespace LadleLane.Game;

/// <summary>Has the player buy the selected upgrade, for whatever coins there are.</summary>
public abstract class BuyUpgradeStep(int id) : UpgradeStep(id)
{
    protected override int LeadIn => 100;

    public override void OnNext(Zo_Guide guide)
    {
        OpenPopup?.OnUpgradeGuide();
        AfterBuying();
    }

    protected virtual void AfterBuying() => Finish();

    protected override void AddTargets() => FrameAt(Popup.m_UpgradeBtnCost);
}
