/*
 * Shared steps for popup tests: At builds a stage with the player at a level, Offer and Open show
 * a dialog on it, and Shows looks for a node by the end of its path.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>Puts a player on the map and opens the level popups for them.</summary>
internal static class PopupStage
{
    public static UiStage At(int kitchen, int level)
    {
        var stage = new UiStage();
        Assert.True(stage.Await(MapDataManager.Instance.Jump(new MapPosition(1, kitchen, level))));
        return stage;
    }

    public static Zo_Popup_Level? Offer(this UiStage stage, int kitchen, int level, LevelType kind = LevelKind.Main)
    {
        var place = stage.Await(MapDataManager.Instance.GetMapWorldInfo(1))!.GetLevelCfg(kitchen, level)!;
        return stage.Open(Zo_Popup_Level.Show(place, new Zo_FightLevelParams { type = kind }));
    }

    public static T Open<T>(this UiStage stage, Task<T> showing)
    {
        var dialog = stage.Await(showing);
        // Gives the opening animation and first updates time to finish before the test looks or
        // taps.
        stage.Run(1);
        return dialog;
    }

    public static bool Shows(string tail) => UiStage.All(tail).Count > 0;
}
