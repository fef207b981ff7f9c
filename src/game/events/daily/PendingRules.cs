// What these events still owe the main screen (docs/events.md). This file goes with its last line.

// LATER(DailyBonusPopup): its EventRules class and side button: IsPopupDue

// LATER(DailyTaskDialog): its EventRules class and side button: IsPopupDue (with the gate of tutorial 1010), CheckPeriod; DailyTaskFloatItem

// LATER(DailyPassPopup): its EventRules class and side button: IsPopupDue, TakesPart; DailyPassFloatItem

// LATER(PiggyBankDialog): its EventRules class and side button: IsPopupDue; PiggyBankFloatItem

// LATER(NoviceAwardPopup): its EventRules class and side button: NoviceAwardFloatItem; also NoviceChef (never due, takes part only while IsTimeUsable)

// LATER(EndlessPartyPopup): its EventRules class and side button: a plain FloatItem button

// LATER(GoldenTicketPopup): its EventRules class and side button: every name with GoldenTicket in it: IsPopupDue, TakesPart, Open (popup, page or phase pack), CheckPeriod; its button

// LATER(LuckWheelDialog): its EventRules class and side button: no rules and no row, only LuckyWheelFloatItem
