namespace LadleLane.Game;

/// <summary>Leads from the level's popup to the upgrades, where another chain takes over.</summary>
public abstract class OpenUpgradesStep(int id) : PopupStep<Zo_Popup_Level>(id)
{
    public override void OnNext(Zo_Guide guide)
    {
        Save();
        Finish();
        OpenPopup?.OnShowUpgrade();
    }

    protected override void AddTargets() => FrameAt(Popup.m_btn_upgrade);
}
