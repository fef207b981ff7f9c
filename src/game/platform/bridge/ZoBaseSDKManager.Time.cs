using System.Globalization;
using System.Text.Json;

namespace LadleLane.Game;

// The server-corrected clock. It advances by frame time, so moving the device clock does not move the game's.
public partial class ZoBaseSDKManager
{
    private const float RetrySeconds = 30;
    private const float LongPauseSeconds = 60;
    private const string ServerTimeFormat = "yyyyMMddHHmmss";

    private static bool _EnableNetWorkTime = true;
    private static DateTime _NetworkTime;
    private static double _NetworkTimeOffset;
    private static bool _NeedUpdateNetworkTime = true;
    private static bool _NetworkTimeValid;

    private float m_lastDirtyTime;
    private double m_LastPauseTime;

    static ZoBaseSDKManager() => Loop.Resetting += () => (_instance, EnableNetWorkTime) = (null, true);

    /// <summary>Every assignment of true drops the held time and asks again.</summary>
    public static bool EnableNetWorkTime
    {
        get => _EnableNetWorkTime;
        set
        {
            _EnableNetWorkTime = value;
            if (value)
            {
                DropServerTime();
            }
        }
    }

    public static bool NetworkTimeValid => !_EnableNetWorkTime || _NetworkTimeValid;

    /// <summary>The corrected time while it is valid, else the device clock; the zero date once the correction runs past the calendar.</summary>
    public static DateTime NetworkTime =>
        !_EnableNetWorkTime || !_NetworkTimeValid ? Host.Clock.Now
        : _NetworkTimeOffset <= (DateTime.MaxValue - _NetworkTime).TotalSeconds && _NetworkTimeOffset >= (DateTime.MinValue - _NetworkTime).TotalSeconds
            ? _NetworkTime.AddSeconds(_NetworkTimeOffset)
            : default;

    public static DateTime LocalTime => NetworkTime;

    /// <summary>Called once, when the next valid answer arrives.</summary>
    public Action? OnNetworkTimeValid { get; set; }

    /// <summary>Both forms give the corrected time while it is valid, and the device clock otherwise.</summary>
    public static DateTime GetCurrentTime(bool netTime = true) => netTime ? NetworkTime : LocalTime;

    public void updateServerTime() => _native.Call("getServerTime");

    public void HandleTimeResult(string timeStamp)
    {
        try
        {
            if (ReadServerTime(timeStamp) is not { } serverTime)
            {
                return;
            }

            _NetworkTime = Host.Clock.Now;
            _NetworkTimeOffset = (serverTime - _NetworkTime).TotalSeconds;
            _NetworkTimeValid = true;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            ZoDebug.LogError($"HandleTimeResult:{error.Message} response timedata is{timeStamp}");
            _NetworkTimeValid = false;
            return;
        }

        var waiting = OnNetworkTimeValid;
        OnNetworkTimeValid = null;
        waiting?.Invoke();
    }

    protected override void Tick()
    {
        if (!_EnableNetWorkTime || this != _instance)
        {
            return;
        }

        if (_NeedUpdateNetworkTime)
        {
            (_NeedUpdateNetworkTime, _NetworkTimeValid, m_lastDirtyTime) = (false, false, 0);
            updateServerTime();
        }
        else if (_NetworkTimeValid)
        {
            _NetworkTimeOffset += Time.UnscaledDelta;
        }
        else
        {
            m_lastDirtyTime += Time.UnscaledDelta;
            _NeedUpdateNetworkTime = m_lastDirtyTime > RetrySeconds;
        }
    }

    protected override void ApplicationPaused(bool paused)
    {
        if (!paused && Time.PreciseReal - m_LastPauseTime > LongPauseSeconds)
        {
            DropServerTime();
        }

        m_LastPauseTime = Time.PreciseReal;
    }

    private static void DropServerTime() => (_NeedUpdateNetworkTime, _NetworkTimeValid) = (true, false);

    /// <summary>The server's wall clock, with no zone applied; null, with a logged error, when the reply holds no time.</summary>
    private static DateTime? ReadServerTime(string reply)
    {
        if (reply == "0")
        {
            ZoDebug.LogError("HandleTimeResult TimeLengthError: timeStamp get 0");
            return null;
        }

        var message = NativeReply.Message(reply);
        if (message.Length == 0)
        {
            ZoDebug.LogError("HandleTimeResult TimeLengthError: time parse error time length error: time lenght < 1");
            return null;
        }

        var digits = string.Concat(message.Where(char.IsAsciiDigit));
        if (digits.Length == ServerTimeFormat.Length)
        {
            return DateTime.ParseExact(digits, ServerTimeFormat, CultureInfo.InvariantCulture);
        }

        ZoDebug.LogError("HandleTimeResult TimeLengthError: time parse error time length error: timestr is:" + digits);
        return null;
    }
}
