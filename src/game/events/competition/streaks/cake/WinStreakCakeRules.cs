namespace LadleLane.Game;

/// <summary>When the cake opens by itself.</summary>
public sealed class WinStreakCakeRules() : WinStreakRules<WinStreakCakePopup>(ScheduleName.WinStreakCake, StreakType.Cake);
