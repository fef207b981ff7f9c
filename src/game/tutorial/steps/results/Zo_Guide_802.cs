namespace LadleLane.Game;

/// <summary>Takes the free offer of more customers.</summary>
public sealed class Zo_Guide_802() : OfferUseStep<Zo_Popup_End_Guest>(802);
