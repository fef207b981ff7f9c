using LadleLane.Game;

namespace LadleLane.Tests;

public class EffectPoolTests
{
    /// <summary>
    /// A one-shot effect goes back to its pool when its time is up, and the next play starts the same copy over: under
    /// another parent it draws, frame for frame, as a new copy of the template does there. The world's effect is moved from
    /// a sprite behind a cover to one in front of it, so that it must also take its new place among the sprites.
    /// </summary>
    [Theory]
    [InlineData("dazizedfight/level/combo", "", "ui/a", "ui/b")]
    [InlineData("dazizedfight/level/effects", "FoodTrashEffect", "behind", "before")]
    public void AnEffectComesBackAndPlaysAgainAsANewCopyWould(string address, string child, string first, string second)
    {
        using var stage = new DrawingStage();
        var scene = stage.Build("""
            <Node>
              <Node name="behind" sprite="t/square" scale="0.4"><SpriteRenderer sortingOrder="10"/></Node>
              <Node name="cover" sprite="t/square" scale="4" color="#00f"><SpriteRenderer sortingOrder="20"/></Node>
              <Node name="before" sprite="t/square" scale="0.4" at="1 0"><SpriteRenderer sortingOrder="30"/></Node>
              <Node name="ui"><Canvas/><CanvasScaler/><Node name="a" at="-300 0"/><Node name="b" at="300 0"/></Node>
              <Node name="home" active="false"/>
            </Node>
            """);
        var template = Assets.Load<Node>(address);
        template = child == "" ? template : template.Find(child)!;
        var home = scene.Find("home")!;
        var pool = new EffectPool();
        pool.Warm(template, 1, home);
        var copy = home.Children[0];

        Assert.Same(copy, pool.Play(template, scene.Find(first), Vector3.Zero, 1));
        Run(0.9);
        Assert.True(copy.ActiveInHierarchy);
        Run(0.2);
        Assert.Equal((false, home, 0), (copy.ActiveSelf, copy.Parent, pool.Playing));

        var reused = Shoot(() => pool.Play(template, scene.Find(second), Vector3.Zero, 1));
        Run(1);
        var fresh = Shoot(() =>
        {
            var made = LevelView.Spawn(template, scene.Find(second));
            made.SetActive(true);
            return made;
        });
        Assert.Equal(copy, home.Children.Single());
        Assert.Contains(reused, pixel => pixel != Color.Blue && pixel != Color.Black && pixel != Color.White);
        Assert.Equal(fresh, reused);

        void Run(double seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                stage.Step();
                pool.Tick();
            }
        }

        Color[] Shoot(Func<Node> play)
        {
            Chance.Seed(3);
            play();
            Run(0.25);
            return Screenshot.Take().GetPixels();
        }
    }
}
