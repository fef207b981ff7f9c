/*
 * Keeps map progress as strings, integers and flags in one key-value database, with the world,
 * kitchen and stage ids built into the key names. Getters of the frontier and of the current
 * worlds write a starting value when they find none, so reading can change the store. The frontier
 * is held twice, by world and by global level, and neither setter updates the other, so code that
 * moves it has to write both, as SampleStore does.
 */
namespace LadleLane.Game;

/// <summary>The store of map progress, "umapdata.ndb": the frontier, stars, unlocks, keys and pink levels.</summary>
public sealed class GUserMapData : PlayerStore<GUserMapData>
{
    public const int MaxStars = 3;
    public const string key_latest_level = "key_latest_level";
    public const string key_latest_global_level = "key_latest_global_level";
    public const string key_current_world_id = "key_current_world_id";
    public const string key_current_key_animation_level = "key_current_key_animation_level";
    public const string key_current_key_user_stay_world = "key_current_key_user_stay_world";

    protected override string FileName => "umapdata.ndb";

    /// <summary>The local side of the debug panel's cloud-save comparison.</summary>
    public static GUserMapData Test_GetLocalGMapData_1() => SampleStore(1);

    /// <summary>The remote side of the debug panel's cloud-save comparison.</summary>
    public static GUserMapData Test_GetRemoteGMapData_1() => SampleStore(12);

    /// <summary>The frontier as world_kitchen_level_stars.</summary>
    public string GetLatestLevel() => ReadOrStart(key_latest_level, () => SetLatestLevel(1, 1, 1, 0));

    /// <summary>
    /// Replaces the frontier without comparing it with the stored one; world 1, kitchen 2, level 5
    /// with 3 stars becomes 1_2_5_3.
    /// </summary>
    public void SetLatestLevel(int worldId, int dazizedId, int levelId, int starNum)
    {
        var text = $"{worldId}_{dazizedId}_{levelId}_{starNum}";
        GetDataBase().WriteString(key_latest_level, text);
        Log.Info($"设置当前最新关卡：{text}");
    }

    /// <summary>The frontier as globalLevel_stars.</summary>
    public string GetLatestGlobalLevel() => ReadOrStart(key_latest_global_level, () => SetLatestGlobalLevel(1, 0));

    public void SetLatestGlobalLevel(int levelId, int starNum) =>
        GetDataBase().WriteString(key_latest_global_level, $"{levelId}_{starNum}");

    public int GetCurrentWorldId() => ReadWorld(key_current_world_id);

    public void SetCurrentWorldId(int worldId) => GetDataBase().WriteInt(key_current_world_id, worldId);

    public int GetCurrentUserStayWorldId() => ReadWorld(key_current_key_user_stay_world);

    public void UpdateCurrentUserStayWorldId(int worldId) => GetDataBase().WriteInt(key_current_key_user_stay_world, worldId);

    public int GetLevelStarNum(int worldId, int dazizedId, int levelId) => GetDataBase().ReadInt($"star_{worldId}_{dazizedId}_{levelId}");

    /// <summary>
    /// A count of 5 is stored as 3 and a negative one as 0. A lower count overwrites a higher one,
    /// so a caller that wants to keep the best result must compare first.
    /// </summary>
    public void SetLevelStarNum(int worldId, int dazizedId, int levelId, int starNum) =>
        GetDataBase().WriteInt($"star_{worldId}_{dazizedId}_{levelId}", Math.Clamp(starNum, 0, MaxStars));

    /// <summary>
    /// Asks for a world, a kitchen or a stage. World 1, its first kitchen and that one's first stage unlock by being asked for.
    /// </summary>
    public bool IsUnlocked(int worldId, int dazizedId = 0, int stageId = 0)
    {
        // The starting unlocks are written before the read, so they hold in a new store and return
        // after a Lock. Asking for (1, 1, 1) writes all three, while asking for (1, 2) writes only
        // that of world 1.
        if (worldId == 1)
            Unlock(1);
        if ((worldId, dazizedId) == (1, 1))
            Unlock(1, 1);
        if ((worldId, dazizedId, stageId) == (1, 1, 1))
            Unlock(1, 1, 1);
        // Only the key of exactly these ids is read: an unlocked stage tells nothing of its
        // kitchen or world.
        return GetDataBase().ReadBool(UnlockKey(worldId, dazizedId, stageId));
    }

    public void Unlock(int worldId, int dazizedId = 0, int stageId = 0) =>
        GetDataBase().WriteBool(UnlockKey(worldId, dazizedId, stageId), true);

    /// <summary>
    /// Removes the one key of exactly these ids; locking a world leaves the flags of its kitchens
    /// and stages in place.
    /// </summary>
    public void Lock(int worldId, int dazizedId = 0, int stageId = 0) => GetDataBase().Delete(UnlockKey(worldId, dazizedId, stageId));

    /// <summary>Whether the opening date of the world or kitchen has been seen to pass.</summary>
    public bool IsOpened(int worldId, int dazizedId = 0) => GetDataBase().ReadBool(OpenedKey(worldId, dazizedId));

    public void SetOpened(int worldId, int dazizedId = 0) => GetDataBase().WriteBool(OpenedKey(worldId, dazizedId), true);

    public bool IsAwardObtained(int worldId, int dazizedId, int stageId = 0) =>
        GetDataBase().ReadBool(AwardKey(worldId, dazizedId, stageId));

    public void SetAwardObtained(bool obtained, int worldId, int dazizedId, int stageId = 0) =>
        GetDataBase().WriteBool(AwardKey(worldId, dazizedId, stageId), obtained);

    public int GetWorldCurrentKeyCount(int worldId) => GetDataBase().ReadInt($"current_key_count_{worldId}");

    /// <summary>
    /// Passing 0 as the held amount makes the count replace the total instead of adding to it.
    /// </summary>
    public void SetWorldCurrentKeyCount(int worldId, int count) => WriteKeyCount(worldId, 0, count);

    public void IncreaseWorldCurrentKeyCount(int worldId, int count) => WriteKeyCount(worldId, GetWorldCurrentKeyCount(worldId), count);

    /// <summary>The level string of the kitchen's pink level; empty when it has none.</summary>
    public string GetPinkLevelRecord(int worldId, int dazizedId) => GetDataBase().ReadString(PinkKey(worldId, dazizedId), "");

    public void UpdatePinkLevelRecord(int worldId, int dazizedId, string levelString) =>
        GetDataBase().WriteString(PinkKey(worldId, dazizedId), levelString);

    public void DeletePinkLevlRecord(int worldId, int dazizedId) => GetDataBase().Delete(PinkKey(worldId, dazizedId));

    /// <summary>The global level whose new key has yet to fly to the gift box; 0 for none.</summary>
    public int GetCurrentKeyAnimationLevelRecord() => GetDataBase().ReadInt(key_current_key_animation_level);

    public void UpdateCurrentKeyAnimationLevelRecord(int globalLevelId) =>
        GetDataBase().WriteInt(key_current_key_animation_level, globalLevelId);

    /// <summary>
    /// The getters called for this log line also write the starting world and frontier into a store
    /// that lacks them.
    /// </summary>
    protected override void Restored() =>
        Log.Info($"{FileName}:\nS_当前世界:{GetCurrentWorldId()}\nS_当前全局关卡:{GetLatestGlobalLevel()}\nS_当前关卡:{GetLatestLevel()}");

    /// <summary>
    /// Uses the one number for both forms of the frontier: 12 gives 12_0 globally and 1_1_12_0 by
    /// world.
    /// </summary>
    private static GUserMapData SampleStore(int level)
    {
        var store = ReadFromMemory([]);
        store.SetCurrentWorldId(1);
        store.SetLatestGlobalLevel(level, 0);
        store.SetLatestLevel(1, 1, level, 0);
        return store;
    }

    /// <summary>
    /// An id of 0 shortens the key: (2, 0, 0) gives unlocked_2, (2, 3, 0) gives unlocked_2_3 and
    /// (2, 3, 4) gives unlocked_2_3_4. A stage without a kitchen is dropped, so (2, 0, 4) is also
    /// unlocked_2. Changing the format would orphan the flags already stored.
    /// </summary>
    private static string UnlockKey(int worldId, int dazizedId, int stageId) =>
        $"unlocked_{worldId}" + (dazizedId == 0 ? "" : $"_{dazizedId}{Suffix(stageId)}");

    private static string OpenedKey(int worldId, int dazizedId) => $"opened_{worldId}{Suffix(dazizedId)}";

    /// <summary>
    /// Unlike the unlock key, this one keeps the kitchen id even when it is 0; only the stage is
    /// left out.
    /// </summary>
    private static string AwardKey(int worldId, int dazizedId, int stageId) => $"award_obtained_{worldId}_{dazizedId}{Suffix(stageId)}";

    private static string PinkKey(int worldId, int dazizedId) => $"pink_level_{worldId}_{dazizedId}";

    private static string Suffix(int id) => id == 0 ? "" : $"_{id}";

    /// <summary>A frontier that is missing or empty starts at the beginning of the map.</summary>
    private string ReadOrStart(string key, Action start)
    {
        if (GetDataBase().ReadString(key) is { Length: > 0 } stored)
            return stored;
        start();
        // Returns what the start action has just written, so that action must write a value under
        // this same key.
        return GetDataBase().ReadString(key)!;
    }

    private int ReadWorld(string key)
    {
        if (GetDataBase().ReadInt(key) is not 0 and var stored)
            return stored;
        // A stored 0 counts as no world, and the 1 that replaces it is saved as well as returned.
        GetDataBase().WriteInt(key, 1);
        return 1;
    }

    /// <summary>
    /// Stores the sum of both amounts: with 4 keys held and a count of 2, the world ends up with 6.
    /// </summary>
    private void WriteKeyCount(int worldId, int held, int count)
    {
        if (count < 0)
            Log.Error("钥匙数量不能小于0!");
        GetDataBase().WriteInt($"current_key_count_{worldId}", held + count);
    }
}
