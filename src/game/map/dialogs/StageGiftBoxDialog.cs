/*
 * Turns the two key counts given to Show into the shortfall written on the gather button, which
 * closes the dialog and sends the player on to the next key.
 */
namespace LadleLane.Game;

/// <summary>Says how many keys the stage's gift box still needs.</summary>
[Template(Address)]
public sealed class StageGiftBoxDialog : MapLockDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/stage_lock_popup.prefab";

    [ZoUIObject("Bg/btn_gather/txt_number")] private Text _keyText = null!;

    public static Task Show(int currentKeyCount, int targetKeyCount) => ZoUIDialogManager.ShowDialog<StageGiftBoxDialog>(
        Address, dialog => dialog._keyText.Value = new KeyProgress(currentKeyCount, targetKeyCount).Shortfall);

    [ZoUIButton("Bg/btn_gather")]
    private void OnGatherBtnClicked() => GatherKeys();
}
