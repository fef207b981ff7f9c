/*
 * Extends the shop tile with a name, a countdown and a row of item cells. UpdateComponents lets
 * the base fill its part first, then stops the old countdown and empties the row before filling
 * them again, so it can run repeatedly on one tile.
 */
namespace LadleLane.Game;

/// <summary>The tall tile of a bundle, which adds its name, its items and the time it has left.</summary>
public class ShopBigItem : ShopItem
{
    public Node Cell = null!;

    [ZoUIObject("title/name_text")] private ZoUILangText productNameText = null!;
    [ZoUIObject("timeLimited")] private Node countDownContainer = null!;
    [ZoUIObject("timeLimited/time_text")] private ZoUILangText countDownTimeText = null!;
    [ZoUIObject("props")] private Node propsContainer = null!;

    public override void UpdateComponents()
    {
        base.UpdateComponents();
        productNameText.SetTextId(config.name_id);
        countDownContainer.SetActive(config.IsCountDownProduct());
        LabelCountdown.Stop(countDownTimeText);
        if (config.IsCountDownProduct())
        {
            // The shop is looked up when the time is up; if it has closed by then, nothing
            // happens. Otherwise the rebuild replaces this tile too.
            LabelCountdown.Run(
                countDownTimeText, config.RefPopupDataConfig!.GetLeftCountDownTime(), () => ZoUIDialogManager.GetDialog<Shop>()?.UpdateView());
        }

        propsContainer.RemoveChildren(destroyImmediate: true);
        if (config.PropsDictionary.Count > 0)
            AddCells();
    }

    private void AddCells()
    {
        // Without a usable cell template the tile keeps its other content and only lacks the
        // items.
        if (!Cell.IsAlive() || Cell.GetComponent<PropsItem>() is null)
        {
            ZoDebug.LogError("资源未正确加载");
            return;
        }

        foreach (var (itemId, count) in config.PropsDictionary)
        {
            Cell.Instantiate(propsContainer).GetComponent<PropsItem>()!.UpdateItem(itemId, count).Forget();
        }
    }
}
