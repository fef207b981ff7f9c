/*
 * Offers an opening popup to a list of tutorial checks and reports whether one of them answered
 * true. Checks run in array order and stop at the first true, so an earlier entry takes precedence
 * over a later one.
 */
namespace LadleLane.Game;

/// <summary>Starts the tutorials that belong to the popups before a level.</summary>
internal static class PopupTutorials
{
    private static readonly Func<int, int, int, int, Zo_Popup_Level, bool>[] _levelPopupChecks =
    [
        Zo_Guide_62.OnCheck, Zo_Guide_150.OnCheck, Zo_Guide_220.OnCheck, Zo_Guide_370.OnCheck, Zo_Guide_390.OnCheck,
        Zo_Guide_540.OnCheck, Zo_Guide_580.OnCheck, Zo_Guide_660.OnCheck,
    ];

    private static readonly Func<int, int, int, Zo_Popup_Upgrade, bool>[] _upgradePopupChecks =
        [Zo_Guide_160.OnCheck, Zo_Guide_170.OnCheck, Zo_Guide_221.OnCheck];

    /// <summary>
    /// With guides disabled or a level kind other than Main, no check is called at all.
    /// </summary>
    public static bool StartFor(Zo_Popup_Level popup, int world, int kitchen, int level, int star, LevelType kind) =>
        Zo_Guide.Enable && kind == LevelKind.Main && _levelPopupChecks.Any(check => check(world, kitchen, level, star, popup));

    public static bool StartFor(Zo_Popup_Upgrade popup, int world, int kitchen, int level, LevelType kind) =>
        Zo_Guide.Enable && kind == LevelKind.Main && _upgradePopupChecks.Any(check => check(world, kitchen, level, popup));
}
