namespace LadleLane.Game;

/// <summary>The celebration when the dining car's gift is paid.</summary>
[Template(Address)]
public sealed class DiningCarCompletePopup : EventCompleteScreen
{
    private const string Address = DiningCarTemplates.Map + "popup_diningCar_complete.prefab";

    public static Task Show(Action? completeCallback) => Open<DiningCarCompletePopup>(Address, completeCallback);
}
