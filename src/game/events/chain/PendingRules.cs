// What these events still owe the main screen (docs/events.md). This file goes with its last line.

// LATER(YachtActivityPopup): its EventRules class and side button: YachtActivityFloatItem; its camera is an IScrollAwareCamera

// LATER(DiningCarPopup): its EventRules class and side button: Open; DiningCarFloatItem, which closes its countdown like the others; its camera is an IScrollAwareCamera
