namespace LadleLane.Game;

/// <summary>Shows the free offer of more time.</summary>
public sealed class Zo_Guide_820() : OfferItemStep<Zo_Popup_End_Time, Zo_Guide_822>(820)
{
    public static bool OnCheckEnable() => IsPending(820);

    public static bool OnCheck(Zo_Popup_End_Time offer) => StartIf<Zo_Guide_820>(OnCheckEnable(), offer);
}
