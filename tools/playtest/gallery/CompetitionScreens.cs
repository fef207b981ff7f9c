/*
 * Sets up a win streak by writing its counters and rewards straight into the game's data, then
 * opens the popup that shows them, so no level has to be played. The state is written before Show,
 * and Rules goes first to mark the rules as seen. The rules and completion screens need no such
 * state and only open their popup.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The win streaks and the leaderboards.</summary>
[Gallery("competition", SetUp = "save 1-3-6 coins 2400 diamonds 36; start; settle")]
internal static class CompetitionScreens
{
    [Screen("cake", After = 3)]
    private static void Cake(GameRun run)
    {
        Rules(WinStreakCakeTips.KEY_SHOW_WinStreakCakeTips);
        // Three wins with the first reward already taken, so the popup has both a taken reward and
        // others to show.
        StreakCounters.Cake.Wins = 3;
        WinStreakDataManager.Instance.GetActivityData(StreakType.Cake)[0].SetAwardObtained();
        WinStreakCakePopup.Show().Forget();
    }

    [Screen("cake-rules", After = 1)]
    private static void CakeRules(GameRun run) => WinStreakCakeTips.ShowTips(null, false);

    [Screen("ice-cream", After = 3)]
    private static void IceCream(GameRun run)
    {
        Rules(WinStreakIceCreamTips.KEY_SHOW_WinStreakIceCreamTips);
        StreakCounters.IceCream.Wins = 4;
        WinStreakIceCreamPopup.Show().Forget();
    }

    [Screen("ice-cream-rules", After = 1)]
    private static void IceCreamRules(GameRun run) => WinStreakIceCreamTips.ShowTips(null, false);

    [Screen("music", After = 3)]
    private static void Music(GameRun run)
    {
        Rules(WinStreakMusicFestivalTips.KEY_SHOW_WinStreakMusicFestivalTips);
        (StreakCounters.MusicFestival.Phase, StreakCounters.MusicFestival.Wins) = (3, 1);
        // Marks the first two rewards as taken, to go with phase 3 set above; change the two
        // together.
        WinStreakDataManager.Instance.GetActivityData(StreakType.MusicFestival).Take(2).ToList().ForEach(row => row.SetAwardObtained());
        WinStreakMusicFestivalPopup.Show().Forget();
    }

    [Screen("music-rules", After = 1)]
    private static void MusicRules(GameRun run) => WinStreakMusicFestivalTips.ShowTips(null, false);

    [Screen("cake-gift", After = 0.8)]
    private static void CakeGift(GameRun run)
    {
        Rules(WinStreakCakeTips.KEY_SHOW_WinStreakCakeTips);
        // One win more than in the cake screen, with a much shorter After, and no reward marked as
        // taken here.
        StreakCounters.Cake.Wins = 4;
        WinStreakCakePopup.Show().Forget();
    }

    [Screen("cake-complete", After = 1)]
    private static void CakeComplete(GameRun run) => WinStreakCakeCompletePopup.Show(null).Forget();

    /// <summary>The rules have been seen, so that they do not cover the popup.</summary>
    private static void Rules(string key) => GUserData.Instance.GetDataBase().WriteBool(key, false);
}
