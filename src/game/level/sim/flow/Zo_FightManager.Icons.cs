/*
 * Chooses the pictures that stand for a level's coin, mode, target and lose condition. BuildLevel
 * awaits SetFightCoinIcon before the scene is made, and the result stays in static fields until
 * the next level replaces it. The other lookups keep no state: one method turns a value into an
 * icon name, and its address twin wraps that name in a path, with null meaning no icon.
 */
namespace LadleLane.Game;

// The pictures of a level's coin, mode, target and lose condition.
public sealed partial class Zo_FightManager
{
    private static Sprite? m_FightCoinIcon;
    private static bool m_ShowFightCoinIcon;

    /// <summary>Whether the level pays in the world's own coin rather than in an event's.</summary>
    public static bool ShowFightCoinIcon() => m_ShowFightCoinIcon;

    public static Sprite? GetFightCoinIcon() => m_FightCoinIcon;

    public static async Task SetFightCoinIcon(LevelType lt)
    {
        string? eventCoin = lt switch
        {
            LevelKind.Yacht or LevelKind.DiningCar => "Assets/Dazized/Act_Season/map/Sprites/coin_icon.png",
            LevelKind.Season => "Assets/Dazized/Act_Season/map/Sprites/icon_activity.png",
            LevelKind.Endless => "Assets/Dazized/Act_EndlessChallenge/Fight/Sprites/icon/icon.png",
            _ => null,
        };
        // Changes at once, while the sprite is replaced after the loads below; until then
        // GetFightCoinIcon still returns the previous one.
        m_ShowFightCoinIcon = eventCoin == null;
        var coin = eventCoin == null
            ? CurrencyBar.Instance?.GetCurrentWorldCoinIcon()
            : await ZoGameResManager.LoadAssetAsync<Sprite>(eventCoin);
        // Falls back to the general coin target icon when the currency bar or the event's asset
        // gives no sprite.
        m_FightCoinIcon = coin ?? await ZoGameResManager.LoadAssetAsync<Sprite>(GetTargetIconAddress(LevelGoal.Coins));
    }

    public static string? GetModeIconName(Enum_CF2_1_m mode) => mode switch
    {
        LevelGoal.CustomerMode => "customers_icon",
        LevelGoal.TimeMode => "time_icon",
        _ => null,
    };

    public static string? GetTargetIconName(Enum_CF2_1_t target) => target switch
    {
        LevelGoal.Coins => "coin_icon",
        LevelGoal.Likes => "fabulous_icon",
        LevelGoal.Dishes => "plate_icon",
        _ => null,
    };

    public static string? GetConditionIconName(Enum_CF2_1_lc condition)
    {
        string Part(Enum_CF2_1_lc mishap, string name) => condition.Forbids(mishap) ? name : "";
        // The order of the parts is fixed and must match the sprite names. Forbidding Angry and
        // Burnt gives "condition_guest_cook"; forbidding none of the three gives null.
        string parts = Part(Mishap.Angry, "_guest") + Part(Mishap.Trashed, "_dustbin") + Part(Mishap.Burnt, "_cook");
        return parts == "" ? null : "condition" + parts;
    }

    public static string? GetModeIconAddress(Enum_CF2_1_m mode) => IconAddress(GetModeIconName(mode));

    public static string? GetTargetIconAddress(Enum_CF2_1_t target) => IconAddress(GetTargetIconName(target));

    public static string? GetConditionIconAddress(Enum_CF2_1_lc condition) => IconAddress(GetConditionIconName(condition));

    /// <summary>
    /// Null passes straight through, so a value without an icon never turns into a path to a
    /// nameless file.
    /// </summary>
    private static string? IconAddress(string? name) => name == null ? null : $"Assets/Dazized/DazizedFight/UI/Sprite/icon/{name}.png";
}
