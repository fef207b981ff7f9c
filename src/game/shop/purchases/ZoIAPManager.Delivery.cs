namespace LadleLane.Game;

public partial class ZoIAPManager
{
    /// <summary>What the success being reported through <see cref="Delegate"/> has credited.</summary>
    public Delivery LastDelivery { get; private set; } = new();

    /// <summary>Delivers one product or a comma-separated list of them, then finishes the order at the store.</summary>
    public void ProcessProductObtain(string productId, bool isCDKey, bool isRestore)
    {
        Log.Info($"ProcessProductObtain productId:{productId},isCDKey:{isCDKey},isRestore:{isRestore}");
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true);
        var delivery = LastDelivery = new Delivery();
        var anyKnown = false;
        foreach (var id in productId.Split(','))
        {
            anyKnown |= Deliver(id, isRestore, delivery);
        }

        // With something to show, the reward view that follows releases the bar.
        if (delivery.HasGoods || delivery.Avatars.Count > 0)
        {
            var source = isCDKey ? Enum_OvtProConfig_ResSourceGet.兑换码获得 : Enum_OvtProConfig_ResSourceGet.内购获得;
            OVTPro_SGameEvent.Instance.SendEvent_ResourceGet(delivery.ToParam(source).PurchaseID(productId));
        }
        else
        {
            CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        }

        if (!anyKnown)
        {
            // The order stays open at the store, for a version that knows the product.
            ReportFailure(isRestore);
            return;
        }

        try
        {
            Delegate?.Invoke(true, productId, isCDKey, isRestore);
        }
        finally
        {
            // An order left open by a failing page would be delivered again at the next launch.
            NotifySkuFinished(productId);
        }
    }

    private static void Credit(ShopDataConfig row, Delivery delivery)
    {
        var diamonds = row == PiggyBankManager.Instance.piggybankConfig ? PiggyBankManager.Instance.Payout : row.diamond;
        if (row.diamond > 0)
        {
            BalanceLedger.Raise(GameEvent.AddDiamonds, diamonds);
        }

        if (row.coin > 0)
        {
            BalanceLedger.Raise(GameEvent.AddCoins, row.coin);
        }

        RewardRule.UnlockAvatars(row.AvatarsList);
        RewardRule.CreditItems(row.PropsDictionary, fromPurchase: true);
        delivery.Diamonds += diamonds;
        delivery.Coins += row.coin;
        delivery.Avatars.AddRange(row.AvatarsList);
        delivery.AddItems(row.PropsDictionary);
    }

    /// <summary>A restored step of the party counts only when it is the next one; any other goes on sale again.</summary>
    private static void RestorePartyStep(ShopDataConfig row)
    {
        var party = EndlessPartyDataManager.Instance;
        var next = party.GetCurrentUserLevel() + 1;
        if (party.GetRewardCfgByLevel(next)?.ref_product_id != row.product_id_internal)
        {
            row.UnPurchase();
            return;
        }

        party.UpdateCurrentUserLevel(next);
        party.SetUserPaidFlag(true);
        ZoUIDialogManager.GetDialog<EndlessPartyPopup>()?.UpdateView();
    }

    /// <returns>Whether the id names a product.</returns>
    private bool Deliver(string id, bool isRestore, Delivery delivery)
    {
        if (ShopDataManager.Instance.GetProductByProductID(id) is not { } row)
        {
            var message = "ProcessProductObtain 错误的productId:" + id;
            Log.Error(message);
            LogPaymentInfo(ProductLogType.INFO, id, "msg:" + message);
            return false;
        }

        // A no-ads pack stays owned for good, so restoring it brings back the freedom from advertisements but not the goods.
        var isOpenOrder = Store.ReadString(OpenOrderKey) == id;
        var restoresNoAds = isRestore && row.product_id_internal.Contains(ProductId.Family.NoAds);
        var skipsGoods = restoresNoAds && !isOpenOrder;
        if (!row.IsPurchased())
        {
            Grant(row, id, skipsGoods, delivery);
            if (isRestore && row.product_id_internal.Contains(EndlessPartyDataManager.ProductFamily))
            {
                RestorePartyStep(row);
            }

            LogPaymentInfo(ProductLogType.TypeAfterPay, id, GetIapLogData());
        }
        else
        {
            Log.Info("当前商品已经解锁!");
            if (restoresNoAds)
            {
                var message = "ProcessProductObtain 当前商品已经解锁,跳过发货-->:" + id;
                Log.Error(message);
                LogPaymentInfo(ProductLogType.INFO, id, "msg:" + message);
            }
        }

        if (isOpenOrder)
        {
            Store.Delete(OpenOrderKey);
        }

        return true;
    }

    private void Grant(ShopDataConfig row, string id, bool skipsGoods, Delivery delivery)
    {
        LogPaymentInfo(ProductLogType.TypeBeforePay, id, GetIapLogData());
        if (skipsGoods)
        {
            LogPaymentInfo(ProductLogType.INFO, id, $"msg:skip reward,{id} restore action!");
        }
        else
        {
            Credit(row, delivery);
        }

        row.Purchase();
        delivery.Products.Add(row);
    }
}
