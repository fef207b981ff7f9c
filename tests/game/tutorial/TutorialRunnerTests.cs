using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>The runner and its mask, driven by taps on the real overlay.</summary>
public sealed class TutorialRunnerTests : IDisposable
{
    private const int Saved = 440, Unsaved = 1000;

    private static readonly Vector2 Elsewhere = new(20, 700);

    private readonly UiStage stage = new();
    private readonly Node target;
    private int callbacks;

    public TutorialRunnerTests()
    {
        Assets.Load<Node>("tutorial/overlay").Instantiate();
        CD2_1_Guide_Helper.Instance.CacheData(Assets.Load<CD2_1_Guide_Asset>("cd/assets/cd2_1_guide"));
        target = stage.Canvas("""<Node name="target" size="200 90" at="300 -200"/>""").Find("target")!;
    }

    private static Zo_Guide Guide => Zo_Guide.Instance!;

    private Vector2 OnTarget => target.ScreenRect().Center;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(GuideAdvance.Target, true, "advances")]
    [InlineData(GuideAdvance.Target, false, "stays")]
    [InlineData(GuideAdvance.PausedTarget, false, "stays")]
    [InlineData(GuideAdvance.PausedAnyTap, false, "advances")]
    [InlineData(GuideAdvance.AnyTap, false, "advances")]
    [InlineData(GuideAdvance.TargetOrDismiss, true, "advances")]
    [InlineData(GuideAdvance.TargetOrDismiss, false, "closes")]
    [InlineData(GuideAdvance.Completion, true, "stays")]
    public void A_tap_means_what_the_row_says(Enum_CD2_1_Guide_c advance, bool onTarget, string expected)
    {
        Row(Unsaved).c = (int)advance;
        Show(Unsaved);
        Tap(onTarget ? OnTarget : Elsewhere);

        Assert.Equal(expected, Zo_Guide.Active ? "stays" : callbacks == 1 ? "advances" : "closes");
    }

    [Fact]
    public void A_hasty_tap_is_ignored_and_only_rows_that_ask_for_it_are_recorded()
    {
        Zo_GuideMap.Show(target, Saved, () => callbacks++);
        stage.Run(0.3);
        Tap(OnTarget);
        Assert.Equal(0, callbacks);

        Tap(OnTarget);
        Show(Unsaved);
        Tap(OnTarget);
        Assert.Equal((2, false, true), (callbacks, Zo_GuideCore.IsPending(Saved), Zo_GuideCore.IsPending(Unsaved)));
    }

    [Fact]
    public void A_request_in_the_same_frame_as_another_is_dropped_and_its_caller_goes_on()
    {
        Zo_GuideMap.Show(target, Saved, null);
        Show(Unsaved);

        Assert.Equal((Saved, 1), (Guide.CurrentStep!.m_GuideType, callbacks));
    }

    [Fact]
    public void A_step_without_its_target_closes_is_recorded_and_calls_back_once()
    {
        Zo_GuideMap.Show(null, Saved, () => callbacks++);
        stage.Run(1);

        Assert.Equal((false, 1, false), (Zo_Guide.Active, callbacks, Zo_GuideCore.IsPending(Saved)));
        Assert.Equal(["找不到引导目标节点", "新手引导异常中断:_440_高亮第一天奖励"], stage.Errors);
        stage.Errors.Clear();
    }

    [Theory]
    [InlineData(nameof(Zo_GuideCore.OnInit))]
    [InlineData(nameof(Zo_GuideCore.Show))]
    [InlineData(nameof(Zo_GuideCore.OnShow))]
    [InlineData(nameof(Zo_GuideCore.OnNext))]
    public void An_exception_in_a_step_gives_the_screen_back(string hook)
    {
        Zo_Guide.ShowSync<TrialStep>(hook, (Action)(() => callbacks++));
        stage.Run(1);
        Tap(Elsewhere);

        Assert.Equal((false, false, 1), (Zo_Guide.Active, Guide.Node.ActiveSelf, callbacks));
        Assert.Contains(hook, Assert.Single(stage.Errors));
        stage.Errors.Clear();
    }

    [Fact]
    public void A_step_that_shows_no_target_is_left_by_any_tap()
    {
        Zo_Guide.ShowSync<TrialStep>(null, (Action)(() => callbacks++));
        stage.Run(1);
        Tap(Elsewhere);

        Assert.Equal((false, 1), (Zo_Guide.Active, callbacks));
    }

    [Fact]
    public void An_overlay_switched_off_by_a_change_of_screen_takes_the_next_step()
    {
        Show(Unsaved);
        stage.Click(OnTarget);
        ZoGameUtil.DeactiveComponentInScene<Zo_Guide>();
        Assert.False(Zo_Guide.Active);

        Show(Saved);
        Tap(OnTarget);
        Assert.Equal((1, false), (callbacks, Zo_GuideCore.IsPending(Saved)));
    }

    [Fact]
    public void Holes_take_their_shapes_from_the_targets_and_five_at_most_are_cut()
    {
        var icon = stage.Canvas("""<Node name="icon" size="90 92"/>""").Find("icon")!;
        Zo_GuideMap_MultiTarget.Show([target, icon, icon, icon, icon, icon], Unsaved, null);
        stage.Run(1);

        var mask = Guide.Node.Find("Image_Mask")!.GetComponent<Image>()!;
        var holes = mask.Material!.GetVectorArray("_PosListV").Select(hole => Vector4.Round(hole * new Vector4(1440, 720, 1440, 720)));
        Assert.Equal([new(920, 115, 1120, 205), .. Enumerable.Repeat(new Vector4(667, 306, 773, 414), 4)], holes);
        Assert.Equal([1, 0, 0, 0, 0], mask.Material.GetFloatArray("_PosListT"));
        Assert.Equal((6, 0.65f), (mask.Material.GetInt("_PosCount"), mask.Alpha));
        Assert.Equal(new Vector2(200, 128), Guide.Node.Find("guide/btnTarget")!.Size);
    }

    [Fact]
    public void The_guide_steps_aside_for_a_target_in_her_place()
    {
        target.AnchoredPosition = Vector2.Zero;
        Show(Unsaved);

        var character = Guide.Node.Find("character")!.ScreenRect();
        Assert.False(character.Contains(OnTarget));
        Assert.InRange(character.Max.Y, character.Height, Screen.Height + 0.5f);
    }

    private static CD2_1_Guide Row(int step) => CD2_1_Guide_Helper.Instance.GetCD10_GuideById(step)!;

    private void Show(int step)
    {
        Zo_GuideMap.Show(target, step, () => callbacks++);
        stage.Run(1);
    }

    private void Tap(Vector2 point)
    {
        stage.Click(point);
        stage.Run(0.6);
    }

    /// <summary>Waits for a tap on a target that it never names, and throws in the hook that it is told to.</summary>
    private sealed class TrialStep : Zo_GuideCore
    {
        private string? failing;

        public override void OnInit(Zo_Guide guide, object? param1, object? param2, object? param3)
        {
            (m_GuideType, failing, m_Complete) = (Unsaved, param1 as string, param2 as Action);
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
            Finish();
        }

        private void Pass(string hook)
        {
            if (hook == failing)
                throw new InvalidOperationException(hook);
        }
    }
}
