/*
 * Plays a level of the cafe with real taps until its rules start a guide step by themselves; the
 * constructor loads the overlay and the guide rows first.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>Numbered steps that a running level of the cafe starts.</summary>
public sealed class LevelStepTests : IDisposable
{
    private readonly CafeStage _stage = new();

    public LevelStepTests()
    {
        Assets.Load<Node>("tutorial/overlay").Instantiate();
        CD2_1_Guide_Helper.Instance.CacheData(Assets.Load<CD2_1_Guide_Asset>("cd/assets/cd2_1_guide"));
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheBurntFoodLessonComesWithTheFirstPancakeToBurnEvenWhileAnotherIsBurning()
    {
        _stage.Play(level: 3, star: 1);
        _stage.Tap(_stage.TouchOf(CafeStage.Batter));
        _stage.Tap(_stage.TouchOf(CafeStage.Batter));
        _stage.Until(() => Zo_Guide.Instance!.CurrentStep is Zo_Guide_830);

        var pans = _stage.Rules.GetDeviceById(CafeStage.Griddle)!.m_ToolList;
        // The step is already current here, so a pan still in Cooking2 shows that the lesson did
        // not wait for that pan.
        Assert.Contains(pans, pan => pan.Status == Zo_DeviceTool_Status.Cooking2);
    }
}
