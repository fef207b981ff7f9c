namespace LadleLane.Game;

/// <summary>Takes the free second chance after a food burnt.</summary>
public sealed class Zo_Guide_752() : OfferUseStep<Zo_Popup_Condition_Overcooked>(752);
