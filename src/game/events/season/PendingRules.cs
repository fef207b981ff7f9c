// What these events still owe the main screen (docs/events.md). This file goes with its last line.

// LATER(SeasonActivityPopup): its EventRules class and side button: CheckPeriod (while the current name is empty, look for an open season row before any reset); SeasonActivityFloatItem; IScrollAwareCamera

// LATER(SeasonActivityDoublePackPopup): its EventRules class and side button: IsPopupDue, TakesPart; SeasonActivityDoublePackFloatItem : DiscountFloatItem
