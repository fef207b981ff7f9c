namespace LadleLane.Game;

/// <summary>The starter pack is on offer until both of its sizes are bought.</summary>
public sealed class StarterPackRules() : EventRules<StarterPackPopup>(ScheduleName.StarterPack)
{
    private static readonly string[] Products = [ProductId.StarterPackSmall, ProductId.StarterPackLarge];

    public override bool IsPopupDue(PopupDataConfig row) => base.IsPopupDue(row) && TakesPart(row);

    public override bool TakesPart(PopupDataConfig row) => !Products.All(id => ShopDataConfig.Find(id)?.IsPurchased() == true);
}
