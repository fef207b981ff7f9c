namespace LadleLane.Game;

/// <summary>Has gift codes checked by the server, and grants what they hold.</summary>
public class ZoCDKeyManager : ZoSingleton<ZoCDKeyManager>
{
    public const string CDKEY_USE_RECORD_PREFIX = "CDKEY_USE_RECORD_PREFIX_";

    private static readonly Dictionary<int, int> _textsByErrorCode = new()
    {
        [6002] = ShopText.CodeExpired,
        [6003] = ShopText.CodeUsed,
        [9000] = ShopText.CodeInvalid,
    };

    public enum CDItemType
    {
        Product = 1,
        Props = 2,
        Diamod = 3,
        Coin = 4,
        Progress = 5,
        Avatar = 6,
    }

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    public void VerifyCDKey(string code)
    {
        if (!App.IsOnline || Store.ReadBool(CDKEY_USE_RECORD_PREFIX + code))
        {
            FloatTipsBlack.ShowTips(ShopText.Get(App.IsOnline ? ShopText.CodeUsed : ShopText.NoNetwork));
            return;
        }

        OperationLoading.Show(CommonText.PleaseWait);
        ZoBaseSDKManager.Instance.verifyCDKey(code);
    }

    public void OnUseCDKeyFailed(string cdKey, int errorCode)
    {
        OperationLoading.Remove();
        FloatTips.ShowTips(_textsByErrorCode.TryGetValue(errorCode, out var text) ? ShopText.Get(text) : "");
    }

    public void OnUseCDKEYSucceed(string data)
    {
        OperationLoading.Remove();
        var code = NativeReply.Member(data, "data", "cdkey").ToString();
        Log.Info("OnUseCDKEYSucceed:" + code);

        // The entries come as an array or as a text that holds one; both print as that array's JSON.
        var entries = Json.Read<List<CDItem>>(NativeReply.Member(data, "data", "type", "data").ToString()) ?? [];
        Store.WriteBool(CDKEY_USE_RECORD_PREFIX + code, true);
        var gift = new GiftCodeContent();
        entries.ForEach(gift.Add);

        FloatTips.ShowText(ShopText.CodeRedeemed);
        var goods = gift.Goods;
        OVTPro_SGameEvent.Instance.SendEvent_ResourceGet(goods.ToParam(Enum_OvtProConfig_ResSourceGet.兑换码获得));
        CommonRewardDialog.ShowReward(goods.Diamonds, goods.Coins, 0, goods.Items, goods.Avatars, worldId: gift.CoinWorld);
    }

    /// <summary>One entry of a code; the form of its data follows from its type.</summary>
    public sealed class CDItem
    {
        public int type;
        public string? data = "";

        public CDItemType ItemType => (CDItemType)type;
    }
}
