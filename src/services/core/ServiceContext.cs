namespace LadleLane.Services;

/// <summary>What the services share: their folder and stored state, their clock, and the way back to the game.</summary>
internal sealed class ServiceContext
{
    private const string Bridge = "ZoBaseSDKManager";
    private const string StateFile = "state.json";

    public ServiceContext(string folder)
    {
        Folder = folder;
        Journal = new Journal(Path.Combine(folder, "journal.log"));
        State = Read<ServiceState>(StateFile);
        Answers = new Dictionary<string, string>(Settings.answers);

        // The first reply goes out before the game's first frame; the shape of all replies is worked out here instead.
        Json.Prepare(new { msg = "" }.GetType());
    }

    public string Folder { get; }
    public Journal Journal { get; }
    public ServiceState State { get; }
    public OfflineSettings Settings { get; } = Json.Read<OfflineSettings>(Assets.Resource("offline") ?? "{}") ?? new();
    public Dictionary<string, string> Answers { get; }
    public TimeSpan ClockAhead { get; set; }

    /// <summary>The node that has registered for advertisement, billing and gift-code messages.</summary>
    public string Receiver { get; set; } = "SDKMessageHandler";

    public DateTime ServerUtcNow => Host.Clock.UtcNow + ClockAhead;

    /// <summary>Replies to the game's bridge on a later frame.</summary>
    public void Reply(string handler, string msg = "") => ReplyPlain(handler, Json.Write(new { msg }));

    public void ReplyPlain(string handler, string text) => Scene.Send(Bridge, handler, text);

    /// <summary>Sends a message to the registered receiver on a later frame.</summary>
    public void Tell(string handler, object payload) => Scene.Send(Receiver, handler, Json.Write(payload));

    public void SaveState() => Write(StateFile, State);

    /// <summary>A file of the services' folder; a fresh value when it is missing or damaged.</summary>
    public T Read<T>(string file) where T : new()
    {
        var path = Path.Combine(Folder, file);
        try
        {
            return Host.Files.Exists(path) ? Json.Read<T>(Host.Files.ReadText(path)) ?? new T() : new T();
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is unreadable and starts empty: {error.Message}");
            return new T();
        }
    }

    /// <summary>Replaces a file of the services' folder, and tells whether that worked.</summary>
    public bool Write(string file, object value) =>
        Try(() => Host.Files.WriteText(Path.Combine(Folder, file), Json.Write(value, indented: true)));

    /// <summary>Runs a file operation. A full disk must not keep a request from its reply, so a failure is only logged.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The offline services could not use a file: {error.Message}");
            return false;
        }
    }
}
