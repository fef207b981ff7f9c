using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

/// <summary>Starts a level of the map behind the UI, for the popups that pause and end it.</summary>
internal static class ResultStage
{
    public static Zo_FightManager Flow => Zo_FightManager.Instance;

    public static int Coins => GUserData.Instance.GetConfigValueIntP2(PlayerValue.Coins, 1);

    /// <summary>A player at 1-2-25, in the given level of that kitchen, with no event running but the named ones.</summary>
    public static UiStage Playing(int level = 25, int star = 1, List<int>? boosters = null, params string[] events)
    {
        var stage = PopupStage.At(2, 25);
        GUserGuideData.Instance.SetAllDone();
        var schedule = PopupManager.Instance.PopupDataConfigs;
        schedule.RemoveAll(row => !events.Contains(row.resourceName));
        schedule.ForEach(row => (row.adt, row.availableLevel, row.count_down) = ("", "1-1-1-1", 0));
        stage.Offline.Set("showVideoAds", "silent");
        GUserData.Instance.RemoveInterstitial();
        stage.Start(level, star, boosters);
        return stage;
    }

    public static void Start(this UiStage stage, int level = 25, int star = 1, List<int>? boosters = null)
    {
        var world = MapDataManager.Instance.CurrentMapWorldConfig = stage.Await(MapDataManager.Instance.GetMapWorldInfo(1))!;
        var place = world.GetLevelCfg(2, level);
        var start = Flow.StartFight(1, 2, level, star, LevelKind.Main, place, boosters);
        stage.Until(() => start.IsCompleted && Flow.EnableTouch);
    }

    /// <summary>Wins with these coins and waits until the popup stands.</summary>
    public static void Win(this UiStage stage, int basic = 40, int combo = 12)
    {
        (Flow.FightData!.m_CurrentBasicCoin, Flow.FightData.m_CurrentCoinCombo) = (basic, combo);
        Flow.OnWin();
        stage.Until(() => PopupStage.Shows("txt_number"));
    }

    public static void Until(this UiStage stage, Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 30 * 60, "Waited in vain. " + string.Join('\n', stage.Errors));
            stage.Step();
        }
    }

    /// <summary>Taps a node once it has appeared and settled, and lets what follows play out.</summary>
    public static void Choose(this UiStage stage, string tail, double thenSeconds = 1)
    {
        stage.Until(() => PopupStage.Shows(tail));
        stage.Run(0.4);
        // A popup that opened over the level lets its buttons settle before they take a press.
        stage.Until(() => NodeSearch.TakesPressAt(UiStage.All(tail).Single().ScreenRect().Center));
        stage.Tap(tail);
        stage.Run(thenSeconds);
    }
}
