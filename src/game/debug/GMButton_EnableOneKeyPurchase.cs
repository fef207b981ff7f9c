namespace LadleLane.Game;

/// <summary>Switches one-tap purchase: in a debug build a bought product is then delivered without the store.</summary>
public sealed class GMButton_EnableOneKeyPurchase : ZoUIComponent
{
    [ZoUIObject("Text")] private ZoUILangText m_Text = null!;

    protected override void NodesAssigned() => Refresh();

    [ZoUIButton("")]
    private void OnButtonClicked()
    {
        GUserData.Instance.SetEnableOneKeyPurchase(!GUserData.Instance.IsOneKeyPurchaseEnable());
        Refresh();
    }

    private void Refresh() => m_Text.SetText(GUserData.Instance.IsOneKeyPurchaseEnable() ? "关闭一键购买" : "开启一键购买");
}
