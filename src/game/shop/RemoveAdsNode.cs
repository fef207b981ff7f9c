namespace LadleLane.Game;

/// <summary>Hides its node once the player has paid to be rid of interstitials.</summary>
public class RemoveAdsNode : Component
{
    protected override void Created()
    {
        ShopDataManager.Instance.Delegate += OnPayResult;
        UpdateView();
    }

    protected override void Destroyed() => ShopDataManager.Instance.Delegate -= OnPayResult;

    private void OnPayResult(string page, bool success, string productID, string message)
    {
        if (success)
        {
            UpdateView();
        }
    }

    private void UpdateView() => Node.SetActive(!GUserData.Instance.IsInterstitialRemoved());
}
