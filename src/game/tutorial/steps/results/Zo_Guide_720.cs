namespace LadleLane.Game;

/// <summary>Shows the free second chance after a food was thrown away.</summary>
public sealed class Zo_Guide_720() : OfferItemStep<Zo_Popup_Condition_Trashed, Zo_Guide_722>(720)
{
    public static bool OnCheckEnable() => IsPending(720);

    public static bool OnCheck(Zo_Popup_Condition_Trashed offer) => StartIf<Zo_Guide_720>(OnCheckEnable(), offer);
}
