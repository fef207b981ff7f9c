namespace LadleLane.Game;

/// <summary>The mishaps that lose a level.</summary>
public enum Enum_CF2_1_lc
{
    无 = 0, // none
    生气 = 1, // angry customer
    烤糊 = 2, // burnt food
    垃圾 = 3, // food thrown away
    生气_烤糊 = 4,
    生气_垃圾 = 5,
    烤糊_垃圾 = 6,
    生气_烤糊_垃圾 = 7,
    随机一个 = 11, // one mishap, drawn
    随机两个 = 12, // two mishaps, drawn
    全随机 = 13, // any combination, drawn
}
