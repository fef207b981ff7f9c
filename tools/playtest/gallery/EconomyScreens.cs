/*
 * Shows the currency bar, the stamina and currency dialogs, and the reward views, several of them
 * caught in the middle of an animation by a short After time. The second half is a chain: the
 * reward stays open to be collected by the next screen, and the gift, the restored goods and the
 * floating rewards each wait for the view before them to go. Moving or removing a screen there
 * breaks those that follow.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>The currency bar, the stamina dialog, the reward views and the video offers.</summary>
[Gallery("economy", SetUp = "title; tutorials off; showbar; balance coins 2450; balance diamonds 36")]
internal static class EconomyScreens
{
    /// <summary>
    /// Item ids with their amounts, shared by the reward, gift, restored and floating screens, so
    /// that the same goods can be compared in each view.
    /// </summary>
    private static readonly Dictionary<int, int> _items = new()
    {
        [ItemId.SuperCooker] = 3, [ItemId.UnlimitedDoubleIncome] = 1800, [ItemId.TimedInstantCook] = 600, [ItemId.Candy] = 2,
    };

    [Screen("stamina-full")]
    private static void StaminaFull(GameRun run) => run.Tap("root/thew");

    [Screen("broken-heart", After = 1.05)]
    private static void BrokenHeart(GameRun run)
    {
        var bar = CurrencyBar.Instance!;
        bar.Show(CurrencyType.ALL);
        // The bar's own stamina update is stopped before the loss of 1 is raised, and the check
        // for the broken heart is then made by hand, so the animation starts at a known moment for
        // the 1.05 seconds to count from.
        bar.StopThewUpdateAndAdjustThew();
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        bar.CheckBrokenAnimation();
    }

    [Screen("stamina")]
    private static void Stamina(GameRun run) => ThewDialog.Show();

    [Screen("more-coins")]
    private static void MoreCoins(GameRun run) => MoreCoinDialog.Show();

    [Screen("free-coins")]
    private static void FreeCoins(GameRun run) => run.Await(ZoUIDialogManager.ShowDialog<FreeCoinsPopup>(FreeCoinsPopup.Address));

    [Screen("free-diamonds")]
    private static void FreeDiamonds(GameRun run) => run.Await(ZoUIDialogManager.ShowDialog<FreeDiamondsPopup>(FreeDiamondsPopup.Address));

    [Screen("mystery-gift")]
    private static void MysteryGift(GameRun run) => MysteryGiftPopup.Show();

    [Screen("reward-avatars")]
    private static void Avatars(GameRun run) => CommonRewardDialog.ShowReward(10, 0, avatars: [8003, 8007]);

    [Screen("reward", KeepOpen = true)]
    private static void Reward(GameRun run) => CommonRewardDialog.ShowReward(3, 100, props: _items);

    /// <summary>
    /// Taps the button of the reward that the screen before left open; 0.3 seconds later the goods
    /// are still on their way.
    /// </summary>
    [Screen("reward-flight", After = 0.3, KeepOpen = true)]
    private static void Flight(GameRun run) => run.Tap("btn_get");

    [Screen("gift-box", After = 2.5)]
    private static void Gift(GameRun run)
    {
        // The reward flight was kept open, so its dialog may still be closing when this screen
        // begins.
        run.WaitUntil(() => ZoUIDialogManager.IsIdle, "the dialogs to close");
        var box =
            new ZoGiftBoxRewardView.GiftBoxParam { worldPosition = new(-4, -2, 0), Sprite = Assets.Load<Sprite>("ui_pub/sprites/giftbox/gift2") };
        ZoGiftBoxRewardView.ShowReward(box, 2, 50, props: _items, title: ZoLanguageManager.Instance.GetLanString(9710008));
    }

    [Screen("restored", After = 1.2)]
    private static void Restored(GameRun run)
    {
        run.Tap("btn_get");
        run.WaitUntil(() => Scene.FindComponent<ZoGiftBoxRewardView>() == null, "the gift to be collected");
        RestoreRewardDialog.ShowReward(180, 0, props: _items, autoCollection: true, title: ZoLanguageManager.Instance.GetLanString(9100030));
    }

    [Screen("floating", After = 0.6)]
    private static void Floating(GameRun run)
    {
        // Nothing is tapped here, because the restored goods were shown with autoCollection and go
        // by themselves.
        run.WaitUntil(() => Scene.FindComponent<RestoreRewardDialog>() == null, "the restored goods to be collected");
        var canvas = CurrencyBar.Instance!.Node;
        ZoFloatAnimationHelper.ShowFloatAnimation(canvas, new Vector2(60), 5, 120, props: _items);
        var tips = Assets.Load<Node>("kit/reward-tip").Instantiate(canvas).AddComponent<CommonRewardTips>();
        tips.ShowRewardTips(new Vector3(-4, 0, canvas.Position.Z), 50, 0, new Dictionary<int, int> { [ItemId.UnlimitedStamina] = 30 });
    }

    [Screen("stamina-unlimited")]
    private static void Unlimited(GameRun run)
    {
        // The tip of the floating screen may already be gone, hence the null check. The item is
        // credited before the dialog opens, so that it opens on unlimited stamina.
        Scene.FindComponent<CommonRewardTips>()?.HideTips();
        RewardRule.CreditItem(ItemId.UnlimitedStamina, 30);
        ThewDialog.Show();
    }
}
