/*
 * Opens dialogs from one popup asset on a test stage and checks their order, their mask, their
 * input and what a failure leaves behind. Open and Close wrap the manager's calls and then run 0.4
 * seconds, so that the entrance or exit is over before a test looks; tests about the transition
 * itself call ShowDialog directly. The manager, the mixer and the input are reached through static
 * members, and each test works on a stage of its own. The private dialogs at the end record which
 * hooks ran, fail on demand or open under a finger.
 */
using System.Runtime.CompilerServices;
using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class DialogTests
{
    private const string Popup = "kit/popup";

    [Fact]
    public void ADialogGrowsInDeafToInputAndEscapeThenClosesIt()
    {
        using var stage = new UiStage();
        var dialog = stage.Await(ZoUIDialogManager.ShowDialog<Probe>(Popup))!;
        // Three frames in, the dialog is still growing, so the back key and the close button that
        // follow must both be ignored.
        stage.Step(3);
        stage.Escape();
        stage.Click(dialog.Find("Bg/btn_close")!.ScreenRect().Center);
        Assert.Equal((ZoUIDialogState.OnShowing, true), (dialog.DialogState, stage.Mask.ActiveSelf));

        var largest = 0f;
        for (var frame = 0; frame < 10; frame++, stage.Step())
        {
            largest = Math.Max(largest, dialog.Find("Bg")!.LocalScale.X);
        }

        // The entrance overshoots full size by 3 to 4.5 percent and then settles at exactly 1, so
        // the peak has to be caught frame by frame.
        Assert.InRange(largest, 1.03f, 1.045f);
        Assert.Equal(Vector3.One, dialog.Find("Bg")!.LocalScale);

        stage.Escape();
        // The dialog is gone at once, while the mask stays a little longer and is off within 0.25
        // seconds.
        Assert.True(dialog.IsDestory && stage.Mask.ActiveSelf);
        stage.Run(0.25);
        Assert.False(stage.Mask.ActiveSelf);
    }

    [Fact]
    public void OpeningAndClosingEachHaveTheirSound()
    {
        using var stage = new UiStage();
        List<AudioClip> played = [];
        Mixer.Played += played.Add;
        Close(stage, Open(stage));
        // The event is static and would go on filling this list. Delegates made from the same
        // method and list are equal, so this removes the one added above.
        Mixer.Played -= played.Add;
        int[] sounds = [SoundId.DialogOpen, SoundId.DialogClose];
        Assert.Equal(sounds.Select(id => stage.Await(ZoDazizedSoundsManager.Instance.GetSoundBySourceId(id))), played);
    }

    [Fact]
    public void DialogsStackInBandsOfTenWithTheBarAboveTheTopOne()
    {
        using var stage = new UiStage();
        var first = Open(stage);
        var second = Open(stage);
        // The first dialog is hidden, so the second takes the same band and gets 56 again.
        Assert.Equal((56, 56, false), (first.DialogOrder, second.DialogOrder, first.SceneObject.ActiveSelf));

        var overlay = Open(stage, dialog => dialog.OptionsShow = ZoUIDialogOptionsShow.默认显示);
        // This option keeps the dialog below in view, so the new one moves up a band of ten: 66,
        // with the mask at 60 beneath it and the bar one above it.
        Assert.Equal((66, 60, 67), (overlay.GetCanvas()!.SortingOrder, MaskOrder(stage), stage.Bar.GetSortingOrder()));
        Assert.True(second.SceneObject.ActiveSelf);

        Close(stage, overlay);
        Close(stage, second);
        Assert.Equal((true, 50, 57), (first.SceneObject.ActiveSelf, MaskOrder(stage), stage.Bar.GetSortingOrder()));
        Assert.Same(first, ZoUIDialogManager.GetDialog<Probe>());

        Close(stage, first);
        Assert.Equal((-1, CurrencyType.ALL), (stage.Bar.GetSortingOrder(), stage.Bar.CurrentDisplayType));
    }

    [Theory]
    [InlineData(ZoUIDialogOptionsClose.默认恢复上一个弹窗, "hidden shown")]
    [InlineData(ZoUIDialogOptionsClose.关闭时关闭所有弹窗, "gone gone")]
    [InlineData(ZoUIDialogOptionsClose.关闭时关闭上一个弹窗, "shown gone")]
    [InlineData(ZoUIDialogOptionsClose.关闭时仅关闭当前弹窗, "hidden hidden")]
    public void TheCloseOptionDecidesAboutTheDialogsBelow(ZoUIDialogOptionsClose option, string expected)
    {
        using var stage = new UiStage();
        Probe[] below = [Open(stage), Open(stage)];
        // Two hidden dialogs lie below the one that closes, and the expected text names the lowest
        // first. The default option, for example, shows the nearer one again and leaves the lowest
        // hidden.
        Close(stage, Open(stage, dialog => dialog.OptionsClose = option));
        Assert.Equal(
            expected, string.Join(' ', below.Select(dialog => dialog.IsDestory ? "gone" : dialog.SceneObject.ActiveSelf ? "shown" : "hidden")));
    }

    [Fact]
    public void ClosingTheLastDialogLiftsTheMaskEvenWhenItIsNotCurrent()
    {
        using var stage = new UiStage();
        var below = Open(stage);
        // Closing with this option brings nothing back, so the dialog below is the last one left
        // without being current.
        Close(stage, Open(stage, dialog => dialog.OptionsClose = ZoUIDialogOptionsClose.关闭时仅关闭当前弹窗));
        Close(stage, below);
        Assert.Equal((false, 50), (stage.Mask.ActiveSelf, ZoUIDialogManager.CurrentDialogOrder));
    }

    [Fact]
    public void AFailedShowLeavesTheLayerAsItWas()
    {
        using var stage = new UiStage();
        Assert.Null(stage.Await(ZoUIDialogManager.ShowDialog<Probe>("no/such/popup")));
        Assert.Contains("未加载到弹窗资源：[Probe]no/such/popup", stage.Errors);
        stage.Errors.Clear();
        stage.Run(0.25);
        Assert.False(stage.Mask.ActiveSelf);

        var open = Open(stage);
        // The exception from the configuring callback reaches the caller. The loading object must
        // be off again and the mask back under the dialog that was already open.
        Assert.Throws<TimeoutException>(() => Open(stage, _ => throw new TimeoutException()));
        Assert.Equal((50, false), (MaskOrder(stage), ZoUIDialogManager.DialogLoadingObject!.ActiveSelf));
        stage.Escape();
        Assert.True(open.IsDestory);
        // Would be refused if the failed show still counted as loading.
        Assert.NotNull(Open(stage));
    }

    [Fact]
    public void ASecondShowIsRefusedWhileOneLoads()
    {
        using var stage = new UiStage();
        // Left without an await, so that it is still loading when the second request arrives.
        var first = ZoUIDialogManager.ShowDialog<Probe>(Popup);
        Assert.Null(stage.Await(ZoUIDialogManager.ShowDialog<Probe>(Popup)));
        Assert.NotNull(stage.Await(first));
    }

    [Fact]
    public void ADialogOpenedByACloseCallbackCoversTheOneThatReturns()
    {
        using var stage = new UiStage();
        var below = Open(stage);
        Task<Probe?>? next = null;
        Open(stage).OnClose(() => next = ZoUIDialogManager.ShowDialog<Probe>(Popup));
        var top = stage.Await(next!)!;
        stage.Run(0.5);
        // Closing would normally bring the lower dialog back, but the one opened from the callback
        // has taken its place; it returns when that one closes.
        Assert.Equal((false, true), (below.SceneObject.ActiveSelf, top.SceneObject.ActiveSelf));
        Close(stage, top);
        Assert.True(below.SceneObject.ActiveSelf);
    }

    [Fact]
    public void CloseAllRunsNoHooksAndLeavesTheBackKeyToThoseBelow()
    {
        using var stage = new UiStage();
        var screen = new Listener();
        ZoInputController.AddListener(screen);
        var dialog = Open(stage);
        ZoUIDialogManager.OnCloseAllDialog();
        stage.Escape();
        // OnClosed did not run, and the back key went past the removed dialog to the listener
        // beneath.
        Assert.Equal((true, false, 1), (dialog.IsDestory, dialog.WasClosed, screen.Presses));
    }

    [Fact]
    public void ADialogThatAsksToBeKeptIsReusedWithItsNode()
    {
        using var stage = new UiStage();
        var first = Open(stage, dialog => dialog.Keep());
        // The values are copied before the close, because the same object comes back and its Id is
        // higher after the second show.
        var (node, id) = (first.SceneObject, first.Id);
        Close(stage, first);
        Assert.Same(first, Open(stage));
        Assert.True(node.ActiveSelf && first.Id > id);
    }

    [Fact]
    public void ADialogThatOpensUnderAFingerTakesNoPressNorEscapeUntilItHasSettled()
    {
        using var stage = new UiStage();
        var below = stage.Canvas("""<Node name="below" use="kit/hit" size="2000 2000"/>""");
        stage.Press(below);
        var dialog = stage.Await(ZoUIDialogManager.ShowDialog<Settler>(Popup))!;
        var close = dialog.Find("Bg/btn_close")!;
        stage.Run(0.3);
        stage.MoveBy(close.ScreenRect().Center - Input.MousePosition);
        // The finger went down before the dialog opened, so letting go on the close button is no
        // tap. The click and the back key after it come too early as well.
        stage.Release();
        stage.Click(close.ScreenRect().Center);
        stage.Escape();
        Assert.Equal((ZoUIDialogState.OnShowed, false), (dialog.DialogState, dialog.IsDestory));

        // A press that begins too early must not close the dialog even though it is held for 0.2
        // seconds more. The back key straight after it does.
        stage.Press(close);
        stage.Run(0.2);
        stage.Release();
        Assert.False(dialog.IsDestory);
        stage.Escape();
        Assert.True(dialog.IsDestory);
    }

    [Fact]
    public void AButtonThatComesIntoViewLaterSettlesFromItsArrival()
    {
        using var stage = new UiStage();
        var dialog = stage.Await(ZoUIDialogManager.ShowDialog<Settler>(Popup))!;
        var close = dialog.Find("Bg/btn_close")!;
        // The dialog itself has long settled by now, so a later refusal can only come from the
        // button's own return.
        stage.Run(1);
        close.SetActive(false);
        stage.Step();
        close.SetActive(true);
        stage.Step(3);
        // The taps fall at about 0 and 0.3 seconds after the button's return and are refused. The
        // one after the loop, at about 0.6, closes the dialog, so refused taps do not restart the
        // wait.
        for (var tap = 0; tap < 2; tap++, stage.Run(0.3))
        {
            stage.Click(close.ScreenRect().Center);
        }

        Assert.False(dialog.IsDestory);
        stage.Click(close.ScreenRect().Center);
        Assert.True(dialog.IsDestory);
    }

    [Theory]
    [InlineData(nameof(Faulty.OnLoadRes))]
    [InlineData(nameof(Faulty.OnShow))]
    public void AHookThatFailsInTheFirstShowIsLoggedByItsMessageAndTheDialogOpensAllTheSame(string hook)
    {
        using var stage = new UiStage();
        // The hook is named in the configuring callback, which runs early enough for even
        // OnLoadRes to fail.
        var dialog = stage.Await(ZoUIDialogManager.ShowDialog<Faulty>(Popup, faulty => faulty.FailingHook = hook))!;
        stage.Run(0.4);
        var error = Assert.Single(stage.Errors);
        stage.Errors.Clear();

        // The line holds the message alone; where the hook failed is the line's stack.
        Assert.Equal($"[{nameof(Faulty)}.{hook}]\nout of stock", error);
        Assert.Contains(nameof(Faulty.Fail), Assert.Single(stage.ErrorStacks));
        Assert.Equal((true, ZoUIDialogState.OnShowed), (dialog.SceneObject.ActiveSelf, dialog.DialogState));
        Assert.Same(dialog, ZoUIDialogManager.GetDialog<Faulty>());
    }

    [Fact]
    public void AHookThatFailsInAFrameIsReportedAsAnErrorAndTheDialogsGoOnInTheNext()
    {
        using var stage = new UiStage();
        List<(LogType, string)> reported = [];
        ZoDebug.SetOnOutputLog((type, text) => reported.Add((type, text)));
        var dialog = stage.Await(ZoUIDialogManager.ShowDialog<Faulty>(Popup))!;
        stage.Run(0.4);
        // Named only after the dialog has opened, so that the failure falls within the three
        // frames counted below.
        dialog.FailingHook = nameof(Faulty.OnUpdateDialog);
        var updates = dialog.Updates;
        stage.Step(3);
        stage.Errors.Clear();

        Assert.Equal([(LogType.Error, "InvalidOperationException: out of stock")], reported);
        // The failing frame counts as well, since the dialog raises its count before it throws.
        Assert.Equal(updates + 3, dialog.Updates);
    }

    [Fact]
    public void ATaskThatFailedWithNobodyAwaitingItIsReportedOnceAsAWarning()
    {
        using var stage = new UiStage();
        List<(LogType, string)> reported = [];
        ZoDebug.SetOnOutputLog((type, text) => reported.Add((type, text)));
        Abandon();
        // An unobserved failure is reported only when the task is finalized, so the test forces a
        // collection and waits for the finalizers before the stage takes its step.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        stage.Step();

        var (kind, text) = Assert.Single(reported);
        Assert.Equal(LogType.Warning, kind);
        Assert.Contains("InvalidOperationException: the oven went cold", text);
        Assert.Empty(stage.Errors);
        Assert.True(FatalWarnings.Match(text), "a playthrough must still fail on it");
    }

    /// <summary>
    /// Kept out of line so that no reference to the task lingers in the calling test, where it
    /// could keep the task from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Abandon() => _ = Task.FromException(new InvalidOperationException("the oven went cold"));

    /// <summary>
    /// A button that its own entrance keeps faded out long after its dialog opened, or whose first frames the window holds
    /// back while their pictures are made, settles from the moment it reaches the screen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonSettlesFromWhenItFirstShowsHoweverLateThatIs(bool framesHeld)
    {
        using var stage = new UiStage();
        var dialog = stage.Await(ZoUIDialogManager.ShowDialog<Settler>(Popup))!;
        var close = dialog.Find("Bg/btn_close")!;
        var group = close.GetOrAddComponent<CanvasGroup>();
        // The button stays active but cannot be seen, and the 1.2 seconds that follow must not
        // count towards its settling.
        group.Alpha = 0;
        stage.Run(1.2);
        if (framesHeld)
            Screen.FrameShown();

        group.Alpha = 1;
        // With frames held back, even a full second leaves the button unsettled, because nothing
        // has been shown since the last FrameShown call.
        stage.Run(framesHeld ? 1 : 0.2);
        stage.Click(close.ScreenRect().Center);
        Assert.False(dialog.IsDestory);
        if (framesHeld)
        {
            // The window puts the frames that show it on the screen at last.
            Screen.FrameShown();
            stage.Run(0.2);
            stage.Click(close.ScreenRect().Center);
            Assert.False(dialog.IsDestory);
        }

        // Together with the 0.2 seconds before, the button has now been in view for about 0.6,
        // which is enough in both cases.
        stage.Run(0.4);
        stage.Click(close.ScreenRect().Center);
        Assert.True(dialog.IsDestory);
    }

    /// <summary>
    /// Returns once the entrance is over. An exception thrown by configure passes through to the
    /// test.
    /// </summary>
    private static Probe Open(UiStage stage, Action<Probe>? configure = null)
    {
        var dialog = stage.Await(ZoUIDialogManager.ShowDialog(Popup, configure))!;
        stage.Run(0.4);
        return dialog;
    }

    private static void Close(UiStage stage, Probe dialog)
    {
        dialog.OnClose();
        stage.Run(0.4);
    }

    private static int MaskOrder(UiStage stage) => stage.Mask.GetComponent<Canvas>()!.SortingOrder;

    private sealed class Probe : ZoqUIDialog
    {
        public bool WasClosed { get; private set; }

        /// <summary>
        /// Makes the dialog outlive its close, so that the next show can reuse it.
        /// </summary>
        public void Keep() => m_DestoryOnClose = false;

        public override void OnClosed()
        {
            WasClosed = true;
            base.OnClosed();
        }

        [ZoUIButton("Bg/btn_close")]
        private void OnCloseClicked() => OnClose();
    }

    private sealed class Faulty : ZoqUIDialog
    {
        public string FailingHook { get; set; } = "";

        public override async Task OnLoadRes(bool resume = false)
        {
            await base.OnLoadRes(resume);
            if (FailingHook == nameof(OnLoadRes))
                Fail();
        }

        public override void OnShow()
        {
            base.OnShow();
            if (FailingHook == nameof(OnShow))
                Fail();
        }

        public int Updates { get; private set; }

        /// <summary>Fails in one frame only.</summary>
        public override void OnUpdateDialog(float dt)
        {
            Updates++;
            if (FailingHook != nameof(OnUpdateDialog))
                return;
            // Cleared before the throw, since nothing after it would run; the next frame then
            // passes.
            FailingHook = "";
            Fail();
        }

        public static void Fail() => throw new InvalidOperationException("out of stock");
    }

    /// <summary>A dialog such as those that open over a level in play.</summary>
    private sealed class Settler : ZoqUIDialog
    {
        /// <summary>
        /// Turns on the wait before presses and the back key count, which the plain dialogs here do
        /// not ask for.
        /// </summary>
        protected override bool OpensUnderFinger => true;

        [ZoUIButton("Bg/btn_close")]
        private void OnCloseClicked() => OnClose();
    }

    private sealed class Listener : ZoEscapeListener
    {
        public int Presses { get; private set; }

        /// <summary>
        /// The count is raised before it is compared, so even the first press returns true.
        /// </summary>
        public bool OnEscapePressed() => ++Presses > 0;
    }
}
