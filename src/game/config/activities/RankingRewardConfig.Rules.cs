namespace LadleLane.Game;

public sealed partial class RankingRewardConfig
{
    private int _rankHigh;
    private int _rankLow;
    private readonly List<int> _avatarIds = [];

    /// <summary>The best place of the column rankScope ("4_10" or "4"); 0 when it is empty, which is read again next time.</summary>
    public int RankHigh
    {
        get
        {
            if (_rankHigh == 0)
                ParsePlaces();
            return _rankHigh;
        }
    }

    /// <summary>The worst place of the range.</summary>
    public int RankLow
    {
        get
        {
            if (_rankLow == 0)
                ParsePlaces();
            return _rankLow;
        }
    }

    /// <summary>
    /// The avatar and frame ids of the column avatarId, read while none are held. A list broken part-way keeps the ids before
    /// the break, and the read that met it fails.
    /// </summary>
    public List<int> AvatarIds
    {
        get
        {
            if (_avatarIds.Count == 0)
                NumberList.AppendAvatarIds(avatarId, _avatarIds);
            return _avatarIds;
        }
    }

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private string ClaimKey => $"RankingRewardObtainPrefix_{id}";

    public static List<RankingRewardConfig> RowsOf(int rankId, Enum_RankingRewardConfig_RewardType type) =>
        ConfigTable.Rows<RankingRewardConfig>().FindAll(row => row.rankID == rankId && row.RewardType_enum == type);

    /// <summary>Whether the player has served the dishes of this gift box of the cooking competition.</summary>
    public bool IsRewardAvailable() => CookingCompetitionManager.Instance.GetUserDishes() >= target;

    public bool IsAwardObtained() => Store.ReadBool(ClaimKey);

    public void SetAwardObtained() => Store.WriteBool(ClaimKey, true);

    public void ResetAwardStatus() => Store.WriteBool(ClaimKey, false);

    private void ParsePlaces()
    {
        if (rankScope.Length == 0)
            return;

        var parts = rankScope.Split('_');
        _rankHigh = NumberList.ParseOne(parts[0]);
        _rankLow = parts.Length > 1 ? NumberList.ParseOne(parts[1]) : _rankHigh;
        if (parts.Length > 2)
            Log.Error($"排名区间数据配置错误: id is {id}");
    }
}
