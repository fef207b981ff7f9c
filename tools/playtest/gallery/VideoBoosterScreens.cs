namespace LadleLane.Playtest;

/// <summary>The offer of a timed booster for a video, its reveal, and the icon it leaves on the play button.</summary>
[Gallery("prelevel-video", SetUp = "save 1-2-25; standin showVideoAds accept; start; settle; offer 1-2-25")]
internal static class VideoBoosterScreens
{
    [Screen("offer", KeepOpen = true)]
    private static void Offer(GameRun run) => run.WaitFor("btn_itemads");

    [Screen("reveal", After = 1.3, KeepOpen = true)]
    private static void Reveal(GameRun run)
    {
        run.Tap("btn_itemads/ani/video");
        run.WaitFor("popup_itemads");
    }

    [Screen("granted")]
    private static void Granted(GameRun run) => run.WaitFor("Item/TimeLimiteIcon/icon");
}
