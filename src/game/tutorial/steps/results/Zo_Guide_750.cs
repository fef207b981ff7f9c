namespace LadleLane.Game;

/// <summary>Shows the free second chance after a food burnt.</summary>
public sealed class Zo_Guide_750() : OfferItemStep<Zo_Popup_Condition_Overcooked, Zo_Guide_752>(750)
{
    public static bool OnCheckEnable() => IsPending(750);

    public static bool OnCheck(Zo_Popup_Condition_Overcooked offer) => StartIf<Zo_Guide_750>(OnCheckEnable(), offer);
}
