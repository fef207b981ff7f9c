/*
 * Starts at (1, 1, 11, 2) if step 370 is pending, points at the second star's key, then passes the
 * popup to step 380.
 */
namespace LadleLane.Game;

/// <summary>A second star can hold a key.</summary>
public sealed class Zo_Guide_370() : PopupStep<Zo_Popup_Level>(370)
{
    public static bool OnCheck(int worldId, int dazizedId, int level, int star, Zo_Popup_Level popLevel) =>
        StartIf<Zo_Guide_370>((worldId, dazizedId, level, star) == (1, 1, 11, 2) && IsPending(370), popLevel);

    public override void OnNext(Zo_Guide guide) => StayFor<Zo_Guide_380>();

    protected override void AddTargets() => PointAt(Require(Popup.Guide_StarKey2, NoTarget));
}
