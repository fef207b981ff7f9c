namespace LadleLane.Game;

/// <summary>The luck wheel's segments, its daily free spin and the rising price of further ones.</summary>
public sealed class LuckWheelDataManager : SingleTon<LuckWheelDataManager>
{
    public const int EnableWorld = 1;
    public const int EnableDazized = 2;
    public const int EnableLevel = 20;

    private const string LatestFreeObtainKey = "LatestFreeObtainKey";
    private const string WheelCountKey = "WheelCountKey";
    private const string DrawKey = "LuckWheel";

    /// <summary>The price by the number of spins since the free one fell due; the last holds from there on.</summary>
    private static readonly WheelCost[] _ladder = [new(CurrencyType.COIN, 500), new(CurrencyType.COIN, 1000), new(CurrencyType.DIAMOND, 50)];

    /// <summary>The segments, in their order around the wheel.</summary>
    public List<WheelRewardConfig> WheelRewardConfigs => [.. ConfigTable.Rows<WheelRewardConfig>().OrderBy(row => row.id)];

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private static long Now => ZoTimeSystem.Instance.GetTimeStamp(true);

    private static long SecondsSinceFreeSpin => Now - Store.ReadLong(LatestFreeObtainKey);

    private static int Spins => Store.ReadInt(WheelCountKey);

    public bool LuckyWheelAvailable() => MapDataManager.Instance.GetLevelStarNum(EnableWorld, EnableDazized, EnableLevel) >= 1;

    /// <summary>Whether a free spin is due; if so, the price ladder starts again.</summary>
    public bool IsFreeChanceAvailable()
    {
        if (!ZoTimeSystem.Instance.IsNetworkTimeValid || !LuckyWheelAvailable() || SecondsSinceFreeSpin <= ZoTimeSystem.SecondsPerDay)
            return false;

        Store.WriteInt(WheelCountKey, 0);
        return true;
    }

    public WheelCost GetWheelCost() =>
        IsFreeChanceAvailable() ? new WheelCost(CurrencyType.NONE, 0) : _ladder[Math.Clamp(Spins, 0, _ladder.Length - 1)];

    public void UpdateFreeObtainTime() => Store.WriteLong(LatestFreeObtainKey, Now);

    public void IncreaseWheelSuccessCount(bool fromFree)
    {
        if (!fromFree || Spins < 1)
            Store.WriteInt(WheelCountKey, Spins + 1);
    }

    public long GetFreeChanceCountDownTime() => ZoTimeSystem.SecondsPerDay - Math.Max(SecondsSinceFreeSpin, 0);

    /// <summary>Draws the index of the winning segment; over a cycle each comes up as often as its weight says.</summary>
    public int DrawSegment() => WeightedRandom.GetRandomWeightedIndex(WheelRewardConfigs.ConvertAll(row => row.probability), DrawKey);

    /// <summary>The price of one spin.</summary>
    public readonly record struct WheelCost(CurrencyType type, int cost);
}
