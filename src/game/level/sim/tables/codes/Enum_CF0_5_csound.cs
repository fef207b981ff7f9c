/*
 * Numbers the cooking sounds from 1 to 16; 0, the default of an enum field, names none.
 */
namespace LadleLane.Game;

/// <summary>The kinds of cooking sound.</summary>
public enum Enum_CF0_5_csound
{
    煎肉 = 1,
    炸薯条_洋葱圈等 = 2,
    煎蛋 = 3,
    烤糊了 = 4,
    完成煎肉_油炸等 = 5,
    倒水_倒酒_倒饮料 = 6,
    制作咖啡 = 7,
    完成咖啡 = 8,
    烤箱烤食物 = 9,
    烤箱完成 = 10,
    饮料机完成 = 11,
    煮汤 = 12,
    蒸笼蒸食物 = 13,
    冷柜启动的循环音效 = 14,
    切肉 = 15,
    烤箱工作音效 = 16,
}
