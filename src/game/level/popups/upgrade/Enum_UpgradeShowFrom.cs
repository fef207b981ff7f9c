namespace LadleLane.Game;

/// <summary>Where the upgrade popup was opened: on the map, or around a level.</summary>
public enum Enum_UpgradeShowFrom
{
    主界面 = 0,
    关卡内 = 1,
}
