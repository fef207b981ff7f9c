/*
 * Gives a season's gift row its claim state: reachable by score, and obtained by a stored flag
 * under the row's id. Reward only builds the bundle; it doesn't set the flag.
 */
namespace LadleLane.Game;

public sealed partial class SeasonActivityRewardConfig
{
    private const string ObtainPrefix = "SeasonActivityRewardObtainPrefix";
    private const int LastGiftOfFirstPhase = 4;

    public List<int> AvatarsList => NumberList.Parse(avatars);

    public bool EndsFirstPhase => phase == SeasonActivityDataManager.FirstPhase && index == LastGiftOfFirstPhase;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>
    /// Only score counts, not stars still unspent: with 10 score and 5 stars a gift at 10 is open,
    /// one at 12 isn't.
    /// </summary>
    public bool isAwardAvailable() => SeasonActivityDataManager.Instance.GetCurrentUserScore() >= score;

    public bool IsAwardObtained() => Store.ReadBool(ObtainPrefix + id);

    public void SetAwardObtained(bool obtained) => Store.WriteBool(ObtainPrefix + id, obtained);

    public RewardBundle Reward() => new(diamond, coin, 0, PropsDictionary, AvatarsList);
}
