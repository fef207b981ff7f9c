/*
 * Loads the cell template, makes one cell per owned item and opens an item's card when its cell is
 * tapped. Scrolling is off from OnShow until OnShowed, and off again from a tap until the next
 * OnShowed.
 */
namespace LadleLane.Game;

/// <summary>The inventory: what the player holds when it opens.</summary>
[Template(Address)]
public sealed class Knapsack : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/Knapsack/popup_knapsack";

    [ZoUIObject("Bg/list")] private ScrollRect _scrollRect = null!;
    [ZoUIObject("Bg/empty")] private Node _emptyTips = null!;

    public static void Show() => ZoUIDialogManager.ShowDialog<Knapsack>(Address).Forget();

    public override async Task OnLoadRes(bool resume = false)
    {
        var cell = await ZoAsyncLoader.LoadAssetAsync<Node>(PackPropsItem.Address);
        // Fill only appends, so a resumed load skips it rather than add a second set of cells. The
        // dialog may also have been destroyed during the await, or the template may be missing.
        if (!resume && !IsDestory && cell is not null)
        {
            Fill(cell, CD0_GConfig_Helper.Instance.GetUserOwendPropsList());
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
        _scrollRect.IsEnabled = false;
    }

    public override void OnShowed()
    {
        base.OnShowed();
        _scrollRect.IsEnabled = true;
    }

    private void Fill(Node template, List<CD0_Item> propsList)
    {
        // Exactly one of the two is active: zero items show the empty notice, one or more show the
        // list.
        _emptyTips.SetActive(propsList.Count == 0);
        _scrollRect.Node.SetActive(propsList.Count > 0);
        foreach (var item in propsList)
        {
            var cell = template.Instantiate(_scrollRect.Content).GetComponent<PackPropsItem>()!;
            cell.Node.Name = $"item{item.id}";
            cell.UpdateItem(item);
            cell.OnClickDelegate = OnCellClicked;
        }
    }

    /// <summary>The list holds still under the item's card until the inventory shows again.</summary>
    private void OnCellClicked(PackPropsItem cell)
    {
        _scrollRect.IsEnabled = false;
        PropsInfoDialog.Show(cell.PropsData);
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseClicked() => OnClose();
}
