namespace LadleLane.Game;

/// <summary>The weekly chain of free and paid steps; a week with a purchase is followed by the second chain.</summary>
public sealed class EndlessPartyDataManager : SingleTon<EndlessPartyDataManager>
{
    /// <summary>Part of the id of every product that pays for a step.</summary>
    public const string ProductFamily = "com.brovella.endlessparty";

    private const string m_KEY_ENDLESS_PARTY_CURRENT_USER_REWARD_LEVEL = "KEY_ENDLESS_PARTY_CURRENT_USER_REWARD_LEVEL";
    private const string KEY_ENDLESS_PARTY_USER_PAID_FLAG = "KEY_ENDLESS_PARTY_USER_PAID_FLAG";
    private const string KEY_ENDLESS_PARTY_CURRENT_USER_PHASE = "KEY_ENDLESS_PARTY_CURRENT_USER_PHASE";
    private const int FirstPhase = 1;
    private const int BuyerPhase = 2;

    public List<EndlessPartyRewardConfig> EndlessPartyRewardConfigs => ConfigTable.Rows<EndlessPartyRewardConfig>();

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public bool IsActAvailable() => PopupManager.Instance.IsActivityAvailable(ScheduleName.EndlessParty);

    /// <summary>The number of steps taken in this period.</summary>
    public int GetCurrentUserLevel() => Store.ReadInt(m_KEY_ENDLESS_PARTY_CURRENT_USER_REWARD_LEVEL);

    /// <summary>Stores the number of steps taken; the last one finishes the event for the period.</summary>
    public void UpdateCurrentUserLevel(int level)
    {
        Store.WriteInt(m_KEY_ENDLESS_PARTY_CURRENT_USER_REWARD_LEVEL, level);
        if (level >= GetRewardCfgs().Count)
            PopupDataConfig.Find(ScheduleName.EndlessParty)?.SetActivityFinished();
    }

    public bool GetUserPaidFlag() => Store.ReadBool(KEY_ENDLESS_PARTY_USER_PAID_FLAG);

    public void SetUserPaidFlag(bool paid) => Store.WriteBool(KEY_ENDLESS_PARTY_USER_PAID_FLAG, paid);

    /// <summary>The steps of this period's chain.</summary>
    public List<EndlessPartyRewardConfig> GetRewardCfgs() =>
        GetRewardCfgsByPhase(Store.ReadInt(KEY_ENDLESS_PARTY_CURRENT_USER_PHASE, FirstPhase));

    public List<EndlessPartyRewardConfig> GetRewardCfgsByPhase(int phase) => EndlessPartyRewardConfigs.FindAll(row => row.phase == phase);

    public EndlessPartyRewardConfig? GetRewardCfgByLevel(int lv) => GetRewardCfgs().Find(row => row.index == lv);

    public EndlessPartyRewardConfig? GetRewardCfgByProductId(string internalProductId) =>
        EndlessPartyRewardConfigs.Find(row => row.ref_product_id == internalProductId);

    /// <summary>Starts a new period.</summary>
    public void ResetData()
    {
        Store.Delete(m_KEY_ENDLESS_PARTY_CURRENT_USER_REWARD_LEVEL);
        Store.WriteInt(KEY_ENDLESS_PARTY_CURRENT_USER_PHASE, GetUserPaidFlag() ? BuyerPhase : FirstPhase);
        Store.Delete(KEY_ENDLESS_PARTY_USER_PAID_FLAG);
        foreach (var product in ConfigTable.Rows<ShopDataConfig>().Where(row => row.product_id_internal.Contains(ProductFamily)))
            product.UnPurchase();
    }
}
