/*
 * Loads the kitchen's picture, then opens the dialog, where assigning DazizedConfig lays out the
 * reward cells and one of three buttons: ok without a kitchen, collect while keys are missing,
 * enter once they are met. The buttons lead to OnClose, which looks at the enter button to decide
 * whether rewards are due. If so, they are credited first and flown after, and the base close
 * waits for the end of the flight. The list _awardItems links the two halves: the layout fills it
 * and ProcessAward flies it.
 */
namespace LadleLane.Game;

/// <summary>Shows a kitchen with its rewards and the keys it lacks. Closed with all keys in hand, it pays the rewards.</summary>
[Template(Address)]
public sealed class DazizedUnlockDialog : MapLockDialog
{
    public const string ClosedPicture = "Assets/Dazized/GameMap/base/Texture/locked.png";

    private const string Address = "Assets/Dazized/UI_Pub/Prefab/dazized_lock_popup.prefab";
    private const int WorldCoinGuide = 930;
    private const float HighlightSize = 150;

    private readonly List<PropsItem> _awardItems = [];

    [ZoUIObject("PropsItem_Right")] private Node _prefabItem = null!;
    [ZoUIObject("Bg/btn_collect")] private Node _btnCollect = null!;
    [ZoUIObject("Bg/btn_enter")] private Node _btnEnter = null!;
    [ZoUIObject("Bg/btn_ok")] private Node _btnOk = null!;
    [ZoUIObject("Bg/award")] private Node _awardContent = null!;
    [ZoUIObject("Bg/btn_collect/key_number")] private Text _keyNumberText = null!;
    [ZoUIObject("Bg/content/pic")] private Image _dazizedPic = null!;
    [ZoUIObject("Bg/title/Text")] private ZoUILangText _titleText = null!;
    [ZoUIObject("Bg/decscription")] private Node _decscriptionText = null!;
    [ZoUIObject("Bg/award_Text")] private Node _awardText = null!;
    [ZoUIObject("Bg/new")] private Node _newDazizedNode = null!;

    /// <summary>
    /// True from a paying close onwards and not cleared again, so a close asked for during the
    /// flight returns at once and neither pays twice nor runs its callback.
    /// </summary>
    private bool _isPaying;

    private MapDazizedConfig? _dazizedConfig;

    /// <summary>Null for a kitchen that is not in the game yet.</summary>
    public MapDazizedConfig? DazizedConfig
    {
        get => _dazizedConfig;
        set
        {
            _dazizedConfig = value;
            UpdateView();
        }
    }

    public static string PictureOf(MapDazizedConfig kitchen) =>
        $"Assets/Dazized/GameMap/world_{kitchen.world}/Texture/dazized_lock/bg_{kitchen.dazized}.png";

    /// <summary>A picture that fails to load is done without, as an unlock waits for this dialog.</summary>
    public static async Task Show(MapDazizedConfig? cfg, Action? completeAction)
    {
        var picture = await ZoAsyncLoader.LoadAssetAsync<Sprite>(cfg is null ? ClosedPicture : PictureOf(cfg));
        await ZoUIDialogManager.ShowDialog<DazizedUnlockDialog>(Address, dialog =>
        {
            dialog.dismissAction = completeAction;
            dialog._dazizedPic.Sprite = picture;
            dialog._dazizedPic.IsEnabled = picture is not null;
            // Assigned even when cfg is null, because the setter draws the view and null is what
            // brings up the ok button and the description.
            dialog.DazizedConfig = cfg;
        });
    }

    public override void OnShowed()
    {
        base.OnShowed();
        // LayoutAward puts the marker on the coin cell of world 2, kitchen 1, so the guide needs
        // that kitchen with coins to give, its keys met and the guide still pending.
        if (_btnEnter.ActiveSelf && GetComponentInChildren<Zo_Guide_World2Coin>() is { } coins && Zo_GuideCore.IsPending(WorldCoinGuide))
            Zo_GuideMap.Show(new Node("guideNode", coins.Node) { Size = new Vector2(HighlightSize) }, WorldCoinGuide, null);
    }

    public override void OnClose(Action? completed = null)
    {
        if (_isPaying)
            return;

        OnDisableButtons();
        // UpdateView shows enter only when the keys are met, so its state stands for that here.
        // The close button pays too, as it comes the same way.
        _isPaying = _btnEnter.ActiveInHierarchy;
        if (_isPaying)
            ProcessAward(() => base.OnClose(completed));
        else
            base.OnClose(completed);
    }

    /// <summary>Credits the rewards and flies them; calls back when the last has landed, or at once when there are none.</summary>
    public void ProcessAward(Action complete)
    {
        CurrencyBar.Instance?.Show(CurrencyType.ALL);
        // OnClose gets here only with enter showing, which takes a kitchen; any other caller must
        // see to it that one is set.
        var kitchen = DazizedConfig!;
        // A kitchen paid before is not credited again, but its cells still fly.
        Credit(kitchen);
        // The bag is on show whenever the kitchen gives items, unlimited stamina among them.
        RewardCells.Collect(_awardItems, () =>
        {
            CurrencyBar.Instance?.Show(CurrencyType.NONE);
            complete();
        }, hideCells: false, showsBag: _ => kitchen.PropsDictionary.Count > 0);
    }

    /// <summary>The kitchen is unlocked only after the flight, so a game closed during it comes to this dialog again.</summary>
    private static void Credit(MapDazizedConfig kitchen)
    {
        if (kitchen.IsAwardObtained())
            return;

        // This mark is what the check above reads, so a second visit neither reports nor credits.
        kitchen.SetAwardObtained();
        var bundle = kitchen.ToBundle();
        RewardReport.Gained(Enum_OvtProConfig_ResSourceGet.解锁餐厅, bundle);
        RewardRule.Credit(bundle);
    }

    private void UpdateView()
    {
        var kitchen = DazizedConfig;
        KeyProgress? keys = kitchen is null ? null : KeyProgress.ToKitchen(kitchen);
        _newDazizedNode.SetActive(kitchen is not null);
        _awardText.SetActive(kitchen is not null);
        _decscriptionText.SetActive(kitchen is null);
        _btnOk.SetActive(kitchen is null);
        // Null progress matches neither pattern, so without a kitchen collect and enter both stay
        // hidden.
        _btnCollect.SetActive(keys is { IsMet: false });
        _btnEnter.SetActive(keys is { IsMet: true });
        _keyNumberText.Value = keys?.Shortfall ?? "";
        _titleText.SetTextId((ZoGameConfigManager.Instance.IsChannelCN() ? kitchen?.cn_name : kitchen?.name) ?? MapText.ClosedKitchenTitle);
        if (kitchen is not null)
            LayoutAward(kitchen);
    }

    private void LayoutAward(MapDazizedConfig kitchen)
    {
        // Old cells leave both the screen and the list; otherwise a second assignment would show
        // and fly them again.
        _awardContent.RemoveChildren();
        _awardItems.Clear();
        if (kitchen.diamond > 0)
            AddCell().UpdateCurrencyItem(CurrencyType.DIAMOND, kitchen.diamond).Forget();
        if (kitchen.coin > 0)
        {
            var cell = AddCell();
            cell.UpdateCurrencyItem(CurrencyType.COIN, kitchen.coin).Forget();
            if (kitchen is { world: 2, dazized: 1 })
                cell.Node.AddComponent<Zo_Guide_World2Coin>();
        }

        // False sorts before true, so unlimited stamina comes last and the other items keep their
        // order.
        foreach (var (item, count) in kitchen.PropsDictionary.OrderBy(reward => reward.Key == ItemId.UnlimitedStamina))
            AddCell().UpdateItem(item, count).Forget();
    }

    private PropsItem AddCell()
    {
        var cell = _prefabItem.Instantiate(_awardContent);
        cell.SetActive(true);
        _awardItems.Add(cell.GetComponent<PropsItem>()!);
        return _awardItems[^1];
    }

    [ZoUIButton("Bg/btn_collect")]
    private void OnCollectBtnClicked() => GatherKeys();

    [ZoUIButton("Bg/btn_enter")]
    private void OnPlayBtnClicked() => OnClose();

    [ZoUIButton("Bg/btn_ok")]
    private void OnOKBtnClicked() => OnClose();
}
