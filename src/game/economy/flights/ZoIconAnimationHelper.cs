/*
 * Loads a flying icon from a template, starts its flight and reports back through a callback. The
 * public methods return before the template has loaded, so a caller that must wait relies on
 * completeAction, which also runs when no icon can be made. Coins, diamonds and daily-task points
 * go through FlySwarm, which launches several icons; a star or an item is loaded singly and handed
 * to ShowFlyAnimation, which keeps the bar's taps and the back key off during the flight. Boosters
 * and keys bypass that step and handle a failed load themselves.
 */
namespace LadleLane.Game;

/// <summary>Flies reward icons to where they are kept. It only shows: crediting is up to the caller.</summary>
public partial class ZoIconAnimationHelper
{
    private const string KeyTemplate = "Assets/Dazized/GameMap/base/Prefabs/Key_ani.prefab";
    private const float KeySpeed = 2;
    private const float LongestItemDelay = 0.5f;

    public static ZoIconAnimationHelper CreateInstance() => new();

    /// <summary>Flies coins to the bar and releases its coin number as they land.</summary>
    public void ShowCoinFlyAnimation(Vector3 startPos, int aniNodeCount, Action? completeAction = null, float aniNodeScale = 1) =>
        FlySwarm<CurrencyCoinIcon>(AnimationType.COIN, startPos, aniNodeCount, aniNodeScale,
            () => Bump(CurrencyType.COIN, SoundId.CoinArrived), Releasing(CurrencyType.COIN, completeAction));

    /// <summary>Flies diamonds to the bar and releases its diamond number as they land.</summary>
    public void ShowDiamondFlyAnimation(Vector3 startPos, int aniNodeCount, Action? completeAction = null, float aniNodeScale = 1) =>
        FlySwarm<CurrencyDiamondIcon>(AnimationType.DIAMOND, startPos, aniNodeCount, aniNodeScale,
            () => Bump(CurrencyType.DIAMOND, SoundId.DiamondArrived), Releasing(CurrencyType.DIAMOND, completeAction));

    /// <summary>
    /// Unlike coins and diamonds, these points bump and release nothing on the bar, so
    /// completeAction goes to FlySwarm unwrapped.
    /// </summary>
    public void ShowDailyTaskScoreFlyAnimation(Vector3 startPos, int aniNodeCount, Action? completeAction = null, float aniNodeScale = 1) =>
        FlySwarm<DailyTaskFloatItem>(AnimationType.DAILY_TASK_SCORE, startPos, aniNodeCount, aniNodeScale, null, completeAction);

    public async void ShowStarFlyAnimation(Vector3 startPos, Node? parent, Action? completeAction = null, float aniNodeScale = 1)
    {
        var star = await LoadAnimationNode<ZoIconAni>(AnimationType.STAR, parent, startPos, aniNodeScale);
        // A star that could not be loaded is passed on as null; ShowFlyAnimation then calls the
        // callback at once.
        ShowFlyAnimation(star, Marker<CurrencyStarIcon>(), 0, () =>
        {
            ZoDazizedSoundsManager.Play(SoundId.DiamondArrived);
            completeAction?.Invoke();
        });
    }

    /// <summary>Flies an item to the bag below <paramref name="parent"/>, or stamina to the bar's heart.</summary>
    public async void ShowPropsFlyAnimation(
        Node? parent, Sprite? propsIcon, Vector3 startPos, bool isThew, Action? completeAction = null, float aniNodeScale = 1)
    {
        var item = await LoadAnimationNode<ZoPropsAni>(AnimationType.PROPS, parent, startPos, aniNodeScale);
        // Looked up after the load, during which the parent may have been destroyed; OrNull then
        // leaves no bag and so no target.
        var bag = isThew ? null : parent.OrNull()?.GetComponentInChildren<PackIcon>(true);
        item?.UpdatePropsImage(propsIcon);
        ShowFlyAnimation(item, isThew ? Marker<CurrencyThewIcon>() : bag?.Node, Chance.Range(0, LongestItemDelay), () =>
        {
            if (isThew)
            {
                // The refresh comes first because it switches between the plain and the unlimited
                // heart, and the pulse is meant for the one now shown.
                CurrencyBar.Instance?.ForceUpdateThewUI();
                CurrencyBar.Instance?.TriggerThewScale(GUserData.Instance.IsIthewInInfinite());
            }

            bag?.TriggerScale();
            ZoDazizedSoundsManager.Play(SoundId.ItemArrived);
            completeAction?.Invoke();
        });
    }

    /// <summary>Lets an unlimited or timed booster rise and fade where it is.</summary>
    public async void ShowTimePropsFlyAnimation(
        Node? parent, Sprite? propsIcon, bool isInfinite, Vector3 startPos, bool isThew, Action? completeAction = null,
        float aniNodeScale = 1)
    {
        if (await LoadAnimationNode<ZoPropsAni>(AnimationType.PROPS, parent, startPos, aniNodeScale) is not { } item)
        {
            completeAction?.Invoke();
            return;
        }

        item.UpdatePropsImage(propsIcon);
        item.ShowTimeFlag(isInfinite);
        item.ShowCollectionAnimation(() =>
        {
            ZoDazizedSoundsManager.Play(SoundId.ItemArrived);
            completeAction?.Invoke();
        });
    }

    public async void ShowKeyFlyAnimation(
        Node? parent, Vector3 startPos, Vector3 targetPos, float targetScale, Action? completeAction = null)
    {
        if (await LoadTemplate(KeyTemplate, parent) is not { } template)
        {
            completeAction?.Invoke();
            return;
        }

        var key = template.Instantiate(parent).GetComponent<ZoIconAni>()!;
        // The position must be set before OnFlyToPosition, which takes the node's current position
        // as the start of the curve.
        key.Node.Position = startPos;
        key.Speed = KeySpeed;
        key.OnScaleAnimation(targetScale);
        // The control point is the midpoint with its height set to 0: from (0, 4) to (2, -2) the
        // midpoint is (1, 1) and the curve bends towards (1, 0).
        key.OnFlyToPosition(targetPos, ((startPos + targetPos) / 2).WithY(0), 0, _ =>
        {
            ZoInputController.EscapeEventEnable = true;
            completeAction?.Invoke();
        });
    }

    /// <summary>The marker on show, or else one that is hidden.</summary>
    private static Node? Marker<T>() where T : Component => (Scene.FindComponent<T>() ?? Scene.FindComponent<T>(true))?.Node;

    private static void Bump(CurrencyType kind, int sound)
    {
        CurrencyBar.Instance?.TriggerScale(kind);
        ZoDazizedSoundsManager.Play(sound);
    }

    /// <summary>
    /// Unfreezes the number before the caller's action runs, so that action finds the bar showing
    /// the current balance. FlySwarm also calls this when nothing can fly, so a number frozen by
    /// the caller is still released.
    /// </summary>
    private static Action Releasing(CurrencyType kind, Action? then) => () =>
    {
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false, kind);
        then?.Invoke();
    };
}
