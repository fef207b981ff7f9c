/*
 * Checks language labels, progress bars, the grey look, the light sweep, camera fitting and
 * texture cuts. The widget tests build their nodes from markup on a UiStage canvas and let frames
 * or seconds pass where a change takes time to show. The camera tests need only a plain Stage and
 * a resized screen, and the texture test needs no stage.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class WidgetTests
{
    [Fact]
    public void ATextKeepsItsArgumentsAcrossLanguagesAndIgnoresThoseThatDoNotFit()
    {
        using var stage = new UiStage();
        var label = stage.Canvas("""<Node name="label" use="kit/label" text="9708004"/>""").GetComponentInChildren<ZoUILangText>()!;
        label.OnSetText(3, 5);
        stage.Step(2);
        // One argument cannot fill a text that takes two, so this call must leave 3/5 standing.
        label.OnSetText(1);
        Assert.Equal("3/5", UiStage.TextOf("label"));

        label.LanCfgId = 9708002;
        stage.Step();
        Assert.Equal("Full", UiStage.TextOf("label"));
        ZoLanguageManager.Instance.SetLanguage("zhcn", ZoUILangText.OnRefreshAllZoUILanText);
        stage.Run(0.2);
        Assert.Equal("已满", UiStage.TextOf("label"));
    }

    [Fact]
    public void AOneArgumentTextShownAgainKeepsItsWordsUntilTheArgumentTheIdOrTheLabelChanges()
    {
        using var stage = new UiStage();
        var label = stage.Canvas("""<Node name="label" use="kit/label" text="9708001"/>""").GetComponentInChildren<ZoUILangText>()!;
        var text = label.GetComponent<Text>()!;
        label.OnSetText(15);
        var words = text.Value;
        label.OnSetText(15);
        // Same compares references: repeating the argument must keep the very string and not build
        // an equal one.
        Assert.Same(words, text.Value);

        // Writing to the Text behind the label's back must not fool its shortcut for a repeated
        // argument: the next call has to restore "15".
        text.Value = "written over";
        label.OnSetText(15);
        Assert.Equal("15", text.Value);

        label.OnSetText("15k");
        Assert.Equal("15k", text.Value);
        label.SetTextId(9708004, 3, 5);
        // The label now shows a two-argument text, so a single argument is ignored.
        label.OnSetText("15k");
        Assert.Equal("3/5", text.Value);
        label.LanCfgId = 9708001;
        // "15k" was also the last argument shown under this id, yet it must be written again
        // because the id changed in between.
        label.OnSetText("15k");
        Assert.Equal("15k", text.Value);
    }

    [Fact]
    public void ATextNamedByItsIdFollowsTheLanguageAndAnythingElseShowsAsItStands()
    {
        using var stage = new UiStage();
        var label = stage.Canvas("""<Node name="label" use="kit/label" text="9708004"/>""").GetComponentInChildren<ZoUILangText>()!;
        // A string of digits that names a text is taken as its id, so it is translated when the
        // language changes.
        label.SetTextOrId("9712200");
        Assert.Equal("Chef Rosa", UiStage.TextOf("label"));
        ZoLanguageManager.Instance.SetLanguage("zhcn", ZoUILangText.OnRefreshAllZoUILanText);
        stage.Run(0.2);
        Assert.Equal("罗莎主厨", UiStage.TextOf("label"));

        // Being a number is not enough: "1234" and the negated id stay as written. The refresh of
        // all labels must not put an earlier text back over them.
        foreach (string literal in (string[])["Otto", "1234", "-9712200"])
        {
            label.SetTextOrId(literal);
            ZoUILangText.OnRefreshAllZoUILanText();
            stage.Run(0.2);
            Assert.Equal(literal, UiStage.TextOf("label"));
        }
    }

    [Fact]
    public void ABarsCallbackMayStartItsNextMove()
    {
        using var stage = new UiStage();
        var bar = stage.Canvas("""<Node use="kit/hit"><ZoProgressBarImage min="20" max="220"/></Node>""")
            .GetComponentInChildren<ZoProgressBarImage>()!;
        List<float> ends = [];
        bar.SetPercent(50, true, () => ends.Add(-1));
        // 50% of the way from 20 to 220 is 20 + 0.5 * 200 = 120, reached at once without a step.
        Assert.Equal(120, bar.Node.SizeDelta.X);

        bar.SetPercent(100, false, () =>
        {
            ends.Add(bar.Node.SizeDelta.X);
            // Started from within the finishing move's callback, this move must survive that
            // move's own ending.
            bar.SetPercent(0, false, () => ends.Add(bar.Node.SizeDelta.X));
        });
        stage.Run(0.5);
        // Half a second in, the bar is midway between 120 and 220, give or take 2.
        Assert.Equal(170, bar.Node.SizeDelta.X, 2f);
        stage.Run(2);
        // Each animated move reports with the bar already at its end, 220 and then 20. The -1 is
        // missing because the immediate set never runs its callback.
        Assert.Equal([220, 20], ends);
    }

    [Fact]
    public void TweenedBarsReportAndCanBeCutShort()
    {
        using var stage = new UiStage();
        var canvas = stage.Canvas("""
            <Node size="400 20"><Node name="fill" use="kit/hit"><ZoImageFillAnimation/></Node><ZoTweenProgressBar barImage="fill"/></Node>
            """);
        var (bar, fill) = (canvas.GetComponentInChildren<ZoTweenProgressBar>()!, canvas.GetComponentInChildren<ZoImageFillAnimation>()!);
        var (shown, ends) = (0f, "");
        bar.OnPercentChangedDelegate = percent => shown = percent;
        bar.SetPercentWithDuration(75, 0.5f, () => ends += "bar");
        fill.AnimationToFillAmount(0, 0.5f, () => ends += "fill");
        stage.Run(0.2);
        // Setting the amount outright stops the running animation, whose callback then never runs.
        fill.SetFillAmount(0.5f);
        // An amount out of range is ignored, not clamped: the fill stays at 0.5 instead of going
        // to 1.
        fill.SetFillAmount(7);
        stage.Run(1);
        // The bar ends at 75% of its 400 width, which is 300. Only "bar" is recorded, as the fill
        // was cut short.
        Assert.Equal((300, 75, 0.5f, "bar"), (fill.Node.SizeDelta.X, shown, fill.TargetImage.FillAmount, ends));
    }

    [Fact]
    public void AnImageRestoredWhileTheGreyMaterialLoadsStaysInColour()
    {
        using var stage = new UiStage();
        var images = stage.Canvas("""<Node use="kit/hit"/><Node use="kit/hit"/>""").GetComponentsInChildren<Image>();
        images[0].Node.SetGray();
        images[1].Node.SetGray();
        // No frame passes between these calls, so the grey material is still to come; when it
        // arrives it must skip the image already restored.
        images[1].Node.RemoveGray();
        stage.Run(0.1);
        Assert.Equal([true, false], images.Select(image => image.Material is not null));
    }

    [Fact]
    public void TheLightSweepsOneNodeAfterTheOther()
    {
        using var stage = new UiStage();
        var light = stage.Canvas("""
            <For each="1..2" as="n"><Node use="kit/hit"><LightNode/></Node></For><LightControl lightMat="shaders/lightsweep" interval="10"/>
            """).GetComponent<LightControl>()!;
        light.StartLighting();
        stage.Run(1.5);
        var progress = light.GetComponentsInChildren<Image>().Select(image => image.Material!.GetFloat("_Progress")).ToList();
        // The first node has finished its sweep at 2 while the second has only reached 0.2, so the
        // two do not run together.
        Assert.Equal(2, progress[0]);
        Assert.Equal(0.2f, progress[1], 0.03f);
    }

    /// <summary>
    /// The sizes are half heights, and follow from a half height of 3.6 and a half width of 7.2. At
    /// 1920x720 fitting the width gives 7.2 / (1920 / 720) = 2.7, at 1024x768 it gives 5.4. FitAuto
    /// takes the larger of the two fits, so the whole design stays in view.
    /// </summary>
    [Theory]
    [InlineData(1920, 720, ZoCamera2DFit.CameraFitType.FitAuto, 3.6)]
    [InlineData(1024, 768, ZoCamera2DFit.CameraFitType.FitAuto, 5.4)]
    [InlineData(1920, 720, ZoCamera2DFit.CameraFitType.FitWidth, 2.7)]
    [InlineData(1024, 768, ZoCamera2DFit.CameraFitType.FitHeight, 3.6)]
    public void ACameraFollowsTheWindowAndItsScale(int width, int height, ZoCamera2DFit.CameraFitType type, double size)
    {
        using var stage = new Stage();
        var fit = stage.Build($"""<Node><Camera/><ZoCamera2DFit cameraFitType="{type}"/></Node>""").GetComponent<ZoCamera2DFit>()!;
        stage.Step();
        Screen.Resize(width, height);
        stage.Step();
        Assert.Equal(size, fit.Camera.Size, 0.001);
        fit.CameraScale = 1.5f;
        stage.Run(2);
        Assert.Equal(size * 1.5, fit.Camera.Size, 0.01);
    }

    /// <summary>
    /// Here the half width is 3.6 and the half height 7.2. At 1080x2400 the width needs 3.6 / 0.45
    /// = 8, which beats 7.2 under FitAuto; at 1080x1920 it needs only 6.4, so the height decides.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, ZoCameraUI2D.ZoCameraUI2DFitType.FitAuto, 7.2)]
    [InlineData(1080, 2400, ZoCameraUI2D.ZoCameraUI2DFitType.FitAuto, 8)]
    [InlineData(1080, 1920, ZoCameraUI2D.ZoCameraUI2DFitType.FitWidth, 6.4)]
    [InlineData(1080, 2400, ZoCameraUI2D.ZoCameraUI2DFitType.FitHeight, 7.2)]
    public void TheUiCameraFitsAnUprightDesignUnlessItsTemplateSaysOtherwise(int width, int height, ZoCameraUI2D.ZoCameraUI2DFitType type, double size)
    {
        using var stage = new Stage();
        var fit = stage.Build("<Node><Camera/><ZoCameraUI2D/></Node>").GetComponent<ZoCameraUI2D>()!;
        Assert.Equal(new Vector2(720, 1440), fit._DesignResolution);
        Screen.Resize(width, height);
        fit.mCameraFitType = type;
        // No step comes before this, so setting the type must refit the camera at once.
        Assert.Equal(size, fit.Camera.Size, 0.001);

        var root = stage.Build("""<Node><Camera/><ZoCameraUI2D designResolution="1440 720"/></Node>""").GetComponent<ZoCameraUI2D>()!;
        Assert.Equal(new Vector2(1440, 720), root._DesignResolution);
    }

    /// <summary>
    /// The cut asks for 20 pixels of a texture 100 wide. From -5 it keeps 0 to 15, from 90 it keeps
    /// 90 to 100, and from 100 nothing is left, which gives null rather than an empty texture.
    /// </summary>
    [Theory]
    [InlineData(-5, 15)]
    [InlineData(90, 10)]
    [InlineData(100, null)]
    public void ACutStaysInsideItsTexture(int left, int? width) =>
        Assert.Equal(width, new Texture(100, 4).GetSplite(left, 0, 20, 4)?.Width);
}
