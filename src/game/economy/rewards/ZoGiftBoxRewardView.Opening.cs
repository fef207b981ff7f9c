/*
 * Credits a gift as soon as a caller asks, then queues it so that the views appear one after
 * another. The head of the static queue stays in place while its view loads and plays; the view
 * removes it at the end and calls ShowNext for the one behind it. A bundle without goods gets its
 * callback at once and no view. If the template cannot be loaded, ShowNext drops the request,
 * moves on and still runs its callback.
 */
namespace LadleLane.Game;

public partial class ZoGiftBoxRewardView
{
    /// <summary>The gift on show, and behind it those that wait for their turn.</summary>
    private static readonly Queue<Request> _requests = [];

    /// <summary>
    /// The queue is static and outlives the views. A request left over from before a reset would
    /// keep the count above 0, and no later gift would start ShowNext.
    /// </summary>
    static ZoGiftBoxRewardView() => Loop.Resetting += _requests.Clear;

    /// <summary>Credits a gift at once, as its caller has marked it taken, and shows it after any gift that is on show.</summary>
    public static void ShowReward(
        GiftBoxParam param, int diamond, int coin, int goldenTicketsScore = 0, IReadOnlyDictionary<int, int>? props = null,
        IReadOnlyList<int>? avatars = null, bool autoCollection = false, Action? completeAction = null,
        Action? boxFlyCompleteAction = null, string? title = "")
    {
        var bundle = new RewardBundle(diamond, coin, RewardRule.PassPointsKept(goldenTicketsScore), props, avatars);
        if (bundle.HasGoods)
        {
            // Has to precede the credit below, which raises the coin and diamond events while the
            // cells have yet to fly.
            CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true);
        }

        // Comes before the check for goods, so a gift of avatars alone is credited too, although
        // it gets no view.
        ProcessRewards(param, bundle);
        if (!bundle.HasGoods)
        {
            completeAction?.Invoke();
            return;
        }

        _requests.Enqueue(new Request(param, bundle, autoCollection, completeAction, boxFlyCompleteAction, title));
        // A count of 1 means that this gift is alone and must start itself. With 2 or more, the
        // end of the gift in front starts it.
        if (_requests.Count == 1)
        {
            ShowNext();
        }
    }

    public static void ShowDiamondReward(
        GiftBoxParam param, int diamond, bool autoCollection = false, Action? completeAction = null, string? title = "") =>
        ShowReward(param, diamond, 0, autoCollection: autoCollection, completeAction: completeAction, title: title);

    public static void ShowCoinReward(
        GiftBoxParam param, int coin, bool autoCollection = false, Action? completeAction = null, string? title = "") =>
        ShowReward(param, 0, coin, autoCollection: autoCollection, completeAction: completeAction, title: title);

    public static void ShowPropsReward(
        GiftBoxParam param, IReadOnlyDictionary<int, int>? props, bool autoCollection = false, Action? completeAction = null,
        string? title = "") =>
        ShowReward(param, 0, 0, props: props, autoCollection: autoCollection, completeAction: completeAction, title: title);

    /// <summary>Credits the gift, telling the caller first that it is being taken.</summary>
    private static void ProcessRewards(GiftBoxParam param, RewardBundle bundle)
    {
        param.onProcessRewardsTriggerCallback?.Invoke();
        RewardRule.Credit(bundle);
    }

    private static async void ShowNext()
    {
        // Peeks only, so the request still counts while its template loads, and a gift that
        // arrives meanwhile queues up behind it.
        if (!_requests.TryPeek(out var request))
        {
            return;
        }

        if (await ZoGameResManager.LoadAssetAsync<Node>(Address) is { } template)
        {
            template.Instantiate().GetComponent<ZoGiftBoxRewardView>()!._request = request;
            return;
        }

        // The callback comes last because it may call ShowReward. If it ran before ShowNext and
        // queued a gift into an empty queue, that gift would be started by ShowReward and once
        // more by ShowNext.
        _requests.Dequeue();
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        ShowNext();
        request.Complete?.Invoke();
    }

    /// <summary>Where the flying box starts, and how it looks.</summary>
    public class GiftBoxParam
    {
        public Vector3 worldPosition;
        public Vector3 Scale = Vector3.One;
        public Sprite? Sprite;
        public float Speed = 1.5f;

        /// <summary>Runs right before the gift is credited.</summary>
        public Action? onProcessRewardsTriggerCallback;
    }

    private sealed record Request(
        GiftBoxParam Box, RewardBundle Bundle, bool AutoCollection, Action? Complete, Action? BoxLeft, string? Title);
}
