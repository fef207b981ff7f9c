namespace LadleLane.Game;

// LATER(SkipAdsPackPopup): derive from EventRules<SkipAdsPackPopup>
/// <summary>The pack of video skips follows its schedule row alone.</summary>
public sealed class SkipAdsPackRules() : EventRules(ScheduleName.SkipAdsPack);
