namespace LadleLane.Game;

/// <summary>An avatar or avatar frame, with the rules that unlock it and take it back.</summary>
public sealed class AvatarConfig : TableRow<AvatarConfig>
{
    public const string AvatarUnlockedPrefix = "AvatarUnlockedPrefix";
    public const string AvatarViewedPrefix = "AvatarViewedPrefix";
    public const string AvatarUnlockedTimestampKey = "AvatarUnlockedTimestampKey";

    public int id;
    public int Type;
    public int diamon;
    public int coin;
    public string level = "";
    public int UnlockType;
    public int descrption1;
    public int descrption2;
    public int PurchaseResetType;
    public string availableDate = "";
    public string expireDate = "";

    public Enum_AvatarConfig_Type Type_enum => (Enum_AvatarConfig_Type)Type;
    public Enum_AvatarConfig_UnlockType UnlockType_enum => (Enum_AvatarConfig_UnlockType)UnlockType;
    public Enum_AvatarConfig_PurchaseResetType PurchaseResetType_enum => (Enum_AvatarConfig_PurchaseResetType)PurchaseResetType;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private bool IsFree => UnlockType == 0;
    private string UnlockedKey => AvatarUnlockedPrefix + id;
    private string UnlockTimeKey => AvatarUnlockedTimestampKey + id;

    /// <summary>Also unlocks an avatar whose level has been reached, and locks one whose month is over.</summary>
    public bool IsUnlocked()
    {
        if (IsFree)
            return true;

        if (!Store.ReadBool(UnlockedKey))
        {
            if (UnlockType_enum != Enum_AvatarConfig_UnlockType.关卡解锁 || !IsInAvailableLevel())
                return false;
            Unlock();
        }

        if (!HasLapsed())
            return true;

        Store.WriteBool(UnlockedKey, false);
        Store.Delete(UnlockTimeKey);
        return false;
    }

    /// <summary>Whether the player has reached the global level and stars of the column level, such as "12-2".</summary>
    public bool IsInAvailableLevel()
    {
        if (!level.Contains('-'))
            return false;

        var needed = NumberList.Parse(level, '-');
        var reached = NumberList.Parse(GUserMapData.Instance.GetLatestGlobalLevel(), '_');
        return (reached[0], reached[1]).CompareTo((needed[0], needed[1])) >= 0;
    }

    public void Unlock()
    {
        Store.WriteBool(UnlockedKey, true);
        UpdateAvatarUnlockedDateTime();
    }

    public void UpdateAvatarUnlockedDateTime() => Store.WriteLong(UnlockTimeKey, GameCalendar.Timestamp);

    public DateTime GetAvatarUnlockedDateTime() => GameCalendar.ToDate(Store.ReadLong(UnlockTimeKey));

    public bool IsViewed() => IsFree || Store.ReadBool(AvatarViewedPrefix + id);

    public void SetViewed() => Store.WriteBool(AvatarViewedPrefix + id, true);

    public bool isCurrencyLock() => UnlockType_enum is Enum_AvatarConfig_UnlockType.钻石解锁 or Enum_AvatarConfig_UnlockType.金币解锁;

    /// <summary>Whether the avatar is listed: always when it is the player's, else within its dates.</summary>
    public bool IsInAvailableDate()
    {
        var first = ReadDate(availableDate);
        var end = ReadDate(expireDate)?.AddDays(1);
        if ((first is null && end is null) || IsUnlocked())
            return true;

        var now = GameCalendar.Now;
        return !(now < first) && !(now > end);
    }

    /// <summary>A date with a character that is no digit fails the call; a number that names no day reads as no date.</summary>
    private DateTime? ReadDate(string text) => text.Any(character => !char.IsAsciiDigit(character))
        ? TableDate.Parse(text)
        : TableDate.ParseOrNone(text, nameof(AvatarConfig), id);

    private bool HasLapsed()
    {
        if (PurchaseResetType == 0)
            return false;
        if (Store.ReadLong(UnlockTimeKey) == 0)
            return true;
        return PurchaseResetType_enum == Enum_AvatarConfig_PurchaseResetType.每月1号0点重置
            && !GameCalendar.SameMonth(GetAvatarUnlockedDateTime(), GameCalendar.Now);
    }

    public sealed class Helper : TableHelper<Helper, AvatarConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class AvatarConfig_Asset : TableAsset<AvatarConfig>;
