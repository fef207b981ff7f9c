/*
 * Puts a currency symbol on the label of its own node and rewrites it when the shop reports a new
 * currency code. Created finds or adds the label, draws it once and then subscribes to
 * ShopDataManager; Destroyed ends the subscription. SymbolOf is static, so other code can
 * translate a code without a component.
 */
namespace LadleLane.Game;

/// <summary>Keeps the symbol of the store's currency on the label beside a price.</summary>
public class CurrencyCodeUpdater : Component
{
    /// <summary>
    /// Keys are upper-case currency codes and are compared case-sensitively. Several values repeat
    /// their key, which gives the same result as a missing entry. A duplicate key added here would
    /// silently replace the earlier one, because the initializer assigns by index.
    /// </summary>
    private static readonly Dictionary<string, string> CurrencySymbolMap = new()
    {
        ["USD"] = "$", ["CAD"] = "CA$", ["EUR"] = "€", ["AED"] = "AED", ["AFN"] = "Af", ["ALL"] = "ALL",
        ["AMD"] = "AMD", ["ARS"] = "AR$", ["AUD"] = "AU$", ["AZN"] = "man.", ["BAM"] = "KM", ["BDT"] = "Tk",
        ["BGN"] = "BGN", ["BHD"] = "BD", ["BIF"] = "FBu", ["BND"] = "BN$", ["BOB"] = "Bs", ["BRL"] = "R$",
        ["BWP"] = "BWP", ["BYN"] = "Br", ["BZD"] = "BZ$", ["CDF"] = "CDF", ["CHF"] = "CHF", ["CLP"] = "CL$",
        ["CNY"] = "CN￥", ["COP"] = "CO$", ["CRC"] = "₡", ["CVE"] = "CV$", ["CZK"] = "Kč", ["DJF"] = "Fdj",
        ["DKK"] = "Dkr", ["DOP"] = "RD$", ["DZD"] = "DA", ["EEK"] = "Ekr", ["EGP"] = "EGP", ["ERN"] = "Nfk",
        ["ETB"] = "Br", ["GBP"] = "£", ["GEL"] = "GEL", ["GHS"] = "GH₵", ["GNF"] = "FG", ["GTQ"] = "GTQ",
        ["HKD"] = "HK$", ["HNL"] = "HNL", ["HRK"] = "kn", ["HUF"] = "Ft", ["IDR"] = "Rp", ["ILS"] = "₪",
        ["INR"] = "₹", ["IQD"] = "IQD", ["IRR"] = "IRR", ["ISK"] = "Ikr", ["JMD"] = "J$", ["JOD"] = "JD",
        ["JPY"] = "JPY", ["KES"] = "Ksh", ["KHR"] = "KHR", ["KMF"] = "CF", ["KRW"] = "₩", ["KWD"] = "KD",
        ["KZT"] = "KZT", ["LBP"] = "L.L.", ["LKR"] = "SLRs", ["LTL"] = "Lt", ["LVL"] = "Ls", ["LYD"] = "LD",
        ["MAD"] = "MAD", ["MDL"] = "MDL", ["MGA"] = "MGA", ["MKD"] = "MKD", ["MMK"] = "MMK", ["MOP"] = "MOP$",
        ["MUR"] = "MURs", ["MXN"] = "MX$", ["MYR"] = "RM", ["MZN"] = "MTn", ["NAD"] = "N$", ["NGN"] = "₦",
        ["NIO"] = "C$", ["NOK"] = "Nkr", ["NPR"] = "NPRs", ["NZD"] = "NZ$", ["OMR"] = "OMR", ["PAB"] = "B/.",
        ["PEN"] = "S/.", ["PHP"] = "₱", ["PKR"] = "PKRs", ["PLN"] = "zł", ["PYG"] = "₲", ["QAR"] = "QR",
        ["RON"] = "RON", ["RSD"] = "din.", ["RUB"] = "RUB", ["RWF"] = "RWF", ["SAR"] = "SR", ["SDG"] = "SDG",
        ["SEK"] = "Skr", ["SGD"] = "S$", ["SOS"] = "Ssh", ["SYP"] = "SY£", ["THB"] = "฿", ["TND"] = "DT",
        ["TOP"] = "T$", ["TRY"] = "TL", ["TTD"] = "TT$", ["TWD"] = "NT$", ["TZS"] = "TSh", ["UAH"] = "₴",
        ["UGX"] = "USh", ["UYU"] = "$U", ["UZS"] = "UZS", ["VEF"] = "Bs.F.", ["VND"] = "₫", ["XAF"] = "FCFA",
        ["XOF"] = "CFA", ["YER"] = "YR", ["ZAR"] = "R", ["ZMK"] = "ZK", ["ZWL"] = "ZWL$",
    };

    private ZoUILangText currencyCodeText = null!;

    /// <summary>
    /// CNY gives "￥" on the China channels and "CN￥" elsewhere. A code missing from the map is
    /// returned unchanged, so the label shows the code itself.
    /// </summary>
    public static string SymbolOf(string code) =>
        code == "CNY" && ZoGameConfigManager.Instance.IsChannelCN() ? "￥" : CurrencySymbolMap.GetValueOrDefault(code, code);

    protected override void Created()
    {
        currencyCodeText = Node.GetOrAddComponent<ZoUILangText>();
        // Draws the current code at once, since the delegate only reports later changes. The label
        // must already be assigned, because the handler writes to it.
        OnCurrencyCodeChanged();
        ShopDataManager.Instance.CurrencyCodeDelegate += OnCurrencyCodeChanged;
    }

    /// <summary>
    /// Without this the shop manager would keep a reference to this component and go on calling it
    /// after its label is gone.
    /// </summary>
    protected override void Destroyed() => ShopDataManager.Instance.CurrencyCodeDelegate -= OnCurrencyCodeChanged;

    private void OnCurrencyCodeChanged()
    {
        currencyCodeText.LanCfgId = 0;
        currencyCodeText.SetText(SymbolOf(ShopDataManager.Instance.GetCurrencyCode()));
    }
}
