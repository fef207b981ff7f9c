namespace LadleLane.Game;

/// <summary>Shows the free second chance after a customer left angry.</summary>
public sealed class Zo_Guide_780() : OfferItemStep<Zo_Popup_Condition_Guest, Zo_Guide_782>(780)
{
    public static bool OnCheckEnable() => IsPending(780);

    public static bool OnCheck(Zo_Popup_Condition_Guest offer) => StartIf<Zo_Guide_780>(OnCheckEnable(), offer);
}
