namespace LadleLane.Game;

/// <summary>Says that the music festival's streak would end.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_Music : GiveUpConfirmation
{
    internal const string Address = "Assets/Dazized/Act_WinStreakMusicFestival/fight/Prefab/popup_Confirm.prefab";
}
