/*
 * Keeps payments, gift windows and the state of the limited-time offer in one JSON file, with one
 * copy in memory. The first access reads and tidies the file; after that the class changes the
 * copy, and SaveData writes the whole record back. Dates are stored as text, and a missing or
 * unreadable one reads as null, which the getters turn into a fixed past date or the present.
 */
using System.Globalization;
using System.Text.Json;

namespace LadleLane.Game;

// The record of payments and offers, and its file. A file that fails is logged; it must never stop a purchase.
public partial class ZoGiftManagerSDK
{
    public const string RecordFileName = "__pr.jdb";

    private const string EmptyRecord = "{}";

    private ZoRecordHelper? m_ZoRecordHelper;
    /// <summary>
    /// Null or empty selects DefaultSaveFile. Init must set it before it loads, because the path is
    /// looked up at each read and write.
    /// </summary>
    private string? m_SaveFile;

    public static string DefaultSaveFile => Path.Combine(App.DataPath, "__TobrelData__", RecordFileName);

    public ZoRecordHelper Record => GetRecordHelper(Host.Clock.Now);

    private string SaveFile => string.IsNullOrEmpty(m_SaveFile) ? DefaultSaveFile : m_SaveFile;

    /// <summary>Replaces a record file, making its folder when needed.</summary>
    public static void WriteRecordFile(string path, string json = EmptyRecord)
    {
        try
        {
            Host.Files.CreateFolder(Path.GetDirectoryName(path)!);
            Host.Files.WriteText(path, json);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("[礼包策略] The record could not be written: " + error.Message);
        }
    }

    /// <summary>
    /// The date matters only for the call that loads; once the record is in memory it is ignored.
    /// </summary>
    public ZoRecordHelper GetRecordHelper(DateTime date) => m_ZoRecordHelper ?? LoadData(date);

    private ZoRecordHelper LoadData(DateTime date)
    {
        m_ZoRecordHelper = ReadRecordFile() ?? new ZoRecordHelper();
        m_ZoRecordHelper.Parse(date);
        if (m_DebugMode)
        {
            Log.Info($"[礼包策略] 载入存储的数据，当前特惠礼包：{m_ZoRecordHelper.gift20lv}档");
        }

        return m_ZoRecordHelper;
    }

    private ZoRecordHelper? ReadRecordFile()
    {
        if (!Host.Files.Exists(SaveFile))
        {
            WriteRecordFile(SaveFile);
            return null;
        }

        try
        {
            return Json.Read<ZoRecordHelper>(Host.Files.ReadText(SaveFile));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[礼包策略] 未加载到任何存储数据, {SaveFile}: {error.Message}");
            return null;
        }
    }

    private void SaveData() => WriteRecordFile(SaveFile, Json.Write(Record));

    /// <summary>The content of the record file, member for member.</summary>
    public sealed class ZoRecordHelper
    {
        /// <summary>
        /// Stands for a date that was never set: old enough that the pause after a purchase is over
        /// and a tier assessment has expired.
        /// </summary>
        private static readonly DateTime _longAgo = new(2022, 1, 1);

        public List<ZoPayRecord> pdata = [];
        public List<ZoGiftState> giftstates = [];
        public string adday = "";
        /// <summary>
        /// 0 until a tier is first assigned, then 1 to 4.
        /// </summary>
        public int gift20lv;
        public int gift20id;
        /// <summary>
        /// When the tier was last assessed, not when the offer was shown; the start of the window
        /// is in giftstates.
        /// </summary>
        public string gift20date = "";
        public string gift20buydate = "";
        public string gift20nextdate = "";

        /// <summary>Something other than the offer was bought, so the next query assesses the tier anew.</summary>
        public bool gift20needupdate;

        /// <summary>Tidies a record that was just read: payments without a date or older than a year go.</summary>
        public void Parse(DateTime date)
        {
            // Comparing a null date gives false, so undated payments fall out with the old ones. A
            // missing list becomes an empty one, which the other methods rely on.
            pdata = pdata?.FindAll(payment => Read(payment?.datetime) > date.AddYears(-1)) ?? [];
            giftstates = giftstates?.FindAll(state => state is not null)
                .ConvertAll(state => Read(state.datetime) is null ? state with { datetime = Write(Host.Clock.Now) } : state) ?? [];
        }

        public void AddPayment(int amount, int giftId, DateTime date) => pdata.Add(new ZoPayRecord(amount, Write(date), giftId));

        /// <summary>
        /// The lower bound is inclusive and there is no upper one; payments of 199 and 599 cents
        /// within the week give 798.
        /// </summary>
        public int GetLast7DayPayAmount(DateTime date) =>
            pdata.Where(payment => Read(payment.datetime) >= date.AddDays(-AssessmentDays)).Sum(payment => payment.amount);

        public bool WasBoughtAfter(int giftId, DateTime date) => pdata.Exists(paid => paid.giftid == giftId && Read(paid.datetime) > date);

        public DateTime GetGift20Date() => Read(gift20date) ?? _longAgo;

        public void SetGift20Date(DateTime date) => gift20date = Write(date);

        public DateTime GetGift20BuyDate() => Read(gift20buydate) ?? _longAgo;

        public void SetGift20BuyDate(DateTime date) => gift20buydate = Write(date);

        public DateTime GetGift20NextDate() => Read(gift20nextdate) ?? _longAgo;

        public void SetGift20NextDate(DateTime date) => (gift20nextdate, gift20needupdate) = (Write(date), true);

        public bool GetGiftAdDate(out DateTime date)
        {
            date = Read(adday) ?? Host.Clock.Now;
            return Read(adday) is not null;
        }

        public void SetGiftAdDate(DateTime date) => adday = Write(date);

        /// <summary>
        /// Only ever sets needSave to true, so the caller must pass it in as false and save when it
        /// comes back true.
        /// </summary>
        public DateTime GetOrUpdateGiftShowDate(int id, DateTime date, ref bool needSave)
        {
            if (Read(giftstates.Find(state => state.giftid == id)?.datetime) is { } start)
            {
                return start;
            }

            UpdateGiftShowDate(id, date);
            needSave = true;
            return date;
        }

        public void UpdateGiftShowDate(int id, DateTime date)
        {
            // Removing first keeps one state per gift, so a lookup cannot return an earlier
            // window.
            giftstates.RemoveAll(state => state.giftid == id);
            giftstates.Add(new ZoGiftState(id, Write(date)));
        }

        /// <summary>
        /// The invariant culture keeps the file readable after a change of the device's language.
        /// Fractions of a second are lost.
        /// </summary>
        private static string Write(DateTime date) => date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

        private static DateTime? Read(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
    }

    public sealed record ZoPayRecord(int amount, string datetime, int giftid);

    public sealed record ZoGiftState(int giftid, string datetime);
}
