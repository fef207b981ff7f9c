namespace LadleLane.Game;

/// <summary>Says that the whole cake is stacked: the event starts over.</summary>
[Template(Address)]
public sealed class WinStreakCakeCompletePopup : EventCompleteScreen
{
    private const string Address = "Assets/Dazized/Act_WinStreakCake/map/Prefab/popup_cakecomplete.prefab";

    public static Task Show(Action? completeCallback) => Open<WinStreakCakeCompletePopup>(Address, completeCallback);
}
