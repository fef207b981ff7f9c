namespace LadleLane.Game;

/// <summary>The popup that leads from the world map to the endless challenge. Once it has been seen, the side button goes straight there.</summary>
[Template(Address, Awaits = [InState])]
public sealed class EndlessChallengePopup : EventEntryPopup
{
    private const string Address = "Assets/Dazized/Act_EndlessChallenge/map/Prefab/MainPopup.prefab";
    private const string InState = "complete_in";
    private const string IdleState = "complete_st";

    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("Bg/timeLimited")] private Node _timeLimited = null!;

    /// <param name="invokeDismissDelegate">Whether closing moves the scheduler's queue on; not when a side button opened it.</param>
    public static void Show(Action? completeCallback, bool invokeDismissDelegate) =>
        PopupConstructor.Open<EndlessChallengePopup>(
            EndlessChallengeDataManager.Row, popup => popup._invokeDismissDelegate = invokeDismissDelegate).Forget();

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.自定义动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        EndlessChallengeDataManager.Instance.SetEndlessChallengePopupDisplayed(true);
    }

    public override void OnAnimationIn() => _animator.Play(InState, () =>
    {
        OnShowed();
        _animator.Play(IdleState);
    });

    protected override void LoadMap(Node? leaving) => SMainStart.LoadingEndlessChallengeScene(leaving);

    /// <summary>A row without a countdown never runs out, and shows no time.</summary>
    protected override void OnDataAssigned()
    {
        _timeLimited.SetActive(Config.IsCountDownProduct());
        if (Config.IsCountDownProduct())
            base.OnDataAssigned();
    }
}
