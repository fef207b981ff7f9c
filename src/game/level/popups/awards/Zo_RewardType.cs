namespace LadleLane.Game;

/// <summary>The kinds of award that a win popup can show.</summary>
public enum Zo_RewardType
{
    钻石 = 0, // diamonds
    金币 = 1, // coins
    钥匙 = 2, // keys
    道具 = 3, // an item
    头像 = 4, // an avatar
    黄金券积分 = 5, // pass points
    季节活动积分 = 6, // season points
    季节活动金币 = 7, // season coins
    厨艺比拼_盘子数 = 8, // competition plates
}
