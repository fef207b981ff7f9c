namespace LadleLane.Game;

/// <summary>The starter pack is on offer until both of its sizes are bought.</summary>
public sealed class StarterPackRules() : EventRules<StarterPackPopup>(ScheduleName.StarterPack)
{
    private static readonly string[] _products = [ProductId.StarterPackSmall, ProductId.StarterPackLarge];

    public override bool IsPopupDue(PopupDataConfig row) => base.IsPopupDue(row) && TakesPart(row);

    public override bool TakesPart(PopupDataConfig row) => !_products.All(id => ShopDataConfig.Find(id)?.IsPurchased() == true);
}
