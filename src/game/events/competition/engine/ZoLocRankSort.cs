namespace LadleLane.Game;

/// <summary>The order of a leaderboard's rows: by place, by id, shuffled, or as drawn at the start.</summary>
public enum ZoLocRankSort
{
    按照名次排序,
    按照ID排序,
    乱序,
    按照初始随机排序,
}
