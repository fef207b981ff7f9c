/*
 * Drives the message boxes, toasts and loading spinner through a UiStage, using their static Show
 * and Remove calls and simulated taps or the back key. Results are read from the scene's texts,
 * from the currency bar and from MessageTipsShowing. Since a box opens only when none is showing,
 * much of what is tested is when that state is set and cleared. Most steps run half a second
 * before looking, so that the requested node has appeared.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class NoticeTests
{
    /// <summary>
    /// A null button stands for the back key, and a null expectation means that the callback was
    /// not called although the box closed.
    /// </summary>
    [Theory]
    [InlineData("", "btn_singleConfirm", true)]
    [InlineData("No", "btn_multiConfirm", true)]
    [InlineData("No", "btn_cancel", false)]
    [InlineData("No", "btn_close", false)]
    [InlineData("No", null, null)]
    public void ABoxReportsItsAnswerOnceClosedButNotTheBackKey(string cancel, string? button, bool? expected)
    {
        using var stage = new UiStage();
        bool? answer = null;
        MessageTips.ShowMessage("Title", "First", "Yes", cancel, confirmed => answer = confirmed, needClose: true);
        // Asked for while the first box is up, this one is dropped, not queued: after the answer
        // nothing is showing.
        MessageTips.ShowMessage("Title", "Second", "Yes");
        stage.Run(0.5);
        Assert.Equal(("First", CurrencyType.NONE), (UiStage.TextOf("Viewport/Content"), stage.Bar.CurrentDisplayType));
        // An empty cancel text leaves a single confirm button; any other gives two buttons.
        Assert.Equal(cancel == "" ? 1 : 2, UiStage.All("Bg/btn").Single().Children.Count(child => child.ActiveSelf));

        if (button is null)
        {
            stage.Escape();
        }
        else
        {
            stage.Tap(button);
        }

        Assert.Equal((expected, false, CurrencyType.ALL), (answer, MessageTips.MessageTipsShowing, stage.Bar.CurrentDisplayType));
    }

    [Fact]
    public void ABoxOpensAgainAfterARefusalACloseAllAndFromItsOwnAnswer()
    {
        using var stage = new UiStage();
        OverlayMessageTips.ShowMessage("Title", "Loading", "OK");
        // A refused request must not leave MessageTips marked as showing, or the next one would be
        // ignored as well.
        MessageTips.ShowMessage("Title", "Refused", "OK");
        stage.Run(0.5);
        MessageTips.ShowMessage("Title", "Swept away", "OK");
        stage.Run(0.5);
        Assert.Equal("Swept away", UiStage.TextOf("Viewport/Content"));

        ZoUIDialogManager.OnCloseAllDialog();
        // The answer opens another box from inside the callback, which works only if the showing
        // state is cleared before the callback runs.
        MessageTips.ShowMessage("Title", "Sure?", "OK", "", _ => MessageTips.ShowMessage("Title", "Done", "OK"));
        stage.Run(0.5);
        stage.Tap("btn_singleConfirm");
        Assert.Equal(("Done", true), (UiStage.TextOf("Viewport/Content"), MessageTips.MessageTipsShowing));
    }

    [Fact]
    public void ToastsShowTogetherLetTapsThroughAndRemoveThemselves()
    {
        using var stage = new UiStage();
        FloatTips.ShowTips("one", sortOrder: 120);
        FloatTips.ShowTips("two", "icons/star");
        FloatTipsBlack.ShowTips("three");
        stage.Run(0.5);
        var toasts = Scene.FindComponents<Toast>();
        Assert.Equal(["one", "three", "two"], toasts.Select(toast => toast.GetComponentInChildren<Text>()!.Value).Order());
        // The order 120 was given to "one", so index 0 relies on the toast shown first being found
        // first.
        Assert.Equal(120, toasts[0].GetComponent<Canvas>()!.SortingOrder);
        Assert.Null(EventSystem.Current!.TopmostAt(toasts[0].Node.Find("bg")!.ScreenRect().Center));
        stage.Run(2);
        Assert.Empty(Scene.FindComponents<Toast>(true));
    }

    [Fact]
    public void TheSpinnerBlocksTapsAndEscapeUntilOneRemove()
    {
        using var stage = new UiStage();
        // Removed before a frame has passed, the spinner must not turn up later.
        OperationLoading.Show("cancelled");
        OperationLoading.Remove();
        MessageTips.ShowMessage("Title", "Below", "OK");
        stage.Run(0.5);
        Assert.Null(Scene.FindComponent<OperationLoading>());

        OperationLoading.Show("first");
        OperationLoading.Show("second");
        stage.Tap("btn_singleConfirm");
        stage.Escape();
        Assert.Equal(("second", true), (UiStage.TextOf("loading_ani/content"), MessageTips.MessageTipsShowing));

        // Shows are not counted: one Remove ends both, and the back key reaches the box again.
        OperationLoading.Remove();
        stage.Escape();
        Assert.False(MessageTips.MessageTipsShowing);
    }
}
