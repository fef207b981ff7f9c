/*
 * Displays one item's icon, count and name, and passes itself to OnClickDelegate when tapped, so
 * the owner of the list decides what a tap does.
 */
namespace LadleLane.Game;

/// <summary>One kind of item in the inventory.</summary>
[Template(Address)]
public sealed class PackPropsItem : ZoUIComponent
{
    public const string Address = "Assets/Dazized/UI_Pub/Prefab/Knapsack/props_item";

    [ZoUIObject("icon")] private Image _propsIcon = null!;
    [ZoUIObject("count/Text")] private ZoUILangText _propsCountText = null!;
    [ZoUIObject("name")] private ZoUILangText _contentText = null!;

    /// <summary>
    /// Null until UpdateItem runs, despite its type; Knapsack fills a cell before attaching the
    /// click handler that reads this.
    /// </summary>
    public CD0_Item PropsData { get; private set; } = null!;

    public Action<PackPropsItem>? OnClickDelegate { get; set; }

    public void UpdateItem(CD0_Item item)
    {
        AssignNodes();
        PropsData = item;
        _propsIcon.LoadSprite(RewardPictures.Item(item.id)).Forget();
        _propsCountText.SetText($"{item.Count()}");
        _contentText.SetTextId(item.id_name);
    }

    [ZoUIButton("")]
    private void OnButtonClicked() => OnClickDelegate?.Invoke(this);
}
