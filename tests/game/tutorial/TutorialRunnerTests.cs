/*
 * Shows guide steps on the overlay and checks how each one ends: it advances, closes or stays.
 * Most tests go through Show and Tap, which let enough stage time pass for a step to take taps and
 * then to finish, and afterwards read the callback count, Zo_Guide.Active and whether the step is
 * still pending. ChainStep and TrialStep are small steps for the cases that need a hand-over or a
 * failing hook. The rows are reached through a singleton that the constructor fills, so a test
 * that edits a row does so before it shows the step.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>The runner and its mask, driven by taps on the real overlay.</summary>
public sealed class TutorialRunnerTests : IDisposable
{
    /// <summary>
    /// Finishing Saved clears its pending state, while Unsaved stays pending however often it is
    /// finished.
    /// </summary>
    private const int Saved = 440, Unsaved = 1000;

    /// <summary>
    /// The target covers x 920 to 1120 and y 115 to 205, so this point lies well clear of it.
    /// </summary>
    private static readonly Vector2 _elsewhere = new(20, 700);

    private readonly UiStage _stage = new();
    private readonly Node _target;
    private int _callbacks;

    public TutorialRunnerTests()
    {
        Assets.Load<Node>("tutorial/overlay").Instantiate();
        CD2_1_Guide_Helper.Instance.CacheData(Assets.Load<CD2_1_Guide_Asset>("cd/assets/cd2_1_guide"));
        _target = _stage.Canvas("""<Node name="target" size="200 90" at="300 -200"/>""").Find("target")!;
    }

    private static Zo_Guide Guide => Zo_Guide.Instance!;

    /// <summary>
    /// Worked out on each use, so that it follows the target when a test moves it.
    /// </summary>
    private Vector2 OnTarget => _target.ScreenRect().Center;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(GuideAdvance.Target, true, "advances")]
    [InlineData(GuideAdvance.Target, false, "stays")]
    [InlineData(GuideAdvance.PausedTarget, false, "stays")]
    [InlineData(GuideAdvance.PausedAnyTap, false, "advances")]
    [InlineData(GuideAdvance.AnyTap, false, "advances")]
    [InlineData(GuideAdvance.TargetOrDismiss, true, "advances")]
    [InlineData(GuideAdvance.TargetOrDismiss, false, "closes")]
    [InlineData(GuideAdvance.Completion, true, "stays")]
    public void ATapMeansWhatTheRowSays(Enum_CD2_1_Guide_c advance, bool onTarget, string expected)
    {
        // Set before the step is shown, so that the step runs under this way of advancing from its
        // start.
        Row(Unsaved).c = (int)advance;
        Show(Unsaved);
        Tap(onTarget ? OnTarget : _elsewhere);

        // A guide that is still active has ignored the tap. Once it is inactive the callback tells
        // the two ways out apart: one call is an advance, none is a close.
        Assert.Equal(expected, Zo_Guide.Active ? "stays" : _callbacks == 1 ? "advances" : "closes");
    }

    [Fact]
    public void AHastyTapIsIgnoredAndOnlyRowsThatAskForItAreRecorded()
    {
        // Show is bypassed because the full second it waits would make the next tap no longer a
        // hasty one.
        Zo_GuideMap.Show(_target, Saved, () => _callbacks++);
        _stage.Run(0.3);
        // Comes 0.3 seconds after the request and is ignored. The 0.6 seconds that Tap runs
        // afterwards bring the step to about 0.9, when the same tap is accepted.
        Tap(OnTarget);
        Assert.Equal(0, _callbacks);

        Tap(OnTarget);
        Show(Unsaved);
        Tap(OnTarget);
        Assert.Equal((2, false, true), (_callbacks, Zo_GuideCore.IsPending(Saved), Zo_GuideCore.IsPending(Unsaved)));
    }

    [Fact]
    public void ARequestInTheSameFrameAsAnotherIsDroppedAndItsCallerGoesOn()
    {
        Zo_GuideMap.Show(_target, Saved, null);
        Show(Unsaved);

        // The first request has no callback, so the one call counted here can only come from the
        // second request, which was dropped.
        Assert.Equal((Saved, 1), (Guide.CurrentStep!.m_GuideType, _callbacks));
    }

    [Fact]
    public void AStepWithoutItsTargetClosesIsRecordedAndCallsBackOnce()
    {
        Zo_GuideMap.Show(null, Saved, () => _callbacks++);
        _stage.Run(1);

        // A step that cannot find its target still counts as done: it is no longer pending, and
        // its caller goes on.
        Assert.Equal((false, 1, false), (Zo_Guide.Active, _callbacks, Zo_GuideCore.IsPending(Saved)));
        Assert.Equal(["找不到引导目标节点", "新手引导异常中断:_440_高亮第一天奖励"], _stage.Errors);
        _stage.Errors.Clear();
    }

    [Fact]
    public void ALoseTipWhoseBoosterIsGoneSaysSoAndCloses()
    {
        Zo_Guide.ShowSync<Zo_Guide_LoseTipItem>(new Node?[] { null }, 850, null);
        _stage.Run(1);

        Assert.False(Zo_Guide.Active);
        Assert.Equal(["找不到目标", "新手引导异常中断:_850_高亮关卡弹窗道具_双倍收入"], _stage.Errors);
        _stage.Errors.Clear();
    }

    [Fact]
    public void TheBatterStepWithoutItsSlotEndsTheLessonInsteadOfGoingOn()
    {
        Show(Unsaved);
        // This step is never shown itself. Its OnNext runs against the guide that Unsaved holds
        // open, and must close that guide when device 3040 cannot be found.
        new Zo_Guide_11().OnNext(Guide);
        _stage.Run(1);

        Assert.Equal((false, null), (Zo_Guide.Active, Guide.CurrentStep));
        Assert.Equal(["找不到设备3040"], _stage.Errors);
        _stage.Errors.Clear();
    }

    [Theory]
    [InlineData(Enum_CF2_1_lc.无, true, 850)]
    [InlineData(Enum_CF2_1_lc.无, false, 862)]
    [InlineData(Enum_CF2_1_lc.生气, true, 860)]
    [InlineData(Enum_CF2_1_lc.烤糊, true, 840)]
    [InlineData(Enum_CF2_1_lc.垃圾, true, 862)]
    public void ALoseTipIsChosenByWhatLostTheLevelEvenWhenItsBoosterCannotBeShown(Enum_CF2_1_lc lost, bool coinsTarget, int tip)
    {
        Zo_FightManager.LoseConditionType = lost;
        var level = new CF2_1 { t = coinsTarget ? 100101 : 100102 };

        // The check refuses, yet it has already left its choice in GuideType. With 无 as the cause,
        // for example, a coins target gives 850 and any other target in these rows gives 862.
        Assert.False(Zo_Guide_LoseTipItem.OnCheck(level, null));
        Assert.Equal(tip, Zo_Guide_LoseTipItem.GuideType);
        // The lose condition is static, so it is put back for the tests that follow.
        Zo_FightManager.LoseConditionType = Enum_CF2_1_lc.无;
    }

    [Theory]
    [InlineData(nameof(Zo_GuideCore.OnInit))]
    [InlineData(nameof(Zo_GuideCore.Show))]
    [InlineData(nameof(Zo_GuideCore.OnShow))]
    [InlineData(nameof(Zo_GuideCore.OnNext))]
    public void AnExceptionInAStepGivesTheScreenBack(string hook)
    {
        Zo_Guide.ShowSync<TrialStep>(hook, (Action)(() => _callbacks++));
        _stage.Run(1);
        // For OnNext this tap sets off the failure. The other hooks have failed during the run
        // before it, and then the tap must not cause a second callback.
        Tap(_elsewhere);

        Assert.Equal((false, false, 1), (Zo_Guide.Active, Guide.Node.ActiveSelf, _callbacks));
        Assert.Contains(hook, Assert.Single(_stage.Errors));
        _stage.Errors.Clear();
    }

    [Fact]
    public void AStepThatKeepsTheHolesOfTheOneBeforeTakesATapAtOnceAndAFreshOneWaits()
    {
        Row(Unsaved).text = 0;
        Zo_Guide.ShowSync<ChainStep>(null, (Action)(() => _callbacks++));
        _stage.Run(1);
        // Click is used because Tap would run 0.6 seconds more and skip the frames that the loop
        // below counts.
        _stage.Click(_elsewhere);

        int? keptFrom = null, tapsFrom = null;
        for (int frame = 0; frame < 60 && tapsFrom is null; frame++)
        {
            _stage.Step();
            keptFrom ??= Guide.CurrentStep is TrialStep ? frame : null;
            // Taps taken while ChainStep is still current do not count, since keptFrom has to be
            // set first. The loop stops at the first frame that qualifies.
            tapsFrom = keptFrom is not null && Guide.TakesTaps ? frame : null;
        }

        // The subtraction binds before the ?? operator, so a frame that was never reached gives 60
        // and fails. Kept from frame 3 and tappable from frame 4 gives 1, which passes.
        Assert.InRange(tapsFrom - keptFrom ?? 60, 0, 2);
        _stage.Run(0.6);
        Tap(_elsewhere);
        Assert.Equal((false, 1), (Zo_Guide.Active, _callbacks));

        // The contrast to the chain: with no step before it to take holes from, the same step is
        // still deaf after 0.1 seconds.
        Zo_Guide.ShowSync<TrialStep>(null, (Action)(() => _callbacks++));
        _stage.Run(0.1);
        Assert.False(Guide.TakesTaps);
    }

    [Fact]
    public void AStepThatShowsNoTargetIsLeftByAnyTap()
    {
        Zo_Guide.ShowSync<TrialStep>(null, (Action)(() => _callbacks++));
        _stage.Run(1);
        Tap(_elsewhere);

        Assert.Equal((false, 1), (Zo_Guide.Active, _callbacks));
    }

    [Fact]
    public void AnOverlaySwitchedOffByAChangeOfScreenTakesTheNextStep()
    {
        Show(Unsaved);
        _stage.Click(OnTarget);
        ZoGameUtil.DeactiveComponentInScene<Zo_Guide>();
        Assert.False(Zo_Guide.Active);

        Show(Saved);
        Tap(OnTarget);
        // Saved was finished by its tap and accounts for the single callback, so the step that the
        // switch cut off never made its own.
        Assert.Equal((1, false), (_callbacks, Zo_GuideCore.IsPending(Saved)));
    }

    [Fact]
    public void HolesTakeTheirShapesFromTheTargetsAndFiveAtMostAreCut()
    {
        var icon = _stage.Canvas("""<Node name="icon" size="90 92"/>""").Find("icon")!;
        Zo_GuideMap_MultiTarget.Show([_target, icon, icon, icon, icon, icon], Unsaved, null);
        _stage.Run(1);

        var mask = Guide.Node.Find("Image_Mask")!.GetComponent<Image>()!;
        // The mask holds its holes as fractions of the screen, so they are scaled to 1440 by 720
        // as left, bottom, right and top. The target's centre is 720 + 300 and 360 - 200, and half
        // its size of 200 by 90 either way gives 920, 115, 1120, 205.
        var holes = mask.Material!.GetVectorArray("_PosListV").Select(hole => Vector4.Round(hole * new Vector4(1440, 720, 1440, 720)));
        // The icon, 90 by 92 in the middle, spans 675 to 765 and 314 to 406; its hole is 8 wider
        // on each side. Six targets were given, and four icon holes follow the target's.
        Assert.Equal([new(920, 115, 1120, 205), .. Enumerable.Repeat(new Vector4(667, 306, 773, 414), 4)], holes);
        Assert.Equal([1, 0, 0, 0, 0], mask.Material.GetFloatArray("_PosListT"));
        Assert.Equal((6, 0.65f), (mask.Material.GetInt("_PosCount"), mask.Alpha));
        Assert.Equal(new Vector2(200, 128), Guide.Node.Find("guide/btnTarget")!.Size);
    }

    [Fact]
    public void TheGuideStepsAsideForATargetInHerPlace()
    {
        _target.AnchoredPosition = Vector2.Zero;
        Show(Unsaved);

        var character = Guide.Node.Find("character")!.ScreenRect();
        Assert.False(character.Contains(OnTarget));
        // Her top may be no lower than her own height, which keeps her feet on the screen, and no
        // higher than the screen's edge, with half a pixel for rounding.
        Assert.InRange(character.Max.Y, character.Height, Screen.Height + 0.5f);
    }

    private static CD2_1_Guide Row(int step) => CD2_1_Guide_Helper.Instance.GetCD10_GuideById(step)!;

    /// <summary>
    /// The second that runs after the request takes the step past the time in which it ignores
    /// taps.
    /// </summary>
    private void Show(int step)
    {
        Zo_GuideMap.Show(_target, step, () => _callbacks++);
        _stage.Run(1);
    }

    private void Tap(Vector2 point)
    {
        _stage.Click(point);
        _stage.Run(0.6);
    }

    /// <summary>Shows no target, and hands its callback on to a step that keeps its holes.</summary>
    private sealed class ChainStep : Zo_GuideCore
    {
        private Action? _next;

        /// <summary>
        /// The callback goes into _next and not into m_Complete, so that TrialStep, and not this
        /// step, reports the end.
        /// </summary>
        public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3) =>
            (m_GuideType, _next) = (Unsaved, param2 as Action);

        public override async Task OnShow(Zo_Guide guide)
        {
            await base.OnShow(guide);
            guide.ShowTarget(this, autoSize: true);
        }

        /// <summary>
        /// Finish is not called here; TrialStep takes over with no failing hook and with the
        /// callback as its second parameter.
        /// </summary>
        public override void OnNext(Zo_Guide guide) => Zo_Guide.ShowWithSync<TrialStep>([], null, _next);
    }

    /// <summary>Waits for a tap on a target that it never names, and throws in the hook that it is told to.</summary>
    private sealed class TrialStep : Zo_GuideCore
    {
        private string? _failing;

        public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
        {
            (m_GuideType, _failing, m_Complete) = (Unsaved, param1 as string, param2 as Action);
            // Comes after the fields are set, so that a failure here still leaves m_Complete in
            // place for the one callback that the test expects.
            Pass(nameof(OnInit));
        }

        public override async Task Show(Zo_Guide guide)
        {
            await base.Show(guide);
            Pass(nameof(Show));
        }

        public override async Task OnShow(Zo_Guide guide)
        {
            await base.OnShow(guide);
            Pass(nameof(OnShow));
            guide.ShowTarget(this, autoSize: true);
        }

        public override void OnNext(Zo_Guide guide)
        {
            Pass(nameof(OnNext));
            // Not reached when Pass throws, so in that case the callback has to come from the way
            // the runner handles the failure.
            Finish();
        }

        private void Pass(string hook)
        {
            if (hook == _failing)
                throw new InvalidOperationException(hook);
        }
    }
}
