namespace LadleLane.Game;

/// <summary>The kinds of gift pack: none, newcomer, remove-ads, limited-time, festival, holiday and progress.</summary>
public enum Enum_ZoGiftConfig_t
{
    无 = 0,
    新手礼包 = 1,
    去广告礼包 = 10,
    限时特惠 = 20,
    节日礼包 = 30,
    假期礼包 = 50,
    进程中礼包 = 60,
}
