namespace LadleLane.Game;

/// <summary>The dining car's ladder, whose one stage is the whole chain.</summary>
public sealed class Zo_Popup_Progress_DiningCar : ProgressLadder
{
    public static int GetStartLv() => 1;

    public override void OnUpdateUI(int shipLevel, Zo_Popup_ActProgressEnum itemEnum) =>
        base.OnUpdateUI(Math.Min(shipLevel, DiningCarDataManager.LevelCount), itemEnum);

    protected override int StageStart(int level) => GetStartLv();
}
