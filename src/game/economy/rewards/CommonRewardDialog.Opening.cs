namespace LadleLane.Game;

public partial class CommonRewardDialog
{
    private const string RowAddress = "Assets/Dazized/UI_Pub/Prefab/rowItem.prefab";

    /// <summary>Changes with every Get, which calls off the delayed auto-collects that are waiting.</summary>
    private static int _autoCollectTicket;

    /// <summary>The cell's template, once <see cref="CacheResource"/> has run.</summary>
    public static Node? CellTemplate { get; private set; }

    /// <summary>The row's template, once <see cref="CacheResource"/> has run.</summary>
    public static Node? RowTemplate { get; private set; }

    /// <summary>Credits a reward and shows it. Its coins go to <paramref name="worldId"/>, or with 0 to the current world.</summary>
    public static void ShowReward(
        int diamond, int coin, int goldenTicketsScore = 0, IReadOnlyDictionary<int, int>? props = null, IReadOnlyList<int>? avatars = null,
        bool autoCollection = false, Action? completeAction = null, string? title = "", int worldId = 0, string? subTitle = "")
    {
        var bundle = new RewardBundle(diamond, coin, RewardRule.PassPointsKept(goldenTicketsScore), props, avatars);
        Open(new Request(bundle, autoCollection, completeAction, title, subTitle, worldId), () => RewardRule.Credit(bundle, worldId));
    }

    public static void ShowDiamondReward(int diamond, bool autoCollection = false, Action? completeAction = null, string? title = "") =>
        ShowReward(diamond, 0, autoCollection: autoCollection, completeAction: completeAction, title: title);

    public static void ShowCoinReward(
        int coin, bool autoCollection = false, Action? completeAction = null, string? title = "", int worldId = 0) =>
        ShowReward(0, coin, autoCollection: autoCollection, completeAction: completeAction, title: title, worldId: worldId);

    public static void ShowPropsReward(
        IReadOnlyDictionary<int, int>? props, bool autoCollection = false, Action? completeAction = null, string? title = "") =>
        ShowReward(0, 0, props: props, autoCollection: autoCollection, completeAction: completeAction, title: title);

    /// <summary>Shows goods that the caller has credited already. Only the avatars are unlocked here.</summary>
    public static void ShowRewardAnimation(
        int diamond, int coin, IReadOnlyDictionary<int, int>? props = null, IReadOnlyList<int>? avatars = null,
        bool autoCollection = false, Action? completeAction = null, string? title = "", int worldId = 0)
    {
        var bundle = new RewardBundle(diamond, coin, 0, props, avatars);
        Open(new Request(bundle, autoCollection, completeAction, title, null, worldId), () => RewardRule.UnlockAvatars(bundle.Avatars));
    }

    /// <summary>Presses Get after a while, if the dialog is waiting for that by then.</summary>
    public static async void DelayAutoCollectReward(float seconds)
    {
        var ticket = _autoCollectTicket;
        await Wait.Seconds(seconds);
        if (ticket == _autoCollectTicket && ZoUIDialogManager.GetDialog<CommonRewardDialog>() is { _panel.CanGet: true } dialog)
        {
            dialog.OnGetButtonClicked();
        }
    }

    /// <summary>Loads the pictures of the avatars in a reward, one after another.</summary>
    public static async Task<List<Sprite?>> CacheAvatarResource(IReadOnlyList<int> avatars)
    {
        List<Sprite?> pictures = [];
        foreach (var id in avatars)
        {
            pictures.Add(await ZoGameResManager.LoadAssetAsync<Sprite>(RewardPictures.Avatar(id)));
        }

        return pictures;
    }

    public static async Task CacheResource()
    {
        CellTemplate = await ZoAsyncLoader.LoadAssetAsync<Node>(PropsItem.BottomTemplate) ?? CellTemplate;
        RowTemplate = await ZoAsyncLoader.LoadAssetAsync<Node>(RowAddress) ?? RowTemplate;
    }

    /// <summary>Credits before anything is shown, so that neither a refused dialog nor a closed game can lose the reward.</summary>
    private static async void Open(Request request, Action credit)
    {
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true);
        credit();
        var hasSomethingToShow = request.Bundle.HasGoods || request.Bundle.Avatars.Count > 0;
        if (hasSomethingToShow
            && await ZoUIDialogManager.ShowDialog<CommonRewardDialog>(Address, dialog => dialog._request = request) is not null)
        {
            return;
        }

        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        request.Complete?.Invoke();
    }

    private sealed record Request(
        RewardBundle Bundle, bool AutoCollection, Action? Complete, string? Title, string? SubTitle, int CoinWorldId);
}
