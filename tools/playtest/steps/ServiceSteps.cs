using LadleLane.Game;
using LadleLane.Services;

namespace LadleLane.Playtest;

/// <summary>Steps that steer the offline services and read back what came of them.</summary>
internal static class ServiceSteps
{
    private static OfflineServices Services => (OfflineServices)Host.Gateway!;

    [Step("standin", IsSetUp = true)]
    private static void StandIn(GameRun run, string key, string value)
    {
        if (run.IsBooted)
            Services.Set(key, value);
        else
            run.Booting += () => Services.Set(key, value);
    }

    /// <summary>Waits for a journal line that holds all of the words.</summary>
    [Step("expect-event")]
    private static void ExpectEvent(GameRun run, string[] words) => run.WaitUntil(
        () => Services.Journal.Lines.Any(line => words.All(line.Contains)), $"a recorded call with {string.Join(' ', words)}");

    /// <summary>No journal line so far holds all of the words: what a tap must not have set off.</summary>
    [Step("expect-no-event")]
    private static void ExpectNoEvent(GameRun run, string[] words)
    {
        if (Services.Journal.Lines.FirstOrDefault(line => words.All(line.Contains)) is { } line)
            throw new PlayFailure($"a recorded call with {string.Join(' ', words)}: {line}");
    }

    [Step("expect-diamonds")]
    private static void ExpectDiamonds(GameRun run, int amount) =>
        run.WaitUntil(() => GUserData.Instance.GetConfigValueIntP1(PlayerValue.Diamonds) == amount, $"{amount} diamonds");

    [Step("expect-notification")]
    private static void ExpectNotification(GameRun run, string identifier) =>
        run.WaitUntil(() => Services.Notifications.Any(entry => entry.Identifier == identifier), $"the notification {identifier}");
}
