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

    /// <summary>Waits for a picture of that name in the player's folder, written whole as a PNG.</summary>
    [Step("expect-photo")]
    private static void ExpectPhoto(GameRun run, string name)
    {
        string path = Path.Combine(ZoGameUserData.gamePersistentDataPath, name);
        run.WaitUntil(() => Host.Files.Exists(path) && IsPng(Host.Files.ReadBytes(path)), $"a PNG picture \"{name}\" in the player's folder");

        static bool IsPng(byte[] bytes) =>
            bytes.Length > 8 && bytes.AsSpan(0, 8).SequenceEqual((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
    }
}
