namespace LadleLane.Game;

/// <summary>The tall tile of a bundle, which adds its name, its items and the time it has left.</summary>
public class ShopBigItem : ShopItem
{
    public Node Cell = null!;

    [ZoUIObject("title/name_text")] private ZoUILangText productNameText = null!;
    [ZoUIObject("timeLimited")] private Node countDownContainer = null!;
    [ZoUIObject("timeLimited/time_text")] private ZoUILangText countDownTimeText = null!;
    [ZoUIObject("props")] private Node propsContainer = null!;

    private int timerId;

    public override void UpdateComponents()
    {
        base.UpdateComponents();
        productNameText.SetTextId(config.name_id);
        countDownContainer.SetActive(config.IsCountDownProduct());
        ZoTimeSystem.Instance.CloseCountdown(timerId);
        if (config.IsCountDownProduct())
        {
            timerId = countDownTimeText.CountDown(
                config.RefPopupDataConfig!.GetLeftCountDownTime(), () => ZoUIDialogManager.GetDialog<Shop>()?.UpdateView());
        }

        propsContainer.RemoveChildren(destroyImmediate: true);
        foreach (var (itemId, count) in config.PropsDictionary)
        {
            Cell.Instantiate(propsContainer).GetComponent<PropsItem>()!.UpdateItem(itemId, count).Forget();
        }
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        if (timerId != 0)
        {
            ZoTimeSystem.Instance.CloseCountdown(timerId);
        }
    }
}
