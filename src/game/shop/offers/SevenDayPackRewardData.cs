/*
 * Pairs a day's number with its diamonds; the collected mark lives in the player's database, under
 * a key that ends in the day number.
 */
namespace LadleLane.Game;

/// <summary>One day of the seven-day pack.</summary>
public sealed record SevenDayPackRewardData(int dayIndex, int diamond)
{
    public const string SevenDayPackRewardObtainPrefix = "SevenDayPackRewardObtainPrefix_";

    private string Key => SevenDayPackRewardObtainPrefix + dayIndex;

    public bool IsAwardObtained() => GUserData.Instance.GetDataBase().ReadBool(Key);

    public void SetAwardObtained(bool obtained = true) => GUserData.Instance.GetDataBase().WriteBool(Key, obtained);
}
