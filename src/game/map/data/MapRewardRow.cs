namespace LadleLane.Game;

/// <summary>Base of the map rows that pay a reward: a kitchen when it is unlocked, a stage from its gift box.</summary>
public abstract class MapRewardRow<TRow> : PropsRow<TRow> where TRow : MapRewardRow<TRow>, new()
{
    public int diamond;
    public int coin;
    public string avatars = "";

    public List<int> AvatarIds => field ??= NumberList.ParseAvatarIds(avatars);

    private protected static GUserMapData Progress => GUserMapData.Instance;

    /// <summary>What is paid; the avatars are not.</summary>
    public RewardBundle ToBundle() => new(diamond, coin, props: PropsDictionary);
}
