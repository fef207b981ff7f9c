namespace LadleLane.Game;

/// <summary>Shows the mark of the kind of account that the player signed in with.</summary>
public sealed class AccountLogo : Component
{
    private Image? facebookLogo;
    private Image? appleLogo;

    protected override void Created()
    {
        facebookLogo = Node.Find("facebook")?.GetComponent<Image>();
        appleLogo = Node.Find("apple")?.GetComponent<Image>();
    }

    /// <summary>Any other kind leaves both marks as the template has them.</summary>
    protected override void Started()
    {
        var type = ZoBaseSDKManager.Instance.GetAccountType();
        if (type is not (ZoBaseSDKManager.AccountType.Facebook or ZoBaseSDKManager.AccountType.Apple))
            return;

        facebookLogo?.Node.SetActive(type == ZoBaseSDKManager.AccountType.Facebook);
        appleLogo?.Node.SetActive(type == ZoBaseSDKManager.AccountType.Apple);
    }
}
