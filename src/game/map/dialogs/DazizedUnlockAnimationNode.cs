namespace LadleLane.Game;

/// <summary>The lock that bursts open over the map before a new kitchen is shown. It swallows the back key.</summary>
[Template(Address, Awaits = ["bg/ani:" + UnlockState])]
public sealed class DazizedUnlockAnimationNode : ZoUIComponent, ZoEscapeListener
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/DazizedUnlockAnimationNode.prefab";
    private const string UnlockState = "dazized_unlock";
    private const string ANI_ID_SHOW = "Show";
    private const float FanfareDelay = 1;

    [ZoUIObject("bg/ani")] private Animator _animator = null!;

    private Action? _completeAction;

    /// <summary>Calls back also when the animation fails to load, so that the kitchen is unlocked all the same.</summary>
    public static async Task ShowAnimation(Action? complete)
    {
        if (await ZoAsyncLoader.LoadAssetAsync<Node>(Address) is { } template)
        {
            template.Instantiate().GetComponent<DazizedUnlockAnimationNode>()!._completeAction = complete;
            return;
        }

        Log.Error($"资源加载失败=====>{Address}");
        complete?.Invoke();
    }

    public bool OnEscapePressed() => true;

    protected override void NodesAssigned() => ZoInputController.AddListener(this);

    protected override void Started()
    {
        _animator.WhenStateEnds(UnlockState, () =>
        {
            _completeAction?.Invoke();
            Node.Destroy();
        });
        After(FanfareDelay, () => ZoDazizedSoundsManager.Play("new_restaurant.wav"));
        _animator.SetTrigger(ANI_ID_SHOW);
    }

    protected override void Destroyed() => ZoInputController.RemoveListener(this);
}
