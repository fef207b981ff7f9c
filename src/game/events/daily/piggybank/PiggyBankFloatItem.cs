/*
 * Shows the bank's balance in a bubble on the side button, and swaps the number for a full marker
 * at capacity. Nothing is stored here; each update asks PiggyBankManager again.
 */
namespace LadleLane.Game;

/// <summary>The side button of the piggy bank, which shows what has been saved.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/PiggyBank")]
public sealed class PiggyBankFloatItem : FloatItem
{
    [ZoUIObject("bg/pop")] private Node _tipsPop = null!;
    [ZoUIObject("bg/pop/content")] private Node _diamondNumContainer = null!;
    [ZoUIObject("bg/pop/content/Text")] private ZoUILangText _diamondNumText = null!;
    [ZoUIObject("bg/pop/full")] private Node _fullContainer = null!;

    public override void UpdateItem(PopupDataConfig config)
    {
        base.UpdateItem(config);
        var bank = PiggyBankManager.Instance;
        // Asking for the balance also drops expired savings, so the bubble disappears with the
        // first update after that.
        _tipsPop.SetActive(bank.GetCurrentStorageDiamond() > 0);
        _diamondNumText.SetText($"{bank.GetCurrentStorageDiamond()}");
        _diamondNumContainer.SetActive(!bank.IsPiggyBankFull());
        _fullContainer.SetActive(bank.IsPiggyBankFull());
    }
}
