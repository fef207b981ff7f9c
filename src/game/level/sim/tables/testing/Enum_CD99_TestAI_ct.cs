namespace LadleLane.Game;

/// <summary>The setting and link kinds of a test player's table; any other number is one of its rules.</summary>
public enum Enum_CD99_TestAI_ct
{
    L无 = 0,
    测试次数 = 1, // test count
    测试加速 = 2, // test speed
    显示自动测试提示 = 3, // show hints
    启用可视化配置 = 5, // use the visual rule set
    Kitchen = 101,
    Levels = 102,
    ReactionTime = 111,
    DeviceProduct = 161,
    FoodCraft = 162,
    DeviceProductAnytime = 165,
    FoodProduct = 166,
    CraftCondition = 171,
    OrderLinks = 181,
    OldKitchen = 1001,
    OldLevels = 1002,
    OldReactionTime = 1011,
    OldFoodProduct = 9101,
    OldDeviceProduct = 9102,
    OldAutoCraft = 9111,
}
