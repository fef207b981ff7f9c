namespace LadleLane.Game;

/// <summary>The celebration when every yacht gift is collected.</summary>
[Template(Address)]
public sealed class YachtActivityCompletePopup : EventCompleteScreen
{
    private const string Address = YachtTemplates.Map + "popup_yachtcomplete.prefab";

    public static Task Show(Action? completeCallback) => Open<YachtActivityCompletePopup>(Address, completeCallback);
}
