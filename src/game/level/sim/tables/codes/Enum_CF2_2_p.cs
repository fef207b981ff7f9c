namespace LadleLane.Game;

/// <summary>What a level detail row places before play.</summary>
public enum Enum_CF2_2_p
{
    店铺内顾客点菜 = 1, // a waiting customer
    默认烹饪设备内的食物 = 2, // a food in a device
    固定顺序出现的顾客 = 11, // not read
}
