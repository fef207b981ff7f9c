namespace LadleLane.Game;

/// <summary>The strip of balances above every screen. It also regenerates stamina.</summary>
[Template(Address)]
public partial class CurrencyBar : ZoUIComponent
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/currency.prefab";
    private const string ID_ANI_SHOW = "Show";

    /// <summary>The order at which the bar lies behind every dialog.</summary>
    private const int NormalOrder = -1;

    private static CurrencyBar? _instance;
    private static bool _isLoading;

    [ZoUIObject("")] private Canvas _parentCanvas = null!;
    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("")] private ZoWorldCoins _worldCoins = null!;
    [ZoUIObject("root")] private RowLayout _layout = null!;
    [ZoUIObject("ui_pack")] private Node _pack = null!;

    private CurrencyType _currentDisplayType = CurrencyType.ALL;

    static CurrencyBar() => Loop.Resetting += () =>
    {
        _isLoading = false;
        LastInvalidThewTime = 0;
    };

    /// <summary>The bar. The first read starts loading it, and until it is there the answer is none.</summary>
    public static CurrencyBar? Instance
    {
        get
        {
            if (!_instance.IsAlive() && !_isLoading)
            {
                Load();
            }

            return _instance.OrNull();
        }
    }

    /// <summary>The bag that items fly to; reward views show it while they do.</summary>
    public Node pacIcon => _pack;

    /// <summary>Flights to the bag that have not landed. Items that fly there ride on the bag, so it hides after the last.</summary>
    private int _bagLoans;

    /// <summary>Shows the bag until the returned action has been called, and as long as any other view still flies to it.</summary>
    public Action LendBag()
    {
        _bagLoans++;
        _pack.SetActive(true);
        bool isReturned = false;
        return () =>
        {
            if (isReturned || !this.IsAlive())
                return;
            isReturned = true;
            if (--_bagLoans == 0)
                _pack.SetActive(false);
        };
    }

    public bool TouchEnable { get; set; } = true;

    public CurrencyType CurrentDisplayType
    {
        get => _currentDisplayType;
        set
        {
            _currentDisplayType = value;
            UpdateUI(true);
        }
    }

    public Alignment CurrencyAlignment => _layout.Alignment;

    /// <summary>Shows these groups; unless <paramref name="im"/>, the bar makes an entrance.</summary>
    public void Show(CurrencyType type, bool im = false, Alignment alignment = Alignment.MiddleCenter)
    {
        Node.SetActive(true);
        CurrentDisplayType = type;
        UpdateLayoutAlignment(alignment);
        if (!im)
        {
            _animator.SetBool(ID_ANI_SHOW, true);
        }
    }

    /// <summary>Hides every group. The bar stays active, so stamina goes on regenerating.</summary>
    public void Hide() => Show(CurrencyType.NONE);

    public void UpdateLayoutAlignment(Alignment alignment) => _layout.Alignment = alignment;

    public void DefaultLayoutAlignment() => UpdateLayoutAlignment(Alignment.MiddleCenter);

    public int GetSortingOrder() => _parentCanvas.SortingOrder;

    public void SetSortingOrder(int sortingOrder) => _parentCanvas.SortingOrder = sortingOrder;

    public void SetSortingLayerName(string layerName) => _parentCanvas.SortingLayer = Enum.Parse<SortingLayer>(layerName);

    /// <summary>Shows these groups behind every dialog.</summary>
    public void SetOrderNormal(CurrencyType currencyType = CurrencyType.ALL)
    {
        CurrentDisplayType = currencyType;
        SetSortingOrder(NormalOrder);
    }

    public Sprite? GetCurrentWorldCoinIcon() => FindCoin(BalanceLedger.CurrentWorldId, "找不到当前世界的金币icon,请检查!");

    public Sprite? GetWorldCoinIcon(int worldId) => FindCoin(worldId, $"找不到世界{worldId}的金币icon,请检查!");

    protected override void NodesAssigned()
    {
        _instance = this;
        ZoUIDialogManager.OnUpdateCanvas(_parentCanvas);
        BalanceLedger.Listen();
        BalanceLedger.Changed += OnBalanceChanged;
    }

    protected override void Started() => UpdateUI(true);

    protected override void Destroyed() => BalanceLedger.Changed -= OnBalanceChanged;

    private static async void Load()
    {
        _isLoading = true;
        var template = await ZoAsyncLoader.LoadAssetAsync<Node>(Address);
        _isLoading = false;
        if (!_instance.IsAlive())
        {
            template?.Instantiate().SetActive(false);
        }
    }

    private Sprite? FindCoin(int worldId, string error)
    {
        var coin = _worldCoins.Coins.ElementAtOrDefault(worldId - 1);
        if (coin is null)
        {
            Log.Error(error);
        }

        return coin;
    }

    private void OnBalanceChanged(int eventId, int amount)
    {
        if (eventId == GameEvent.AddStamina && amount < 0)
        {
            _iBrokenAnimationNum -= amount;
        }

        UpdateUI(false);
    }
}
