namespace LadleLane.Game;

/// <summary>Takes the free second chance after a customer left angry.</summary>
public sealed class Zo_Guide_782() : OfferUseStep<Zo_Popup_Condition_Guest>(782);
