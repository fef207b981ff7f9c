namespace LadleLane.Game;

// The summaries of the two saves that the save choice compares.
public sealed partial class ZoRemoteStorage
{
    /// <summary>
    /// The device's save, read from the live stores. The native local copy is written only once the storage is ready, so at
    /// a sign-in it would be empty or stale.
    /// </summary>
    public AccountData GetLocalData()
    {
        var summary = Summarise(GUserMapData.Instance, GUserData.Instance);
        Report("SDK本地记录，", summary);
        return summary;
    }

    /// <summary>The server's save. A value that does not decode leaves its fields at 0.</summary>
    public AccountData GetRemoteData()
    {
        var mapImage = GetZipBytes(Bridge.GetRemoteData(KEY_GUserMapData));
        var userImage = GetZipBytes(Bridge.GetRemoteData(KEY_GUserData));
        var summary = Summarise(
            mapImage is null ? null : GUserMapData.ReadFromMemory(mapImage),
            userImage is null ? null : GUserData.ReadFromMemory(userImage));
        Report("SDK远程记录，", summary);
        return summary;
    }

    private static AccountData Summarise(GUserMapData? map, GUserData? user)
    {
        var summary = new AccountData();
        var world = 1;
        if (map is not null)
        {
            world = map.GetCurrentWorldId();
            var global = Numbers(map.GetLatestGlobalLevel(), 2);
            (summary.globalLevel, summary.starNum) = (global[0], global[1]);
            var latest = Numbers(map.GetLatestLevel(), 3);
            (summary.worldId, summary.dazizedId, summary.levelId) = (latest[0], latest[1], latest[2]);
        }

        if (user is not null)
        {
            summary.dimaond = user.GetConfigValueIntP1(PlayerValue.Diamonds, 0);
            summary.coin = user.GetConfigValueIntP2(PlayerValue.Coins, world, 0);
        }

        summary.worldNameId = MapDataManager.Instance.GetWorldNameId(world);
        return summary;
    }

    /// <summary>The first numbers of a record such as "12_3"; a missing or unreadable one is 0.</summary>
    private static int[] Numbers(string record, int count)
    {
        var parts = record.Split('_');
        return [.. Enumerable.Range(0, count).Select(i => i < parts.Length && int.TryParse(parts[i], out var n) ? n : 0)];
    }

    private static void Report(string source, AccountData summary) =>
        ZoDebug.Log($"{source}{summary.globalLevel}-{summary.starNum}，钻石：{summary.dimaond}，金币：{summary.coin}");

    /// <summary>The summary of one save, shown on a card of the save choice.</summary>
    public sealed class AccountData
    {
        public int worldNameId;
        public int worldId;
        public int dazizedId;
        public int levelId;
        public int globalLevel;
        public int starNum;
        public int dimaond;
        public int coin;
    }
}
