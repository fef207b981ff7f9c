// What these events still owe the main screen (docs/events.md). This file goes with its last line.

// LATER(WinStreakCakePopup): its EventRules class and side button: IsPopupDue; WinStreakCakeFloatItem

// LATER(WinStreakIceCreamPopup): its EventRules class and side button: IsPopupDue; WinStreakIceCreamFloatItem

// LATER(WinStreakMusicFestivalPopup): its EventRules class and side button: IsPopupDue; a plain FloatItem button

// LATER(MiniLeaderBoardPopup): its EventRules class and side button: IsPopupDue, TakesPart, HasButton, Open, CheckPeriod; MiniLeaderBoardFloatItem

// LATER(CookingCompetitionPopup): its EventRules class and side button: IsPopupDue, TakesPart, HasButton, CheckPeriod; CookingCompetitionFloatItem
