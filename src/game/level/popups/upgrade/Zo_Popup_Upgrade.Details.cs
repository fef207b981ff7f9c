/*
 * Draws the selected upgrade and plays the step after a purchase. The new star is stored before
 * PlayUpgradeAnimation starts, while the panel keeps the old values until FinishUpgradeAnimation
 * redraws it. _animating marks that time: the buy button refuses the same upgrade during it, and
 * whoever finishes first clears it, so the end is handled once.
 */
namespace LadleLane.Game;

// The panel of the selected upgrade, and the animation of a step.
public partial class Zo_Popup_Upgrade
{
    /// <summary>
    /// The image, the animator and its event trigger all sit on this one node, and the popup's
    /// Template attribute names the path too.
    /// </summary>
    private const string IconPath = "Bg/detail/content/icon";
    private const string UpgradeState = "Upgrade";
    private const float RowEffectSeconds = 1;

    [ZoUIObject("Bg/detail/content")] public Node m_DetailContent = null!;
    [ZoUIObject("Bg/detail/content/btn/btn_cost")] public Node m_UpgradeBtnCost = null!;

    [ZoUIObject("Bg/detail/txt")] private ZoUILangText m_UpgradeItemNameText = null!;
    [ZoUIObject(IconPath)] private Image m_UpgradeIcon = null!;
    [ZoUIObject(IconPath)] private Animator m_UpgradeIconAnimator = null!;
    [ZoUIObject(IconPath)] private ZoAnimatorEventTrigger m_UpgradeIconAnimatorEventTrigger = null!;
    [ZoUIObject("Bg/detail/content/icon_hide")] private Image m_UpgradeIconHide = null!;
    [ZoUIObject("Bg/detail/content/icon_particle")] private Node m_UpgradeIconParticle = null!;
    [ZoUIObject("Bg/detail/content/star3")] private Node m_DetailStar3 = null!;
    [ZoUIObject("Bg/detail/content/star")] private Node m_DetailStar = null!;
    [ZoUIObject("Bg/detail/content/star/s1/s")] private Node m_DetailStar1 = null!;
    [ZoUIObject("Bg/detail/content/star/s2/s")] private Node m_DetailStar2 = null!;
    [ZoUIObject("Bg/detail/content/upgrade/prop_1")] private UpgradeAttribute m_UpgradeProp1 = null!;
    [ZoUIObject("Bg/detail/content/upgrade/prop_2")] private UpgradeAttribute m_UpgradeProp2 = null!;
    [ZoUIObject("Bg/detail/content/upgrade/prop_3")] private UpgradeAttribute m_UpgradeProp3 = null!;
    [ZoUIObject("Bg/detail/content/max")] private Node m_UpgradeMax = null!;
    [ZoUIObject("Bg/detail/content/btn")] private Node m_UpgradeBtn = null!;
    [ZoUIObject("Bg/detail/content/btn/btn_cost/Text")] private Text m_UpgradeBtnText = null!;
    [ZoUIObject("Bg/detail/content/btn/btn_cost/Icon")] private Image m_BtnCost_Icon = null!;
    [ZoUIObject("Bg/detail/lock")] private Node m_Lock = null!;
    [ZoUIObject("Bg/detail/lock/txt")] private ZoUILangText m_LockTxt = null!;
    [ZoUIObject("Prefab/eff_halostar")] private Node m_UpgradeItemParticle = null!;

    /// <summary>The upgrade whose step is paid and stored, but whose details still show the star before.</summary>
    private Zo_Popup_UpgradeItem? _animating;

    public override void OnHide()
    {
        // Hiding the popup in mid-animation still brings the panel and the recommendation up to
        // date.
        FinishUpgradeAnimation();
        base.OnHide();
    }

    private void ShowDetails(Zo_Popup_UpgradeItem item)
    {
        // ShownStar, not the stored star: an unlocked device with nothing stored counts as star 1.
        var (upgrade, star) = (item.UpgradeConfig, item.ShownStar);
        m_UpgradeItemNameText.SetTextId(upgrade.lid);
        m_DetailContent.SetActive(item.IsUnlocked);
        m_Lock.SetActive(!item.IsUnlocked);
        if (!item.IsUnlocked)
        {
            var unlockLevel = item.DazizedData.GetUpgradeUnlockLevel(upgrade.d);
            // The lock text names the level that unlocks the device, or 0 when that level has no
            // configuration.
            m_LockTxt.OnSetText(MapDataManager.Instance.GetLevelCfg(m_WorldId, m_DazizedId, unlockLevel)?.level ?? 0, 1);
            return;
        }

        var isMax = star == Zo_FightConfig.MaxStar;
        UpgradeStars.Show(star, m_DetailStar, m_DetailStar1, m_DetailStar2, m_DetailStar3);
        // UpgradeAttribute.Show reads index star - 1, so star must be at least 1; the return for
        // locked upgrades above ensures it. At star 2 the first line goes from p12 to p13.
        m_UpgradeProp1.Show(star, upgrade.p11, upgrade.p12, upgrade.p13);
        m_UpgradeProp2.Show(star, upgrade.p31, upgrade.p32, upgrade.p33);
        m_UpgradeProp3.Show(star, upgrade.p21, upgrade.p22, upgrade.p23);
        m_UpgradeMax.SetActive(isMax);
        m_UpgradeBtn.SetActive(!isMax);
        // At star 1 this is c1 and at star 2 c2. At the last star the price is 0, but the button
        // is hidden then.
        m_UpgradeBtnText.Value = $"{UpgradeRules.Price(upgrade, star)}";
        m_BtnCost_Icon.Sprite = CurrencyBar.Instance?.GetCurrentWorldCoinIcon() ?? m_BtnCost_Icon.Sprite;
        m_UpgradeIcon.Sprite = item.PictureAt(star);
        m_UpgradeIcon.IsEnabled = m_UpgradeIcon.Sprite is not null;
        // Holds the picture of the next star ready for the animation; the last star has none.
        m_UpgradeIconHide.Sprite = isMax ? null : item.PictureAt(star + 1);
        m_UpgradeIconHide.IsEnabled = m_UpgradeIconHide.Sprite is not null;
    }

    /// <summary>
    /// Expects the step to be stored already, as ShownStar is read here for the new picture.
    /// </summary>
    private async Task PlayUpgradeAnimation(Zo_Popup_UpgradeItem item)
    {
        // A step still running for another upgrade is completed first, since there is one panel
        // and one _animating.
        FinishUpgradeAnimation();
        _animating = item;
        m_UpgradeIconParticle.SetActive(true);
        await m_UpgradeIconAnimator.PlayAsync(UpgradeState, m_UpgradeIconAnimatorEventTrigger, ZoAnimatorEventTriggerEnum.Trigger_1);
        // The picture changes at the animation's trigger. After a step from 1 to 2, ShownStar is
        // already 2. If another row was selected meanwhile, the icon belongs to that row and must
        // be left alone.
        if (m_CurrentSelectUpgradeItem == item)
        {
            m_UpgradeIcon.Sprite = item.PictureAt(item.ShownStar);
        }

        await m_UpgradeIconAnimator.ThenAsyncCompleted(UpgradeState);
        // Hiding the popup or a further purchase may have finished this step during the wait.
        if (_animating == item)
        {
            FinishUpgradeAnimation();
        }
    }

    /// <summary>Also cuts the animation short when the player, or a tutorial, has moved on.</summary>
    private void FinishUpgradeAnimation()
    {
        // The animation can outlive the popup, whose nodes must not be touched once it is
        // destroyed.
        if (IsDestory || _animating is not { } item)
        {
            return;
        }

        // Cleared first, so that a later call for the same step returns at once.
        _animating = null;
        m_UpgradeIconParticle.SetActive(false);
        // The new star may have met the current tip, which moves the mark to another row; the
        // cells in view are refreshed as well.
        UpdateRecommendation(item.DazizedData);
        if (m_CurrentSelectUpgradeItem == item)
        {
            ShowDetails(item);
        }

        // A row scrolled out of view has no cell, so it gets no effect. The effect goes beside the
        // cell, not into it, because cells are pooled and would carry it to another row.
        if (item.LinkedObject is { } cell)
        {
            var effect = m_UpgradeItemParticle.Instantiate(cell.Parent);
            effect.Position = cell.Position;
            effect.Destroy(RowEffectSeconds);
        }
    }
}
