/*
 * Sets the item, the prefab and tutorial 800 for the level-end offer of more customers, leaving
 * payment to the base classes.
 */
namespace LadleLane.Game;

/// <summary>Offers three more customers when the last one has left.</summary>
[Template(Address)]
public sealed class Zo_Popup_End_Guest() : Zo_Popup_End(ItemId.ThreeCustomers)
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_EndGuest.prefab";

    protected override bool IsTaught => Zo_Guide_800.OnCheckEnable();

    public static Task<Zo_Popup_End_Guest?> Show(Action<bool, int> useItemCallback, Action giveupCallback) =>
        OpenEnd<Zo_Popup_End_Guest>(Address, useItemCallback, giveupCallback);

    public override void OnShowed()
    {
        base.OnShowed();
        // Called without asking IsTaught first, unlike in the second-chance popups, so whether the
        // tutorial runs is left to OnCheck.
        Zo_Guide_800.OnCheck(this);
    }
}
