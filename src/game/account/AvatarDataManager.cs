/*
 * Loads the table of avatars and frames and keeps the player's choices and name in the key-value
 * store. Getters read the store on each call and write a default or a drawn name back when nothing
 * usable is there, so reading can change the save. Init must run first: with an empty table no
 * stored frame is found, and the default overwrites it.
 */
namespace LadleLane.Game;

/// <summary>The player's profile (avatar, frame and name) and the table of avatars and frames.</summary>
public sealed class AvatarDataManager : SingleTon<AvatarDataManager>
{
    public const int DefaultAvatarId = 8010;
    public const int DefaultFrameId = 9010;

    /// <summary>
    /// The constants' own names are the stored keys, so renaming one loses the values saved under
    /// it.
    /// </summary>
    private const string SelectedAvatarIdKey = nameof(SelectedAvatarIdKey);
    private const string SelectedAvatarFrameIdKey = nameof(SelectedAvatarFrameIdKey);
    private const string UserNameKey = nameof(UserNameKey);

    public List<AvatarConfig> AvatarConfigs { get; set; } = [];

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public static string AvatarAddress(int id) => $"Assets/Dazized/UI_Pub/Sprites/setting/icon/{id}.png";

    public static string FrameAddress(int id) => $"Assets/Dazized/UI_Pub/Sprites/setting/frame/{id}.png";

    public override void Init()
    {
        AvatarConfigs = [.. ConfigTable.Rows<AvatarConfig>()];
        ZoRandomName.Instance.Init(null);
    }

    public List<AvatarConfig> GetAllConfigsByType(Enum_AvatarConfig_Type type) => AvatarConfigs.FindAll(row => row.Type_enum == type);

    public List<AvatarConfig> GetAvailableConfigsByType(Enum_AvatarConfig_Type type) =>
        GetAllConfigsByType(type).FindAll(row => row.IsInAvailableDate());

    /// <summary>The avatars that opponents may wear: all but the player's.</summary>
    public List<int> GetAIAvatarIds() => IdsExcept(Enum_AvatarConfig_Type.头像, GetSelectedAvatarId());

    /// <summary>
    /// Filters by type and own id only, so locked or out-of-date frames are included.
    /// </summary>
    public List<int> GetAIAvatarFrameIds() => IdsExcept(Enum_AvatarConfig_Type.头像框, GetSelectedAvatarFrameId());

    public int GetSelectedAvatarId()
    {
        // A stored 0 means that nothing has been chosen yet.
        if (Store.ReadInt(SelectedAvatarIdKey) is not 0 and var id)
            return id;

        SetSelectedAvatarId(DefaultAvatarId);
        return DefaultAvatarId;
    }

    public void SetSelectedAvatarId(int avatarId) => Store.WriteInt(SelectedAvatarIdKey, avatarId);

    /// <summary>Unlike an avatar, a frame whose unlock has lapsed gives way to the default.</summary>
    public int GetSelectedAvatarFrameId()
    {
        var id = Store.ReadInt(SelectedAvatarFrameIdKey);
        // An id missing from the table gives null here, so it falls back to the default just as a
        // locked frame does.
        if (GetAvatar(id)?.IsUnlocked() == true)
            return id;

        SetSelectedAvatarFrameId(DefaultFrameId);
        return DefaultFrameId;
    }

    public void SetSelectedAvatarFrameId(int avatarFrameId) => Store.WriteInt(SelectedAvatarFrameIdKey, avatarFrameId);

    /// <summary>
    /// Avatars and frames share one table, so this finds either kind; null when the id is unknown.
    /// </summary>
    public AvatarConfig? GetAvatar(int avatarId) => AvatarConfigs.Find(row => row.id == avatarId);

    public bool IsAvatarExist(int avatarId) => GetAvatar(avatarId) is not null;

    /// <summary>A player without a name is given a random one, which then stays.</summary>
    public string GetUserName()
    {
        if (Store.ReadString(UserNameKey, "") is { Length: > 0 } stored)
            return stored;

        var name = ZoRandomName.Instance.DrawPlayerName();
        SetUserName(name);
        return name;
    }

    public void SetUserName(string userName) => Store.WriteString(UserNameKey, userName);

    public void UnlockItemById(int avatarItemId) => GetAvatar(avatarItemId)?.Unlock();

    /// <summary>
    /// An unknown id gives the Unix epoch instead of failing.
    /// </summary>
    public DateTime GetAvatarUnlockedDateTime(int avatarItemId) =>
        GetAvatar(avatarItemId)?.GetAvatarUnlockedDateTime() ?? DateTime.UnixEpoch;

    /// <summary>
    /// Looks at avatars and frames alike, and is true as soon as one unlocked row has not been
    /// viewed.
    /// </summary>
    public bool ExistUnViewdUnlockItem() => AvatarConfigs.Exists(row => row.IsUnlocked() && !row.IsViewed());

    private List<int> IdsExcept(Enum_AvatarConfig_Type type, int own) =>
        [.. GetAllConfigsByType(type).Select(row => row.id).Where(id => id != own)];
}
