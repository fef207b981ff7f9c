namespace LadleLane.Game;

/// <summary>Takes the free offer of more time.</summary>
public sealed class Zo_Guide_822() : OfferUseStep<Zo_Popup_End_Time>(822);
