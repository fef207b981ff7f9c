/*
 * Turns a milestone's config row into a goal, a state and a reward. The level text is parsed once
 * and kept in Goal; whether it is reached follows from the stars stored for that level, and
 * whether it is collected from a flag kept under the row's id.
 */
namespace LadleLane.Game;

public sealed partial class NoviceAwardConfig
{
    public const string AwardObtainPrefix = "AwardObtainPrefix_";

    private const string BadLevel = "未正确配置关卡信息!";

    /// <summary>Reached and not collected.</summary>
    public bool IsWaiting => isAwardAvailable() && !IsAwardObtained();

    public RewardBundle Reward => new(diamond, coin, 0, PropsDictionary);

    /// <summary>World, kitchen, level and stars.</summary>
    private List<int> Goal => field ??= ParseDazizedIdAndLevel();

    public int GetDazizedID() => Goal[1];

    public int GetLevel1() => Goal[2];

    public int GetStarNm() => Goal[3];

    public int GetGlobalLevel()
    {
        if (globalLv.Length == 0)
            Log.Error(BadLevel);

        return NumberList.Parse(globalLv, '-').FirstOrDefault();
    }

    public bool isAwardAvailable() => MapDataManager.Instance.GetLevelStarNum(Goal[0], GetDazizedID(), GetLevel1()) >= GetStarNm();

    public bool IsAwardObtained() => GUserData.Instance.GetDataBase().ReadBool(AwardObtainPrefix + id);

    public void SetAwardObtained() => GUserData.Instance.GetDataBase().WriteBool(AwardObtainPrefix + id, true);

    public int GetAwardCount() => PropsDictionary.Values.FirstOrDefault(diamond > 0 ? diamond : Math.Max(coin, 0));

    /// <summary>
    /// All props together count as one kind: two props alone give 1 and false, one prop with
    /// diamonds gives 2 and true.
    /// </summary>
    public bool IsMultiAward() => new[] { PropsDictionary.Count, diamond, coin }.Count(amount => amount > 0) > 1;

    private List<int> ParseDazizedIdAndLevel()
    {
        // 1-2-3 becomes 1, 2, 3, 1, so one star suffices. In 1-2-3-2 the fourth number is the star
        // goal and the added 1 goes unread.
        if (NumberList.Parse(lv, '-') is { Count: > 2 } parts)
            return [.. parts, 1];

        Log.Error(BadLevel);
        return [0, 0, 0, 1];
    }
}
