namespace LadleLane.Game;

/// <summary>What unlocks an avatar: diamonds, coins, a level, a pack or an event. A free one has 0.</summary>
public enum Enum_AvatarConfig_UnlockType
{
    钻石解锁 = 20001,
    金币解锁 = 20002,
    关卡解锁 = 20003,
    礼包解锁 = 20004,
    活动解锁 = 20005,
}
