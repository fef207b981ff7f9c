using static LadleLane.Game.Enum_CF9_op;

namespace LadleLane.Generate;

/// <summary>The kitchens on no map, which share the test kitchen's pieces; both make waffles by device scripts.</summary>
internal abstract class TestKitchenBase : KitchenDesign
{
    protected const int WaffleBowl = 3100, Iron = 3110, WafflePlates = 3120, CreamBowl = 3130;
    protected const int WaffleBatter = 4030, Waffle = 4031, PlatedWaffle = 4032, Cream = 4033, CreamWaffle = 4034;

    /// <summary>The bowl cooks batter on the iron, a tap on the iron plates the waffle, and the cream bowl tops it.</summary>
    protected void Waffles()
    {
        Food(WaffleBatter, sound: CookingSound.Pan);
        Food(Waffle);
        Food(Cream, 4);
        Dish(Food(PlatedWaffle, 10, bin: true), taps: 3, cards: 1, Iron);
        Dish(Food(CreamWaffle, bin: true), taps: 4, cards: 1, CreamBowl).r = $"{PlatedWaffle};{Cream}";

        OnTap(WaffleBowl,
            Do(C102设备P1_任意工具处于待机状态_执行P2_否则执行P3, Iron, Next, Stop),
            Do(A502设备P1_烹饪食物P2_时间毫秒P3_烹饪熟食物P4, Iron, WaffleBatter, 2000, Waffle));
        OnTap(Iron,
            Do(C130如果当前工具_有食物P1_执行P2_否则执行P3, Waffle, Next, Stop),
            Do(A551设备P1_按优先级与食物P2合成或放入P3_成功执行P4_失败执行P5, WafflePlates, 0, PlatedWaffle, Next, Stop),
            Do(A503清理当前工具中的食物));
        OnTap(CreamBowl, Do(A550设备P1_按优先级与食物P2合成_没有则新增食物P3, WafflePlates, Cream));
    }
}
