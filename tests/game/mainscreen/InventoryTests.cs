/*
 * Checks that tapping an item locks the inventory's scrolling while its info dialog is open, and
 * that closing the dialog frees it again.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class InventoryTests
{
    [Fact]
    public void TheListHoldsStillFromATapOnAnItemUntilTheInventoryHasShownAgain()
    {
        using var stage = new UiStage();
        GUserData.Instance.AddConfigValueIntP2(PlayerValue.ItemCount, ItemId.SuperCooker, 2);
        Knapsack.Show();
        stage.Run(1);
        var list = UiStage.All("Bg/list").Single().GetComponent<ScrollRect>()!;
        Assert.True(list.IsEnabled);

        stage.Tap($"item{ItemId.SuperCooker}");
        Assert.False(list.IsEnabled);
        Assert.NotNull(ZoUIDialogManager.GetDialog<PropsInfoDialog>());

        ZoUIDialogManager.GetDialog<PropsInfoDialog>()!.OnClose();
        // The list is enabled again only once the inventory has come back, hence the wait.
        stage.Run(1);
        Assert.True(list.IsEnabled);
    }
}
