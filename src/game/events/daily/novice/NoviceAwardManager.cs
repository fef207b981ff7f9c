/*
 * Answers questions about the milestones as a set, working each out from the config rows and the
 * player's store at the time of the call. Comparing the last reached id with the last displayed
 * one tells whether there is progress the player has not been shown.
 */
namespace LadleLane.Game;

/// <summary>The milestones that new players collect along the main line.</summary>
public sealed class NoviceAwardManager : SingleTon<NoviceAwardManager>
{
    private const string LastDisplayAwardKey = "LastDisplayAwardKey";
    private const string KEY_NoviceAward_Displayed = "KEY_NoviceAward_Displayed";

    public List<NoviceAwardConfig> NoviceAwardConfigs => [.. ConfigTable.Rows<NoviceAwardConfig>().OrderBy(row => row.id)];

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>
    /// Stops at the first unreached row: with 1, 2 and 4 reached the result is 2, and with none it
    /// is 0.
    /// </summary>
    private int LastReachedId => NoviceAwardConfigs.TakeWhile(row => row.isAwardAvailable()).LastOrDefault()?.id ?? 0;

    public bool IsAllAwardObtained() => NoviceAwardConfigs.TrueForAll(row => row.IsAwardObtained());

    public int GetNotObtainedAwardCount() => NoviceAwardConfigs.Count(row => row.IsWaiting);

    public bool ExsitNotObtainedAward() => GetNotObtainedAwardCount() > 0;

    public void UpdateLastDisplayAward() => Store.WriteInt(LastDisplayAwardKey, LastReachedId);

    public bool ExsitNotDisplayAward() => LastReachedId > Store.ReadInt(LastDisplayAwardKey);

    public bool IsNoviceAwardDisplayed() => Store.ReadBool(KEY_NoviceAward_Displayed);

    public void SetNoviceAwardDisplayed(bool displayed) => Store.WriteBool(KEY_NoviceAward_Displayed, displayed);
}
