// What these events still owe the main screen (docs/events.md). This file goes with its last line.

// LATER(EndlessChallengePopup): its EventRules class and side button: IsPopupDue, TakesPart, HasButton, CheckPeriod; EndlessChallengeFloatItem; IScrollAwareCamera
