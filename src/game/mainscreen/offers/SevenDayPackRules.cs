namespace LadleLane.Game;

// LATER(SevenDayPackPopup): derive from EventRules<SevenDayPackPopup>
/// <summary>The seven-day pack follows its schedule row alone.</summary>
public sealed class SevenDayPackRules() : EventRules(ScheduleName.SevenDayPack);
