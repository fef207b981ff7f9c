namespace LadleLane.Game;

/// <summary>A short floating notice that plays its entrance once and then removes itself.</summary>
public abstract class Toast : ZoUIComponent
{
    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("")] private Canvas _rootCanvas = null!;

    /// <summary>The animator state at whose end the toast goes.</summary>
    protected abstract string State { get; }

    protected abstract ZoUILangText MessageText { get; }

    /// <summary>Puts a toast on the screen; a sort order of 0 keeps the template's.</summary>
    protected static async Task<T?> Create<T>(string address, string? msg, int sortOrder) where T : Toast
    {
        if (await ZoAsyncLoader.LoadAssetAsync<Node>(address) is not { } template)
        {
            ReportMissing(address);
            return null;
        }

        var toast = template.Instantiate().GetComponent<T>()!;
        toast.MessageText.SetText(msg ?? "");
        if (sortOrder != 0)
        {
            toast._rootCanvas.SortingOrder = sortOrder;
        }

        return toast;
    }

    protected static void ReportMissing(string address) => Log.Error("资源加载失败=====>" + address);

    protected override void NodesAssigned()
    {
        ZoUIDialogManager.OnUpdateCanvas(_rootCanvas);
        _animator.WhenStateEnds(State, Node.Destroy);
    }

    protected override void Started() => ZoDazizedSoundsManager.Play(SoundId.Toast);

    protected override void Destroyed() => ZoAnimationManager.Instance.RemoveAnimationLisitener(_animator);
}
