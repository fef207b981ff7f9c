namespace LadleLane.Game;

/// <summary>Has the player take a free offer to continue.</summary>
public abstract class OfferUseStep<TOffer>(int id) : PopupStep<TOffer>(id) where TOffer : ContinueOffer
{
    public override void OnNext(Zo_Guide guide)
    {
        Finish();
        OpenPopup?.OnBtn_btn_use();
    }

    protected override void AddTargets()
    {
        Popup.SetItemFreeUse();
        FrameAt(Popup.m_BtnUse);
    }
}
