/*
 * Checks the two ways in which erasing the player's data can come to nothing: a wrongly typed word
 * and a refusal by the server. Each case saves a value on the server, gives the player diamonds,
 * types into the dialog and then expects both to be untouched and the dialog still open.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class EraseDataTests
{
    [Theory]
    [InlineData("EB266", "Please check what you typed.")]
    [InlineData(" eb266", "Please check what you typed.")]
    [InlineData("eb266 ", "Please check what you typed.")]
    [InlineData("", "Please check what you typed.")]
    [InlineData("eb266", "The data could not be erased. Please try again later.")]
    public void OnlyTheExactWordIsSentAndARefusalByTheServerChangesNothing(string typed, string tip)
    {
        using var stage = new UiStage();
        var bridge = ZoBaseSDKManager.Instance;
        bridge.SetData("a0", "saved");
        bridge.Commitdata(null);
        // Wrong words meet a server that is not told to fail, so only the dialog's own check can
        // account for their tip.
        stage.Offline.Set("deleteAllData", typed == UIPopup_EraseData.ConfirmationWord ? "fail" : "normal");
        GUserData.Instance.SetConfigValueIntP1(PlayerValue.Diamonds, 70);
        UIPopup_EraseData.Show(null).Forget();
        stage.Run(0.5);

        UiStage.All("text_input").Single().GetComponent<InputField>()!.Value = typed;
        stage.Tap("btn_confirm");
        stage.Run(1);

        Assert.Equal(tip, UiStage.TextOf("bg/content/Text"));
        Assert.Equal(("saved", 70), (bridge.GetRemoteData("a0"), GUserData.Instance.GetConfigValueIntP1(PlayerValue.Diamonds)));
        Assert.Single(UiStage.All("popup_EraseData/Bg/btn_close"));
    }
}
