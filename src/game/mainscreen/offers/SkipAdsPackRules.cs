namespace LadleLane.Game;

/// <summary>The pack of video skips follows its schedule row alone.</summary>
public sealed class SkipAdsPackRules() : EventRules<SkipAdsPackPopup>(ScheduleName.SkipAdsPack);
