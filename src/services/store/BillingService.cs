/*
 * Plays the store for the game's billing calls and reports each outcome through Context.Tell. A
 * purchase either fails at once or opens a checkout screen, whose callback hands the player's
 * choice to Conclude. An accepted order enters State.unfinished and stays there until the game
 * reports it finished; a lasting product also enters State.owned, which finishing leaves alone.
 * Restore reads both lists.
 */
namespace LadleLane.Services;

/// <summary>A store that takes no money. An order is stored before it is announced, so one that a crash cuts short is restored.</summary>
internal sealed class BillingService : Service
{
    private const int Consumable = 1;
    private const string Cancelled = "100";
    private const string StoreError = "6";

    /// <summary>What a text that shows a language's text id answers to.</summary>
    private const string ShowTextId = "OnSetLanCfgId";

    private readonly StoreListing _listingOf;
    /// <summary>
    /// Filled by setUpBilling. Until then, or when its text reads as null, the list is empty and
    /// Conclude records no product as owned.
    /// </summary>
    private List<Product> _products = [];

    public BillingService(ServiceContext context, StoreListing listingOf) : base(context)
    {
        _listingOf = listingOf;
        Request("setUpBilling", call => _products = Json.Read<List<Product>>(call.Text(0)) ?? []);
        Request("queryPurchase", _ => Context.Tell("HandleIABQueryResult", new { msg = Array.Empty<object>() }));
        Request("purchaseInApp", Purchase);
        Request("restorePurchase", Restore);
        // The spread copies the list into an array, so Finish can remove entries from
        // State.unfinished while it walks the copy.
        Request("consumeOrder", _ => Finish([.. State.unfinished]));
        Query("notifySkuFinished", call => Finish(call.Text(0).Split(',')));
        Recorded("logProductInfo");
    }

    private static object Failure(string sku, string errorCode) => new { type = "json", data = new { sku, errorCode } };

    private void Purchase(NativeCall call)
    {
        var sku = call.Text(0);
        if (call.MustFail)
        {
            Context.Tell("HandleIABNegative", Failure(sku, StoreError));
        }
        else if (call.Answer == "unverified")
        {
            Context.Tell("HandleIABVerifyFailed", Failure(sku, StoreError));
        }
        else
        {
            // The player reads the product's name, as a phone's store sheet shows its listing; the id is for the log.
            Log.Info($"Checkout of {sku}");
            var (price, nameId) = _listingOf(sku);
            var screen = ServiceScreen.Show("store", call, accepted => Conclude(sku, accepted), ("price", price));
            // The name goes as a text id to the node of the text called product. Without a screen
            // or such a text nothing is sent.
            screen?.GetComponentsInChildren<Text>().FirstOrDefault(text => text.Name == "product")?.Node.SendMessage(ShowTextId, nameId);
        }
    }

    private void Conclude(string sku, bool accepted)
    {
        if (!accepted)
        {
            Context.Tell("HandleIABNegative", Failure(sku, Cancelled));
            return;
        }

        State.unfinished.Add(sku);
        // A product of type 1 stays out of State.owned, and so does an sku that setUpBilling never
        // listed. A lasting product bought again is not added twice.
        if (_products.Exists(product => product.sku == sku && product.type != Consumable) && !State.owned.Contains(sku))
        {
            State.owned.Add(sku);
        }

        Context.SaveState();
        Context.Tell("HandleIABPaySuccessAction", new { });
        Context.Tell("HandleIABPositive", new { msg = sku, freeRestore = "no" });
        Context.Tell("HandleIABPositiveInfo", new { data = new { sku, orderId = $"offline-{Chance.NewGuid():N}", sandbox = "1" } });
    }

    private void Restore(NativeCall call)
    {
        // An order both unfinished and owned is named once: unfinished a, b with owned b, c gives
        // a, b, c.
        string[] skus = [.. State.unfinished, .. State.owned.Except(State.unfinished)];
        if (skus.Length == 0 || call.MustFail)
        {
            Context.Tell("HandleIABNegative", new { type = "restore", isRestore = "true" });
        }
        else
        {
            Context.Tell("HandleIABPositive", new { msg = string.Join(',', skus), freeRestore = "yes" });
        }
    }

    private bool Finish(string[] skus)
    {
        // An sku that is not in the list is passed over, and the answer is still true.
        Array.ForEach(skus, sku => State.unfinished.Remove(sku));
        Context.SaveState();
        return true;
    }

    private sealed record Product(string sku, int type);
}
