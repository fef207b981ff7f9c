/*
 * Gives the game's sound enum members short integer names, which kitchen designs can pass to Food
 * or Spoils to fill a food row's cs column.
 */
namespace LadleLane.Generate;

/// <summary>Sounds for a food to make when it appears.</summary>
internal static class CookingSound
{
    public const int Grill = (int)Enum_CD11_Sounds_gt.煎肉;
    public const int DeepFry = (int)Enum_CD11_Sounds_gt.炸薯条_洋葱圈等;
    public const int Pan = (int)Enum_CD11_Sounds_gt.煎蛋;
    /// <summary>
    /// Spoils falls back on this sound, so changing it alters each spoiled food whose design names
    /// no other.
    /// </summary>
    public const int Burnt = (int)Enum_CD11_Sounds_gt.烤糊了;
    public const int Fried = (int)Enum_CD11_Sounds_gt.完成煎肉_油炸等;
    public const int Pour = (int)Enum_CD11_Sounds_gt.倒水_倒酒_倒饮料;
    public const int Brew = (int)Enum_CD11_Sounds_gt.制作咖啡;
    public const int Brewed = (int)Enum_CD11_Sounds_gt.完成咖啡;
    public const int Poured = (int)Enum_CD11_Sounds_gt.饮料机完成;
    public const int Chop = (int)Enum_CD11_Sounds_gt.切菜1;
    public const int Mix = (int)Enum_CD11_Sounds_gt.机器搅拌;
    public const int Scoop = (int)Enum_CD11_Sounds_gt.用勺挖食物;
    public const int Squirt = (int)Enum_CD11_Sounds_gt.挤奶油;
}
