/*
 * Checks that HeldPlace keeps a node at one point of a named ancestor while a row layout moves the
 * node's parent, and that a missing ancestor is reported. Both tests build the same markup on a
 * UiStage, putting the ancestor's name in place of WITHIN.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class HeldPlaceTests
{
    private const string Panel = """
        <Node name="Bg" size="600 400" at="30 -20" scale="0.8">
          <Node name="buttons" size="500 100" at="0 -150"><RowLayout spacing="20"/>
            <Node name="first" size="200 100"/>
            <Node name="second" size="200 100">
              <Node name="strip" size="120 40"><HeldPlace within="WITHIN" x="-200" y="80"/></Node>
            </Node>
          </Node>
        </Node>
        """;

    [Fact]
    public void AStripStaysAtItsPointOfThePanelWhereverTheRowPutsItsButton()
    {
        using var stage = new UiStage();
        var root = stage.Canvas(Panel.Replace("WITHIN", "Bg"));
        var panel = UiStage.All("Bg").Single();
        var strip = UiStage.All("strip").Single();
        var first = UiStage.All("first").Single();
        // A lambda, so the expected world position is worked out afresh at each comparison and
        // carries the panel's 0.8 scale.
        var point = () => panel.TransformPoint(new Vector3(-200, 80, 0));

        // Hiding the first button makes the row place the second elsewhere; showing it again
        // checks the way back.
        foreach (bool shown in new[] { true, false, true })
        {
            first.SetActive(shown);
            stage.Step(2);
            Assert.Equal(0, Vector3.Distance(point(), strip.Position), 0.01);
        }

        Assert.Empty(stage.Errors);
        root.Destroy();
    }

    [Fact]
    public void AStripWhoseAncestorIsMissingSaysSoOnce()
    {
        using var stage = new UiStage();
        stage.Canvas(Panel.Replace("WITHIN", "nowhere"));
        // Five frames give a report made on every frame the chance to repeat, which Assert.Single
        // would then reject.
        stage.Step(5);

        Assert.Single(stage.Errors, error => error.Contains("nowhere"));
        stage.Errors.Clear();
    }
}
