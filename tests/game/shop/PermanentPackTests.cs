/*
 * Checks that a bought permanent pack loses its page while the dialog stays open. The offline
 * store is silenced, so the success message sent by the test is the sole delivery; the eight
 * seconds after it give the reward dialog time to come and go.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class PermanentPackTests
{
    private const string Pantry = "com.brovella.pantrypack.399";

    [Fact]
    public void ABoughtPackLeavesThePagesOnceItsGoodsHaveBeenShown()
    {
        using var stage = new UiStage();
        stage.Now = new DateTime(2026, 3, 2, 10, 0, 0);
        stage.Offline.Set("purchaseInApp", "silent");
        PermanentPack.Show();
        stage.Run(1);
        Assert.Equal(2, Pages().Length);

        ShopDataManager.Instance.PurchaseItem(ShopDataConfig.Find(Pantry), nameof(PermanentPack));
        ZoIAPManager.Instance.OnPurchaseSucceed(Json.Write(new { msg = Pantry, freeRestore = "no" }));
        stage.Run(8);

        Assert.Null(ZoUIDialogManager.GetDialog<CommonRewardDialog>());
        Assert.NotNull(ZoUIDialogManager.GetDialog<PermanentPack>());
        Assert.Single(Pages());
    }

    private static PermanentPackItem[] Pages() => Scene.FindComponents<PermanentPackItem>();
}
