/*
 * Presents a reward that Open has already credited, and keeps the currency bar frozen until the
 * player takes it. Init takes hold of the bar and wires the panel's callbacks, OnLoadRes fetches
 * avatar pictures, and OnShowed starts with the avatars or, without any, the rows. OnContinue
 * leads from avatars to rows, OnGetButtonClicked starts the collecting, and Finish gives the bar
 * back, closes the dialog and runs the request's callback.
 */
namespace LadleLane.Game;

/// <summary>Shows a reward as rows of cells and flies them to the currency bar on a tap.</summary>
[Template(Address)]
public partial class CommonRewardDialog : ZoqUIDialog
{
    public const string Address = "Assets/Dazized/UI_Pub/Prefab/common_reward_dialog.prefab";

    private const int itemPerRow = 5;

    [ZoUIObject("Bg")] private RewardPanel _panel = null!;

    /// <summary>
    /// Set by the callback that Open gives to ShowDialog. Bundle and the showing steps read it
    /// unchecked, so the dialog cannot be opened without one.
    /// </summary>
    private Request _request = null!;
    private List<Sprite?> _avatarPictures = [];
    private bool PreCurrencyBarEnable;
    private bool _holdsBar;

    /// <summary>
    /// The option is static and outlives a single dialog, so a loop reset restores the default even
    /// if a caller left it changed.
    /// </summary>
    static CommonRewardDialog() => Loop.Resetting += () => RewardDialogOptionsShow = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;

    /// <summary>What becomes of the dialog below. A caller that changes it sets it back afterwards.</summary>
    public static ZoUIDialogOptionsShow RewardDialogOptionsShow { get; set; } = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;

    public RewardBundle Bundle => _request.Bundle;

    public override void OnConfig()
    {
        base.OnConfig();
        // Copied here, so a caller must change the static option before this dialog is configured.
        OptionsShow = RewardDialogOptionsShow;
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        _panel.Continued = OnContinue;
        _panel.GetClicked = OnGetButtonClicked;
        if (CurrencyBar.Instance is { } bar)
        {
            _holdsBar = true;
            // Saved before touch is switched off, since ReleaseBar needs the earlier state.
            PreCurrencyBarEnable = bar.TouchEnable;
            bar.TouchEnable = false;
            bar.SetCurrencyUpdateInterrupted(true);
            bar.Hide();
        }
    }

    /// <summary>The avatars' pictures load under the dialog layer's loading sign, before the dialog first shows.</summary>
    public override async Task OnLoadRes(bool resume = false)
    {
        await base.OnLoadRes(resume);
        if (!resume && Bundle.Avatars.Count > 0)
        {
            _avatarPictures = await CacheAvatarResource(Bundle.Avatars);
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        var title = string.IsNullOrEmpty(_request.Title) ? ZoLanguageManager.Instance.GetLanString(CommonText.YourReward) : _request.Title;
        _panel.SetTitles(title, _request.SubTitle);
    }

    public override void OnShowed()
    {
        // Read before the base call, so that the test uses the value from before it. Later
        // showings stop there and neither replay the sound nor restart the view.
        var isFirst = IsFirstShow;
        base.OnShowed();
        if (!isFirst)
        {
            return;
        }

        ZoDazizedSoundsManager.Play(SoundId.RewardShown);
        if (Bundle.Avatars.Count > 0)
        {
            _panel.ShowAvatars(_avatarPictures);
        }
        else
        {
            ShowRows();
        }
    }

    /// <summary>Leaves the avatar view.</summary>
    public void OnContinue()
    {
        // Avatars were unlocked at opening, so a reward of avatars alone has nothing left to
        // collect.
        if (Bundle.HasGoods)
        {
            ShowRows();
        }
        else
        {
            Finish();
        }
    }

    public override bool OnEscapePressed() => !IsDestory;

    public override void OnDestory()
    {
        // Covers a dialog that goes without passing through Finish, which would otherwise leave
        // the bar frozen.
        ReleaseBar();
        base.OnDestory();
    }

    private void ShowRows() =>
        _panel.ShowRows(Bundle, itemPerRow, _request.CoinWorldId, _request.AutoCollection ? OnGetButtonClicked : null);

    private void OnGetButtonClicked()
    {
        // A delayed auto-collect that noted ticket 4 now finds 5 and does nothing, even if another
        // reward dialog is open by then.
        _autoCollectTicket++;
        CurrencyBar.Instance?.Show(CurrencyType.ALL);
        _panel.Collect(Finish);
    }

    private void Finish()
    {
        // The bar is released before the callback runs, so a callback that opens another reward
        // can take hold of it afresh.
        ReleaseBar();
        OnClose();
        _request.Complete?.Invoke();
    }

    private void ReleaseBar()
    {
        // The flag makes a second call, from OnDestory after Finish, do nothing, so it cannot
        // unfreeze a bar that a later dialog holds.
        if (_holdsBar && CurrencyBar.Instance is { } bar)
        {
            _holdsBar = false;
            // Touch comes back if it was on before, and stays on if something else enabled it
            // meanwhile; it is never switched off here.
            bar.TouchEnable |= PreCurrencyBarEnable;
            bar.SetCurrencyUpdateInterrupted(false);
        }
    }

    /// <summary>One reward as a view shows it.</summary>
    public sealed record RewardObject(PropsItem.ItemType mItemType, CurrencyType mType, int mRewardID, int mCount)
    {
        /// <summary>
        /// The two zeros are only fillers, as ShowIn picks golden tickets by item type alone.
        /// </summary>
        public RewardObject(int goldenTicketScore) : this(PropsItem.ItemType.GoldenTicket, 0, 0, goldenTicketScore)
        {
        }

        /// <summary>Fills a cell with this reward; coins wear the picture of the world that is named, if one is.</summary>
        public void ShowIn(PropsItem cell, int coinWorldId = 0)
        {
            // Order matters: avatars and tickets match whatever their currency is, then NONE marks
            // an item, and what remains is a currency.
            var filling = (mItemType, mType) switch
            {
                (PropsItem.ItemType.Avatar, _) => cell.UpdateAvatar(mRewardID),
                (PropsItem.ItemType.GoldenTicket, _) => cell.UpdateGoldenTicketItem(RewardPictures.PassPoints, mCount),
                (_, CurrencyType.NONE) => cell.UpdateItem(mRewardID, mCount),
                _ => cell.UpdateCurrencyItem(mType, mCount),
            };
            filling.Forget();
            if (coinWorldId != 0)
            {
                cell.UpdateCoinIcon(coinWorldId);
            }
        }
    }
}
