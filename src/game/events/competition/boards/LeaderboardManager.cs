using System.Globalization;

namespace LadleLane.Game;

/// <summary>What every leaderboard event keeps: its opponents' names, the moment it was joined and whether its rules were shown.</summary>
/// <param name="keyPrefix">Begins the event's keys in the player's store.</param>
public abstract class LeaderboardManager<T>(string keyPrefix) : SingleTon<T> where T : class, new()
{
    private const string MomentFormat = "yyyyMMddHHmmss";

    /// <summary>The rows of a leaderboard name their opponents by an index into this list.</summary>
    public List<string> AiNameList { get; private set; } = [];

    protected static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    protected static DateTime Now => ZoTimeSystem.Instance.GetCurrentDateTime(true);

    protected string KeyPrefix => keyPrefix;

    private string RealOpenTimeKey => keyPrefix + "REAL_OPEN_TIME";

    private string GuideKey => keyPrefix + "ACTIVITY_GUIDE";

    public override void Init()
    {
        ZoRandomName.Instance.Init(null);
        AiNameList = ZoRandomName.Instance.PlayerNames;
    }

    /// <summary>The clock has been set back behind the moment at which the player joined.</summary>
    public bool IsActivityInValid() => Now < ReadMoment(RealOpenTimeKey, MomentFormat);

    public bool NeedShowGuidePopup() => Store.ReadBool(GuideKey, true);

    public void SetShowGuidePopup(bool needShow) => Store.WriteBool(GuideKey, needShow);

    public virtual void ResetData() => Store.Delete(RealOpenTimeKey);

    protected static bool IsOpen(PopupDataConfig? row) => ZoTimeSystem.Instance.IsNetworkTimeValid && row?.IsAvailable() == true;

    /// <summary>The earliest date when none is stored.</summary>
    protected static DateTime ReadMoment(string key, string format) =>
        DateTime.TryParseExact(Store.ReadString(key, ""), format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment
            : DateTime.MinValue;

    protected static void WriteMoment(string key, string format, DateTime moment) =>
        Store.WriteString(key, moment.ToString(format, CultureInfo.InvariantCulture));

    /// <summary>Starts a leaderboard that began with the period of a schedule row, or without a row begins now.</summary>
    protected void StartRank(int rankId, PopupDataConfig? period = null)
    {
        var now = Now;

        // A popup that opens before the side button has asked for the time left would find no start and leave the race invalid.
        period?.EnsureCountDownStarted();
        var start = period is null ? now : ZoTimeSystem.Instance.OrignalDateTime(period.GetCountDownStartDateTime());
        var avatars = AvatarDataManager.Instance.GetAIAvatarIds();
        var frames = AvatarDataManager.Instance.GetAIAvatarFrameIds();

        // The names are compared with the player's as they will be shown, so that no opponent wears the player's name.
        ZoLocRank.Instance.StartRank(
            rankId, OpponentNames.All(AiNameList), avatars, avatars, frames, period is null, now, start,
            playerName: AvatarDataManager.Instance.GetUserName());
        WriteMoment(RealOpenTimeKey, MomentFormat, now);
    }
}
