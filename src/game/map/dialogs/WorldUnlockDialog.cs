/*
 * Reads the key progress to the next world in OnStart and shows one of two buttons by it: collect
 * closes the dialog and goes for the next key, unlock closes it and opens the world page.
 */
namespace LadleLane.Game;

/// <summary>Says how many keys the next world still needs, or leads to the world page.</summary>
[Template(Address)]
public sealed class WorldUnlockDialog : MapLockDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/world_lock_popup.prefab";

    [ZoUIObject("Bg/btn_collect")] private Node _btnCollect = null!;
    [ZoUIObject("Bg/btn_unlock")] private Node _btnEnter = null!;
    [ZoUIObject("Bg/btn_collect/key_number")] private Text _keyNumberText = null!;

    public static Task Show(Action? completeAction) =>
        ZoUIDialogManager.ShowDialog<WorldUnlockDialog>(Address, dialog => dialog.dismissAction = completeAction);

    public override void OnStart()
    {
        base.OnStart();
        var keys = KeyProgress.ToNextWorld();
        _btnCollect.SetActive(!keys.IsMet);
        _btnEnter.SetActive(keys.IsMet);
        // Set in both cases, but the text sits under the collect button and is hidden with it once
        // the keys are met.
        _keyNumberText.Value = keys.Shortfall;
    }

    [ZoUIButton("Bg/btn_collect")]
    private void OnCollectBtnClicked() => GatherKeys();

    [ZoUIButton("Bg/btn_unlock")]
    private void OnPlayBtnClicked() => OnClose(() => WorldChoosePage.Show().Forget());
}
