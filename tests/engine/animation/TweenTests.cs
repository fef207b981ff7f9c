/*
 * Checks easing functions and curves by sampling them directly, and tweens and sequences by
 * running them on a Stage. Tweens are not tied to a node being active, but they do end when their
 * node is destroyed.
 */
namespace LadleLane.Tests;

public class TweenTests
{
    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        // Step is left out because it jumps by design. For the others, no thousandth of the way
        // may change the value by 0.02 or more.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.02, $"{ease} at {i}");
        }
        Assert.Equal(1 - 1 / 16f, Ease.OutQuart.Apply(0.5f));
    }

    [Fact]
    public void ASmoothCurvePassesThroughItsKeysAndNeverOvershoots()
    {
        var curve = Curve.Parse("0:0 0.1:0.9 0.8:1 1:0.5");
        Assert.Equal(0.9f, curve.Evaluate(0.1f));
        // The samples run from -0.1 to 1.09, so the curve is also tested before its first key and
        // after its last.
        Assert.All(Enumerable.Range(-10, 120), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
        Assert.Throws<FormatException>(() => Curve.Parse("1:0 0:1"));
    }

    [Fact]
    public void ASequenceStartsEachStepFromWhereTheLastLeftOffEvenOnAnInactiveNode()
    {
        using var stage = new Stage();
        var node = new Node("mover");
        node.SetActive(false);
        var log = new List<float>();
        // The interval and the first move end at 1 second, so at 1.5 the linear move from 10 to 20
        // is at 15. The angle is logged as 3240, nine full turns, and not wrapped to 0.
        Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(node.TweenLocalMoveX(10, 0.5f))
            .Join(node.TweenRotateBy(3240, 0.5f))
            .AppendCallback(() => log.Add(node.LocalEulerAngles.Z))
            .Append(node.TweenLocalMoveX(20, 1).SetEase(Ease.Linear))
            .OnComplete(() => log.Add(node.LocalPosition.X));
        stage.Run(1.5);
        Assert.Equal(15, node.LocalPosition.X, 0.01);
        stage.Run(1);
        Assert.Equal([3240, 20], log);
    }

    [Fact]
    public void KilledAndOrphanedTweensEndWithoutCompleting()
    {
        using var stage = new Stage();
        var node = new Node("doomed");
        int completed = 0;
        node.TweenScale(2, 1).OnComplete(() => completed++);
        Tween.Sequence().AppendInterval(0.5f).Append(node.TweenScale(2, 0.1f)).OnComplete(() => completed++);
        Tween.Float(0, 1, 1, _ => { }).SetId("bar").OnComplete(() => completed++);
        // Lets the tweens get under way first. The sequence is still in its interval, so its scale
        // step has not begun when the node goes.
        stage.Step(5);
        node.Destroy();
        Tween.Kill("bar");
        stage.Run(2);
        Assert.Equal(0, completed);
        Assert.Empty(stage.Errors);
    }
}
