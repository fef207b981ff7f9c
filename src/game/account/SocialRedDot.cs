namespace LadleLane.Game;

/// <summary>
/// The red dot of the social links: shown until the player first looks at the social page in this run, and only while
/// the follow reward of the build's channel is unpaid.
/// </summary>
public sealed class SocialRedDot : Component
{
    /// <summary>Redraws every dot of the scene, hidden ones too.</summary>
    public static void UpdateAll()
    {
        foreach (var dot in ZoGameUtil.GetComponentsInScene<SocialRedDot>(true))
        {
            dot.UpdateView();
        }
    }

    public void UpdateView() => Node.SetActive(UIPopup_Setting.NeedShowSocialDot && !GUserData.Instance.GetDataBase().ReadBool(RewardKey));

    protected override void Created() => UpdateView();

    /// <summary>The China channels read the Facebook flag and the others the Weibo flag, as the stored saves have it.</summary>
    private static string RewardKey =>
        ZoGameConfigManager.Instance.IsChannelCN() ? SDKMessageHandler.KEY_BIND_FB : SDKMessageHandler.KEY_BIND_WEIBO;
}
