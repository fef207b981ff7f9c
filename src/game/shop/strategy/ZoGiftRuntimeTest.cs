/*
 * Drives ZoGiftManagerSDK by hand with a time that only the buttons move, so windows and tiers can
 * be tried without waiting. Started may reset the default record file, then initialises the
 * strategy on it and binds the buttons; each press runs its action and redraws. Redrawing asks for
 * the offer, which can itself pick and store a new one.
 */
namespace LadleLane.Game;

/// <summary>A test bench for the offer strategy: buttons move a clock of its own and pay, and seven lines show the result.</summary>
public class ZoGiftRuntimeTest : Component
{
    public TextAsset Config = null!;
    public bool ClearsData;
    public int WorldId = 1;
    public int DazizedId = 2;
    public int LevelId = 10;

    private static readonly int[] _hourSteps = [1, 2, 4, 6, 12, 24];
    private static readonly int[] _payments = [99, 199, 599, 1299];

    private DateTime _now;
    private float _sinceUpdate;

    private static ZoGiftManagerSDK Strategy => ZoGiftManagerSDK.Instance;

    private DGift? Offer => Strategy.GetActiveGiftConfigList(WorldId, DazizedId, LevelId, _now, Enum_ZoGiftConfig_t.限时特惠).FirstOrDefault();

    public static void CleatData() => ZoGiftManagerSDK.WriteRecordFile(ZoGiftManagerSDK.DefaultSaveFile);

    protected override void Started()
    {
        // The file is emptied before Init, which would otherwise load the earlier record into
        // memory.
        if (ClearsData)
        {
            CleatData();
        }

        _now = Host.Clock.Now;
        Strategy.Init(Config.Text, _now, false, null);
        Array.ForEach(_hourSteps, hours => Bind($"Btn_AddH{hours}", () => OnAddHour(hours)));
        Array.ForEach(_payments, cents => Bind($"Btn_Pay{cents}", () => OnPay(cents)));
        Bind("Btn_SwitchGift", OnSwitchGift);
        UpdateUI();
    }

    protected override void Tick()
    {
        if ((_sinceUpdate += Time.Delta) >= 1)
        {
            UpdateUI();
        }
    }

    private void Bind(string button, Action action) => ZoUIButton.BindEventTouched(Node.Find("Button/" + button)!, action + UpdateUI);

    /// <summary>
    /// The extra second steps past the limits, which are inclusive: exactly 24 hours after a
    /// 24-hour window opened, the offer would still show.
    /// </summary>
    private void OnAddHour(int hours) => _now = _now.AddHours(hours).AddSeconds(1);

    private void OnSwitchGift() => Strategy.GetActiveGiftConfigList_Debug_限时特惠(_now);

    private void OnPay(int cents)
    {
        if (Offer is { } offer)
        {
            // The amount comes from the button and not from the row, so one offer can be bought at
            // any of the listed sums.
            Strategy.PaySuccess(WorldId, DazizedId, LevelId, cents, offer.id, _now);
        }
    }

    private void UpdateUI()
    {
        _sinceUpdate = 0;
        // The offer is asked for first, as that query may change the tier and dates shown below.
        var (offer, record) = (Offer, Strategy.Record);
        Show("1", $"{_now:G}");
        Show("2", offer is null ? "无" : $"{offer.id}");
        Show("2_1", $"{record.gift20lv}");
        Show("3", record.gift20date);
        Show("4", offer is null ? "-" : $"{offer.exp:G}");
        Show("5", $"{record.GetLast7DayPayAmount(_now)}");
        Show("6", offer?.exp - Host.Clock.Now is { } left ? $"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}" : "-");
    }

    private void Show(string line, string value) => Node.Find($"Info/Text{line}V")!.GetComponent<Text>()!.Value = value;
}
