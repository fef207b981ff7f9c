namespace LadleLane.Game;

/// <summary>English names of the kitchen parameter kinds, with the meaning of their columns.</summary>
public static class KitchenParam
{
    /// <summary>p1: coins for a dish in a level that counts dishes.</summary>
    public const Enum_CF1_p DishValue = Enum_CF1_p.关卡目标为上一定菜品时候每份菜的价格;

    /// <summary>p1: coins for a like.</summary>
    public const Enum_CF1_p LikeValue = Enum_CF1_p.关卡目标为获得点赞的时候每份菜的价格;

    /// <summary>p2 to p3: seconds between customers; p4: seconds before the first.</summary>
    public const Enum_CF1_p Arrivals = Enum_CF1_p.顾客刷新难度星级;

    /// <summary>p2: seconds before the first customer.</summary>
    public const Enum_CF1_p FirstCustomer = Enum_CF1_p.首个顾客刷新时间配置;

    /// <summary>p2 to p3: walking speed, from 0 to 20.</summary>
    public const Enum_CF1_p Speed = Enum_CF1_p.顾客速度配置;

    /// <summary>p1: milliseconds between two hurried customers.</summary>
    public const Enum_CF1_p HurryCooldown = Enum_CF1_p.顾客上菜手速间隔时间;

    /// <summary>p1: an order served within this many milliseconds hurries the next customer.</summary>
    public const Enum_CF1_p HurryWindow = Enum_CF1_p.顾客上菜触发手速效果耐心值;

    /// <summary>p2: seconds; p3: percent left for a like; p4: percent regained per dish; p5: 1 allows overflow.</summary>
    public const Enum_CF1_p Patience = Enum_CF1_p.耐心值难度星级;

    /// <summary>p2: seconds before a cooked food spoils.</summary>
    public const Enum_CF1_p BurnTime = Enum_CF1_p.烤糊难度星级;

    /// <summary>p2: dish; p3: copies in the deck; p10: group.</summary>
    public const Enum_CF1_p DishPool = Enum_CF1_p.随机菜品池配置;

    /// <summary>p2: gap; p3: speed; p4 to p6: dishes; p7: repeats; p8: dish pool; p9: draws; p10: group.</summary>
    public const Enum_CF1_p CustomerPool = Enum_CF1_p.顾客随机池配置;

    public const Enum_CF1_p InitialDeviceLevel = Enum_CF1_p.初始设备等级;
    public const Enum_CF1_p InitialFoodLevel = Enum_CF1_p.初始食物等级;
    public const Enum_CF1_p MinimumDeviceLevel = Enum_CF1_p.设备解锁后最低等级;
    public const Enum_CF1_p MinimumFoodLevel = Enum_CF1_p.食物解锁后最低等级;
    public const Enum_CF1_p StrongGuide = Enum_CF1_p.新菜品强引导;
    public const Enum_CF1_p WeakGuide = Enum_CF1_p.新菜品弱引导;
}
