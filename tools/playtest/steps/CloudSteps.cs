using System.Text.RegularExpressions;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that read the two cloud copies and make a device anew beside an account that stays.</summary>
internal static class CloudSteps
{
    /// <summary>
    /// Waits until a value of the device's ("local") or the server's ("server") copy reads so; "*" stands for any letters, "?"
    /// for one.
    /// </summary>
    [Step("expect-cloud")]
    private static void ExpectCloud(GameRun run, string copy, string key, string text)
    {
        var wanted = new Regex($"^{Regex.Escape(text).Replace(@"\*", ".*").Replace(@"\?", ".")}$", RegexOptions.Singleline);
        Func<string, string> read = copy switch
        {
            "local" => ZoBaseSDKManager.Instance.GetData,
            "server" => ZoBaseSDKManager.Instance.GetRemoteData,
            _ => throw new PlayFailure($"the copies are local and server, not \"{copy}\""),
        };
        run.WaitUntil(() => wanted.IsMatch(read(key)), $"the {copy} copy's {key} to read {text}");
    }

    /// <summary>
    /// Lets so many seconds pass and checks that commits reached the server at those seconds from now, give or take two, and
    /// at no others.
    /// </summary>
    [Step("commits")]
    private static void Commits(GameRun run, double seconds, string[] times)
    {
        var expected = times.Select(double.Parse).ToArray();
        var start = ZoTimeSystem.Instance.GetTimeStamp(false);
        var last = ZoBaseSDKManager.Instance.GetRemoteData(ZoRemoteStorage.KEY___SyncCheck__);
        List<long> seen = [];
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            run.Step();
            var stamp = ZoBaseSDKManager.Instance.GetRemoteData(ZoRemoteStorage.KEY___SyncCheck__);
            if (stamp != last && long.TryParse(stamp, out var at))
                seen.Add(at - start);
            last = stamp;
        }

        if (seen.Count != expected.Length || seen.Zip(expected).Any(pair => Math.Abs(pair.First - pair.Second) > 2))
            throw new PlayFailure($"commits came at {string.Join(' ', seen)} s, not at {string.Join(' ', expected)} s");
    }

    /// <summary>Waits until the node shows the signed-in account's user id.</summary>
    [Step("expect-user-id")]
    private static void ExpectUserId(GameRun run, string node) => run.WaitUntil(
        () => ZoAccount.Instance.UserId is { Length: > 0 } id && NodeSearch.First(node)?.GetComponentInChildren<Text>()?.Value == id,
        $"{node} to show the user id");

    /// <summary>
    /// The player's files, preferences and the device's cloud copy are gone, as on a new device; the account and the server's
    /// copy stay. The game starts afresh.
    /// </summary>
    [Step("new-device", StartsGame = false)]
    private static void NewDevice(GameRun run)
    {
        if (run.IsBooted)
            App.NotifyQuitting();
        if (Directory.Exists(ZoGameUserData.gamePersistentDataPath))
            Directory.Delete(ZoGameUserData.gamePersistentDataPath, recursive: true);
        File.Delete(Path.Combine(App.DataPath, "preferences.json"));
        File.Delete(Path.Combine(App.DataPath, "offline-services", "cloud-local.json"));
        throw new RestartRequest();
    }
}
