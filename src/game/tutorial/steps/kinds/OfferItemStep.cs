namespace LadleLane.Game;

/// <summary>Shows what the player's first offer to continue gives, and makes it free.</summary>
public abstract class OfferItemStep<TOffer, TNext>(int id) : PopupStep<TOffer>(id)
    where TOffer : ContinueOffer where TNext : OfferUseStep<TOffer>, new()
{
    public override void OnNext(Zo_Guide guide)
    {
        Level.OnGuideTriggerPause();
        StayFor<TNext>();
    }

    protected override void AddTargets()
    {
        Popup.SetItemFreeUse();
        PointAt(Popup.m_ItemIconObject, ButtonSize);
    }
}
