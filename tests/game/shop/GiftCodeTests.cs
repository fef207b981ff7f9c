/*
 * Covers redeeming gift codes, from the reply's goods to the entry dialog. The first two tests use
 * a ShopStage and hand the native reply to the game themselves; the last uses a UiStage, because
 * it watches the currency bar while dialogs open and close.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class GiftCodeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BadEntriesAreSkippedAndTheRestIsGranted(bool entriesAsText)
    {
        using var stage = new ShopStage();
        var cakes = GUserData.Instance.GetItemCount(ItemId.Cake);
        ShopStage.Stock("com.brovella.noadspack3.299", diamonds: 7);
        // Good and bad entries are mixed, with a bad one first, so an entry that fails must not
        // end the loop. Within one entry too the bad part is passed over: 109121 without a count
        // lies between _2 and _3, which still give 5 cakes.
        var entries = new (int Type, string Data)[]
        {
            (3, "many"), (2, "109121_2,109121,109121_3"), (4, "2_100"), (4, "3_50"), (5, "1_3"), (7, "later"), (2, ""), (3, "5"),
            (1, "com.brovella.noadspack3.299"), (1, "gone.product"),
        }.Select(entry => new { type = entry.Type, data = entry.Data }).ToArray();
        // The goods may arrive as a JSON array or as a string that holds the array's text; both
        // must grant the same.
        object data = entriesAsText ? Json.Write(entries) : entries;
        ZoCDKeyManager.Instance.OnUseCDKEYSucceed(Json.Write(new { data = new { cdkey = "MIXED", type = new { data } } }));

        // 5 comes from the plain diamond entry and 7 from the stocked pack; the stage starts the
        // balance at 0.
        Assert.Equal(5 + 7, BalanceLedger.Diamonds);
        Assert.Equal(cakes + 5, GUserData.Instance.GetItemCount(ItemId.Cake));
        Assert.Equal(150, GUserData.Instance.GetConfigValueIntP2(PlayerValue.Coins, 3));
        Assert.True(GUserData.Instance.IsInterstitialRemoved());
        Assert.Equal(5, stage.Errors.Count(error => error.Contains("兑换码数据配置错误")));
    }

    [Fact]
    public void AnUnreadableErrorCodeStillRemovesTheOverlay()
    {
        using var stage = new ShopStage();
        ZoCDKeyManager.Instance.VerifyCDKey("ANY");
        stage.Run(0.5);
        // The stage does not answer the request, so the overlay stays up. Without this check the
        // final Null would also pass if no overlay had ever appeared.
        Assert.NotNull(Scene.FindComponent<OperationLoading>());

        new Node().AddComponent<SDKMessageHandler>().HandleCDKeyFailed("""{"data":{"cdkey":"ANY","errorCode":"oops"}}""");
        stage.Run(0.5);
        Assert.Null(Scene.FindComponent<OperationLoading>());
    }

    [Fact]
    public void TheEntryKeepsTheBarEmptyFromItsCreationAndAgainWhenADialogAboveCloses()
    {
        using var stage = new UiStage();
        // Starts as ALL so that NONE can come only from the creation callback.
        var barOnCreation = CurrencyType.ALL;
        var entry = stage.Await(ZoUIDialogManager.ShowDialog<ZoCDKeyDialog>(
            "Assets/Dazized/UI_Pub/Prefab/setting/popup_code", _ => barOnCreation = stage.Bar.CurrentDisplayType))!;
        stage.Run(0.4);
        Assert.Equal(CurrencyType.NONE, barOnCreation);

        var above = stage.Await(ZoUIDialogManager.ShowDialog<Above>("kit/popup", dialog => dialog.m_ClosedCurrencyBarEvent = false))!;
        stage.Run(0.4);
        // The upper dialog is told to leave the bar alone, and the bar is given another state just
        // before it closes. NONE and MiddleCenter can then come only from the entry below taking
        // the bar back.
        stage.Bar.Show(CurrencyType.ALL, true, Alignment.MiddleLeft);
        above.OnClose();
        stage.Run(0.4);

        Assert.Same(entry, ZoUIDialogManager.GetDialog<ZoCDKeyDialog>());
        Assert.Equal((CurrencyType.NONE, Alignment.MiddleCenter), (stage.Bar.CurrentDisplayType, stage.Bar.CurrencyAlignment));
    }

    /// <summary>A dialog that leaves the currency bar as it finds it when it closes.</summary>
    private sealed class Above : ZoqUIDialog;
}
