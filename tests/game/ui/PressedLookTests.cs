/*
 * Holds the pointer down on a kit button and checks that its picture changes to the pressed one
 * and returns on release, while a disabled button keeps its ordinary picture throughout.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class PressedLookTests
{
    [Theory]
    [InlineData(true, "kit/art/button-pressed?class=orange")]
    [InlineData(false, "kit/art/button?class=orange")]
    public void AKitButtonSinksWhileItHoldsAPress(bool enabled, string heldPicture)
    {
        using var stage = new Stage();
        var scene = stage.Build($"""
            <Node>
              <Node at="0 0 -10"><Camera/><EventSystem/><KelvaneInputModule/></Node>
              <Node name="Canvas"><Canvas/>
                <Node name="button" use="kit/button" color="orange"><ZoUIButton enable="{enabled}"/></Node>
              </Node>
            </Node>
            """);
        var image = scene.Find("Canvas/button")!.GetComponent<Image>()!;
        var resting = image.Sprite;
        stage.Run(0.5);

        Input.FeedMove(Screen.Size / 2);
        Input.FeedButton(0, true);
        stage.Step(2);
        // Compares by identity, so it relies on Assets.Load returning the same sprite object that
        // the button uses.
        Assert.Same(Assets.Load<Sprite>(heldPicture), image.Sprite);

        Input.FeedButton(0, false);
        stage.Step(2);
        Assert.Same(resting, image.Sprite);
    }
}
