namespace LadleLane.Game;

/// <summary>The seven-day pack follows its schedule row alone.</summary>
public sealed class SevenDayPackRules() : EventRules<SevenDayPackPopup>(ScheduleName.SevenDayPack);
