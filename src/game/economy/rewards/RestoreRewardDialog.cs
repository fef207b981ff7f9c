/*
 * Builds a bundle from the given amounts, loads the avatar pictures and then the shared template,
 * and fills in the new dialog's fields, which Started relies on. Started opens on the avatar view
 * if the bundle has avatars, otherwise on the rows. From there the panel's callbacks lead on:
 * OnContinue goes to the rows or straight to Finish, and OnGetButtonClicked flies the cells to the
 * currency bar and ends in Finish.
 */
namespace LadleLane.Game;

/// <summary>Shows the goods of restored purchases above every dialog. They are credited already.</summary>
[Template(CommonRewardDialog.Address)]
public class RestoreRewardDialog : ZoUIComponent, ZoEscapeListener
{
    private const int itemPerRow = 4;
    private const int Order = 999;
    private const float AutoCollectDelay = 1;

    [ZoUIObject("")] private Canvas _canvas = null!;
    [ZoUIObject("Bg")] private RewardPanel _panel = null!;
    [ZoUIObject("mask")] private Node _maskNode = null!;

    private RewardBundle _bundle = new();
    private List<Sprite?> _avatarPictures = [];
    private bool _bAutoColletion;
    private Action? rewardedCallback;
    private CurrencyBarLoan? _barLoan;

    public static async void ShowReward(
        int diamond, int coin, int goldenTicketsScore = 0, IReadOnlyDictionary<int, int>? props = null, IReadOnlyList<int>? avatars = null,
        bool autoCollection = false, Action? completeAction = null, string? title = "")
    {
        // The pass points become 0 here unless they are positive and the pass is running, and Rows
        // later leaves out a count of 0.
        var bundle = new RewardBundle(diamond, coin, RewardRule.PassPointsKept(goldenTicketsScore), props, avatars);
        // Awaited before the dialog exists, so that Started can hand the pictures to the avatar
        // view without a wait.
        var avatarPictures = await CommonRewardDialog.CacheAvatarResource(bundle.Avatars);
        if (await ZoAsyncLoader.LoadAssetAsync<Node>(CommonRewardDialog.Address) is { } template)
        {
            var dialog = template.Instantiate().GetOrAddComponent<RestoreRewardDialog>();
            dialog._bundle = bundle;
            dialog._avatarPictures = avatarPictures;
            dialog._bAutoColletion = autoCollection;
            dialog.rewardedCallback = completeAction;
            dialog._panel.SetTitles(title);
        }
    }

    /// <summary>Presses Get after a while, if the dialog is waiting for that by then.</summary>
    public static async void DelayAutoCollectReward(float seconds)
    {
        await Wait.Seconds(seconds);
        // Once a collection has begun the Get button is hidden and CanGet is false, so a late
        // timer does nothing.
        if (Scene.FindComponent<RestoreRewardDialog>() is { _panel.CanGet: true } dialog)
        {
            dialog.OnGetButtonClicked();
        }
    }

    /// <summary>Leaves the avatar view.</summary>
    public void OnContinue()
    {
        // Avatars do not count as goods: a bundle of one avatar and nothing else gives 0 + 0 + 0,
        // and the dialog ends without any rows.
        if (_bundle.HasGoods)
        {
            ShowRows();
        }
        else
        {
            Finish();
        }
    }

    /// <summary>The key must not close the shop underneath.</summary>
    public bool OnEscapePressed() => true;

    protected override void NodesAssigned()
    {
        ZoUIDialogManager.OnUpdateCanvas(_canvas);
        _canvas.SortingLayer = SortingLayer.UI;
        _canvas.SortingOrder = Order;
        _maskNode.SetActive(true);
        _panel.Continued = OnContinue;
        _panel.GetClicked = OnGetButtonClicked;
    }

    protected override void Started()
    {
        // One above the dialog's own canvas on the same layer, 1000 against 999, so the bar is
        // drawn over the mask and the cells fly to a visible target.
        _barLoan = new CurrencyBarLoan(CurrencyType.ALL, Order + 1, nameof(SortingLayer.UI));
        ZoInputController.AddListener(this);
        ZoDazizedSoundsManager.Play(SoundId.RewardShown);
        if (_bundle.Avatars.Count > 0)
        {
            _panel.ShowAvatars(_avatarPictures);
        }
        else
        {
            ShowRows();
        }
    }

    protected override void Destroyed()
    {
        ZoInputController.RemoveListener(this);
        _barLoan?.Return();
    }

    /// <summary>
    /// With auto collection the panel keeps the Get button hidden and runs the callback when the
    /// rows are in; the collection then starts AutoCollectDelay later.
    /// </summary>
    private void ShowRows() =>
        _panel.ShowRows(_bundle, itemPerRow, 0, _bAutoColletion ? () => After(AutoCollectDelay, OnGetButtonClicked) : null);

    private void OnGetButtonClicked()
    {
        _maskNode.SetActive(false);
        _panel.SetTitles(null);
        // The panel ignores a second Collect, so a timer and a tap that both get here still lead
        // to one Finish.
        _panel.Collect(Finish);
    }

    private void Finish()
    {
        // Destroyed returns the same loan, for a dialog that goes away without Finish, so Return
        // has to bear being called twice.
        _barLoan?.Return();
        Node.Destroy();
        rewardedCallback?.Invoke();
    }
}
