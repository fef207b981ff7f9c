namespace LadleLane.Game;

/// <summary>Takes the free second chance after a food was thrown away.</summary>
public sealed class Zo_Guide_722() : OfferUseStep<Zo_Popup_Condition_Trashed>(722);
