using System.Text.Json;

namespace LadleLane.Game;

/// <summary>Compares the running version with the rules of the store that the game came from.</summary>
public sealed class ZoUpdateCheck : ZoSingleton<ZoUpdateCheck>
{
    private const string RecordKey = "KEY_UPDATE_VERSION_RECORD";

    /// <summary>The rules that the last check chose.</summary>
    public ZoVersionConfig? CurrentVersionConfig { get; private set; }

    /// <summary>Whether the first version is newer than the second. A version that is not three numbers never is.</summary>
    public static bool NeedUpdate(string? versionN, string? version) =>
        GetVersionCode(versionN, out int n1, out int n2, out int n3) && GetVersionCode(version, out int v1, out int v2, out int v3)
        && (n1, n2, n3).CompareTo((v1, v2, v3)) > 0;

    public static bool GetVersionCode(string? version, out int v1, out int v2, out int v3)
    {
        int[] numbers = [.. (version ?? "").Trim().Split('.').Select(part => int.TryParse(part, out int number) ? number : 0)];
        (v1, v2, v3) = numbers is [var major, var minor, var patch] ? (major, minor, patch) : default;
        return numbers.Length == 3;
    }

    /// <param name="complete">Told whether there is a newer version, and whether the running one must update.</param>
    public void CheckVersion(string? configString, Action<bool, bool> complete)
    {
        // The start-up waits for the answer, so whatever goes wrong while reading, it gets one, and only one.
        (bool, bool) answer;
        try
        {
            string running = ZoBaseSDKManager.Instance.GetVersionName();
            var rules = CurrentVersionConfig =
                Choose(configString, ZoGameConfigManager.Instance.Channel, ZoBaseSDKManager.Instance.getChannelName());
            answer = (NeedUpdate(rules?.latestVersion, running),
                rules?.forceUpdateVersions?.Contains(running) == true || NeedUpdate(rules?.minVersion, running));
        }
        catch (Exception failure)
        {
            Log.Warning($"The version check could not read the versions: {failure.Message}");
            CurrentVersionConfig = null;
            answer = (false, false);
        }

        complete(answer.Item1, answer.Item2);
    }

    /// <summary>Remembers the version that the player went to the store for, so that installing it can be rewarded.</summary>
    public void SetUpdatedVersion(string version) => GUserData.Instance.GetDataBase().WriteString(RecordKey, version);

    public string getRecordedUpdatedVersion() => GUserData.Instance.GetDataBase().ReadString(RecordKey, "") ?? "";

    internal static ZoVersionConfig? Choose(string? document, ZoCGameCFG.CHANNEL build, string? store)
    {
        if (store is "huawei" or "channel233" || Read(document) is not { } all)
            return null;
        var ofStore = store switch
        {
            "taptap" => all.taptap,
            "honor" => all.honor,
            "xiaomi" => all.xiaomi,
            "hykb" => all.hykb,
            "oppo" => all.oppo,
            "vivo" => all.vivo,
            _ => null,
        };
        return !string.IsNullOrEmpty(ofStore?.latestVersion) ? ofStore : build switch
        {
            ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY or ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY_PAD => all.googleplay,
            ZoCGameCFG.CHANNEL.Zo_IOS => all.ios,
            ZoCGameCFG.CHANNEL.Zo_IOS_CN => all.ios_cn,
            ZoCGameCFG.CHANNEL.Zo_Android_CN or ZoCGameCFG.CHANNEL.Zo_WX => all.android_cn,
            _ => null,
        };
    }

    private static ZoVersionConfigChannel? Read(string? document)
    {
        try
        {
            return string.IsNullOrEmpty(document) || Json.Read<ZoVersionConfigData>(document)?.upgrade is not { } rules
                ? null
                : Json.Read<ZoVersionConfigChannel>(rules);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
