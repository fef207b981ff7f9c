namespace LadleLane.Game;

/// <summary>When the music festival opens by itself.</summary>
public sealed class WinStreakMusicFestivalRules()
    : WinStreakRules<WinStreakMusicFestivalPopup>(ScheduleName.WinStreakMusicFestival, StreakType.MusicFestival);
