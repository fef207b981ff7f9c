namespace LadleLane.Game;

/// <summary>Shows the free offer of more customers.</summary>
public sealed class Zo_Guide_800() : OfferItemStep<Zo_Popup_End_Guest, Zo_Guide_802>(800)
{
    public static bool OnCheckEnable() => IsPending(800);

    public static bool OnCheck(Zo_Popup_End_Guest offer) => StartIf<Zo_Guide_800>(OnCheckEnable(), offer);
}
