using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks of what the events pay that the screens show only in passing.</summary>
internal static class EventSteps
{
    /// <summary>Waits for the unlimited stamina to have between the given numbers of seconds left.</summary>
    [Step("expect-unlimited-stamina")]
    private static void ExpectUnlimitedStamina(GameRun run, int least, int most) => run.WaitUntil(
        () => GUserData.Instance.GetIthewTimeSeconds() is var left && left >= least && left <= most,
        $"between {least} and {most} seconds of unlimited stamina");

    [Step("expect-pass-points")]
    private static void ExpectPassPoints(GameRun run, int points) =>
        run.WaitUntil(() => GoldenTicketManager.Instance.GetCurrentUserScore() == points, $"{points} pass points");
}
