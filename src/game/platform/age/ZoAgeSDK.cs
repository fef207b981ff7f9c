/*
 * Holds the state that the checks, limits and verification share: the settings, the clock, the
 * stored record, the identity card and the age. Created loads the record and derives card and age
 * from it; Init then supplies the settings and the message callback and asks for the first check.
 * Whoever changes the record calls Save, which writes all of it as JSON.
 */
using System.Text.Json;

namespace LadleLane.Game;

/// <summary>Keeps the player's verified identity and enforces the playing hours and payment caps of minors.</summary>
public partial class ZoAgeSDK : Component, IAgeSdk
{
    public const string DATA_KEY = "zoagesdk_ud.json";

    private static ZoAgeSDK? _instance;

    private ZoAgeSDKParam m_ZoAgeSDKParam = new();
    private ZoNetTime m_NetTime = new();
    private ZoAgeSDKData m_userdata = new();
    private ZoIDCard m_ZoIDCard = new();
    /// <summary>
    /// Comes from the card or from SetUserAge, and decides the age state only while 启用实名认证 is off.
    /// </summary>
    private int m_UserAge;

    /// <summary>
    /// Makes a new node when there is none or the former one is no longer alive.
    /// </summary>
    public static ZoAgeSDK Instance =>
        _instance.IsAlive() ? _instance : _instance = new Node("ZoAgeSDK") { KeepAlive = true }.AddComponent<ZoAgeSDK>();

    /// <summary>Suspends all checks.</summary>
    public static bool DebugMode { get; set; }

    public static bool DebugMessage { get; set; } = true;

    private Action<EventMessage>? m_OnReceivedMessage;

    public Action<EventMessage>? OnReceivedMessageDelegate
    {
        get => m_OnReceivedMessage;
        set => m_OnReceivedMessage = value;
    }

    private bool m_CanInterruptGame = true;

    public bool CanInterruptGame
    {
        get => m_CanInterruptGame;
        set => m_CanInterruptGame = value;
    }

    /// <summary>The network time once it is known; until then, and when told so, the device's.</summary>
    public DateTime Now => m_ZoAgeSDKParam.UseLocalTime || m_NetTime.NeedSynNetTime ? Host.Clock.Now : m_NetTime.NowNetTime;

    /// <summary>
    /// With 启用实名认证 off everyone passes. With it on, the stored state must not be one of the three
    /// listed and the card must validate too.
    /// </summary>
    public bool IsValidate => !m_ZoAgeSDKParam.启用实名认证 || (m_userdata.state is not (0 or 2 or 2001) && m_ZoIDCard.Validate());

    private static string RecordPath => Path.Combine(ZoGameUserData.authenticationPersistentDataPath, DATA_KEY);

    private bool IsAdult => GetUserState() == AgeState.成年;
    private bool IsUnknown => GetUserState() == AgeState.未认证;
    /// <summary>
    /// Whatever is neither adult nor unknown, so children under 8 count as well.
    /// </summary>
    private bool IsMinor => !IsAdult && !IsUnknown;
    private bool NeedsNetworkTime => !m_ZoAgeSDKParam.UseLocalTime && m_NetTime.NeedSynNetTime;

    public IAgeSdk Init(Action<EventMessage> onMessage, ZoAgeSDKParam? param)
    {
        // A new clock has no network time yet, so a time fetched earlier does not carry over.
        m_NetTime = new ZoNetTime();
        m_ZoAgeSDKParam = param ?? new ZoAgeSDKParam();
        OnReceivedMessageDelegate = onMessage;
        // No message is sent from inside Init; the first one can come only from a later Tick.
        m_NeedDoMessageCallBack = true;
        return this;
    }

    public void SetUserAge(int age) => m_UserAge = age;

    public AgeState GetUserState() => m_ZoAgeSDKParam.启用实名认证 ? m_ZoIDCard.AgeState : ZoIDCard.GetAgeState(m_UserAge);

    public void ClearData()
    {
        // The new record drops the month's payments along with the identity.
        m_userdata = new ZoAgeSDKData();
        m_ZoIDCard = new ZoIDCard();
        Save();
    }

    protected override void Created()
    {
        m_userdata = Load();
        // The card needs its number before the age is read and before IsAdult is asked below.
        m_ZoIDCard.CardId = m_userdata.userid ?? "";
        m_UserAge = m_ZoIDCard.GetAge();
        if (!IsAdult)
        {
            // Adults have no playing hours to keep, so only the others need the time early. Nobody
            // waits for this request; the checks fetch the time themselves if it is still missing.
            m_NetTime.SyncNetTime().Forget();
        }
    }

    private static ZoAgeSDKData Load()
    {
        try
        {
            // A missing file and one that holds only null both give an empty record.
            return (Host.Files.Exists(RecordPath) ? Json.Read<ZoAgeSDKData>(Host.Files.ReadText(RecordPath)) : null) ?? new ZoAgeSDKData();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's message may quote the file, which holds the identity.
            ZoDebug.LogError($"{DATA_KEY} is unreadable: {error.GetType().Name}");
            return new ZoAgeSDKData();
        }
    }

    private void Save()
    {
        try
        {
            Host.Files.WriteText(RecordPath, Json.Write(m_userdata, indented: true), ownerOnly: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A failed write is only logged: play goes on with the record in memory, and the next
            // Save writes it whole again.
            ZoDebug.LogError(error.Message);
        }
    }
}
