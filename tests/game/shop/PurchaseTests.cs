/*
 * Follows a purchase from the store's message to the credited goods, the report to the page and
 * the closing of the order. Deliver plays the store by handing a message to the purchase manager;
 * the ShopStage records the native calls and the results that pages receive. Most tests first
 * replace a product's goods through Stock, so that sums do not depend on the shipped table. The
 * stage starts with 0 diamonds.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class PurchaseTests
{
    private const string Diamonds60 = "com.brovella.diamonds1.099";
    private const string NoAdsGift = "com.brovella.noadspack2.499";
    private const string CoffeeBreak = "com.brovella.coffeebreak.199";

    [Fact]
    public void AListIsDeliveredPastAnUnknownIdAndReportedByTheFirstKnown()
    {
        using var stage = new ShopStage();
        // One order with three ids: an unknown one, a known one, and a regional spelling that has
        // to lead to the CoffeeBreak row stocked below.
        const string List = $"gone.product,{Diamonds60},com.brovella.ioscn.coffeebreak.199";
        ShopStage.Stock(Diamonds60, diamonds: 3);
        ShopStage.Stock(CoffeeBreak, diamonds: 5, props: $"{ItemId.UnlimitedStamina}_2");
        ShopDataManager.Instance.PurchaseItem(ShopDataConfig.Find(Diamonds60), "Page");
        ShopStage.Deliver(List);

        // 3 and 5 diamonds from the two known products. The stamina count of 2 means minutes,
        // hence almost 120 seconds.
        Assert.Equal(8, BalanceLedger.Diamonds);
        Assert.InRange(GUserData.Instance.GetIthewTimeSeconds(), 119, 120);
        Assert.Equal([$"Page True {Diamonds60}"], stage.PayResults);
        // The order is closed under the whole list as it was received, unknown id included, and
        // counts as one purchase.
        Assert.Single(stage.Calls, "notifySkuFinished " + List);
        Assert.Equal(1, ShopStage.Purchases);
    }

    [Fact]
    public void AnOrderOfNoKnownProductFailsAndStaysOpen()
    {
        using var stage = new ShopStage();
        List<bool> results = [];
        ZoIAPManager.Instance.Delegate += (success, _, _, _) => results.Add(success);
        ShopStage.Deliver("gone.product");

        Assert.Equal([false], results);
        // With nothing delivered the order must not be finished, or the store would regard it as
        // settled.
        Assert.DoesNotContain(stage.Calls, call => call.StartsWith("notifySkuFinished"));
    }

    [Fact]
    public void APageThatThrowsDoesNotLeaveTheOrderOpen()
    {
        using var stage = new ShopStage();
        ShopDataManager.Instance.Delegate += (_, _, _, _) => throw new InvalidOperationException();

        // The exception still reaches the caller, but by then the store has been told; otherwise a
        // faulty page would keep a delivered order open.
        Assert.Throws<InvalidOperationException>(() => ShopStage.Deliver(Diamonds60));
        Assert.Contains("notifySkuFinished " + Diamonds60, stage.Calls);
    }

    [Fact]
    public void ARestoreCreditsAndCountsOnlyWhatWasNotOwned()
    {
        using var stage = new ShopStage();
        ShopStage.Stock(ProductId.StarterPackSmall, diamonds: 11);
        ShopStage.Stock(Diamonds60, diamonds: 3);
        ShopStage.Deliver(ProductId.StarterPackSmall);
        ShopStage.Deliver(ProductId.StarterPackSmall, restore: true);
        // The restore finds the pack owned: the balance stays at 11, the count at 1, and the
        // delivery holds no goods.
        Assert.Equal((11, 1, false), (BalanceLedger.Diamonds, ShopStage.Purchases, ZoIAPManager.Instance.LastDelivery.HasGoods));

        ShopStage.Deliver($"{ProductId.StarterPackSmall},{Diamonds60},{NoAdsGift}", restore: true);
        // The owned pack is skipped and the 3 diamonds are credited, 11 + 3 = 14. The purchase
        // count rises by one for the whole list.
        Assert.Equal((14, 2, 3), (BalanceLedger.Diamonds, ShopStage.Purchases, ZoIAPManager.Instance.LastDelivery.Diamonds));
        Assert.True(GUserData.Instance.IsInterstitialRemoved());
        // The single result is that of the first, ordinary purchase; the restores report nothing
        // to a page.
        Assert.Single(stage.PayResults);
        Assert.Empty(stage.Errors);

        ShopStage.Deliver(NoAdsGift, restore: true);
        // Restoring the no-ads gift when ads are already removed logs that the product is unlocked
        // and skipped, unlike the starter pack above, which passed without an error.
        Assert.Equal(["ProcessProductObtain 当前商品已经解锁,跳过发货-->:" + NoAdsGift], stage.Errors);
        Assert.Equal(14, BalanceLedger.Diamonds);
        stage.Errors.Clear();
    }

    /// <summary>
    /// A balance one below availableDiamondCount pays maxDiamondCount; from availableDiamondCount
    /// upwards the balance itself is paid.
    /// </summary>
    [Theory]
    [InlineData(PiggyBankManager.availableDiamondCount - 1, PiggyBankManager.maxDiamondCount)]
    [InlineData(PiggyBankManager.availableDiamondCount, PiggyBankManager.availableDiamondCount)]
    [InlineData(PiggyBankManager.maxDiamondCount - 1, PiggyBankManager.maxDiamondCount - 1)]
    public void ThePiggyBankPaysItsBalance(int balance, int paid)
    {
        using var stage = new ShopStage();
        PiggyBankManager.Instance.IncreaseDiamond(balance - PiggyBankManager.Instance.GetCurrentStorageDiamond());
        ShopStage.Deliver(PiggyBankManager.Instance.piggybankConfig!.product_id_internal);

        Assert.Equal(paid, BalanceLedger.Diamonds);
    }

    [Fact]
    public void APaymentIsRecordedToTheNearestCent()
    {
        using var stage = new ShopStage();
        ShopDataConfig.Find(Diamonds60)!.price_us = 2.37f; // a hundred times it is just under 237 as a float
        ShopStage.Deliver(Diamonds60);

        // Cutting off the fraction would record 236.
        Assert.Equal(237, ZoGiftManagerSDK.Instance.Record.GetLast7DayPayAmount(stage.Now));
    }

    [Fact]
    public void PricesFollowTheStoresCurrency()
    {
        using var stage = new ShopStage();
        var product = ShopDataConfig.Find(Diamonds60)!;
        product.price_us = 2.5f;
        var sign = stage.Build("""<Node use="kit/money"/>""").Find("sign")!.GetComponent<Text>()!;
        // Before the store has answered, the price is the table's dollar amount.
        Assert.Equal("$2.50", sign.Value + product.GetPriceString());

        // Amounts arrive in millionths: 6,990,000 is 6.99. Won are shown without decimals, and a
        // currency without a sign of its own shows its code. The sign belongs to a node built
        // earlier, so it must change with each answer.
        foreach (var (code, micros, shown) in new[] { ("EUR", 6_990_000, "€6.99"), ("KRW", 1_200_000_000, "₩1200"), ("XTS", 500_000, "XTS0.50") })
        {
            ZoIAPManager.Instance.OnQueryResult(
                Json.Write(new { msg = new[] { new { productId = Diamonds60, price_currency_code = code, price_amount_micros = micros } } }));
            Assert.Equal(shown, sign.Value + product.GetPriceString());
        }
    }

    [Fact]
    public void TheMainPageShowsTheRowsThereAre()
    {
        using var stage = new ShopStage();
        // Four rows remain, so places whose row is missing must be left out and not fail. 1200007
        // stays in the table but does not belong to the main page.
        ShopDataManager.Instance.ShopDataConfigs.RemoveAll(row => row.id is not (1200011 or 1200002 or 1200001 or 1200007));

        Assert.Equal([1200011, 1200001, 1200002], ShopDataManager.Instance.GetMainPageProducts().Select(row => row.id));
    }

    [Fact]
    public void BuyingTheSevenDayPackAgainStartsItsDaysAfresh()
    {
        using var stage = new ShopStage();
        var pack = SevenDayPackDataManager.Instance;
        Assert.Equal(0, pack.GetCurrentRewardDayIndex());
        ShopStage.Deliver(ProductId.SevenDayPack);
        // The list counts from 0 and dayIndex from 1, so days 1 and 3 are collected. Four days
        // later it is day 5, and 2 and 4 are overdue.
        pack.GetRewardDatas()[0].SetAwardObtained();
        pack.GetRewardDatas()[2].SetAwardObtained();
        stage.Now = stage.Now.AddDays(4);
        Assert.Equal([2, 4], pack.GetOverdueRewardDatas().Select(day => day.dayIndex));

        stage.Now = stage.Now.AddDays(40);
        ShopStage.Deliver(ProductId.SevenDayPack);
        // The second purchase must wipe the collected marks and count from its own date, or the
        // new pack would begin expired.
        Assert.Equal((1, stage.Now.Date.AddDays(7)), (pack.GetCurrentRewardDayIndex(), pack.GetRewardDeadline()));
        Assert.DoesNotContain(pack.GetRewardDatas(), day => day.IsAwardObtained());
    }
}
