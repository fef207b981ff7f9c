namespace LadleLane.Engine;

/// <summary>Facts about the running application, and its pause, focus and quit.</summary>
public static class App
{
    private const string DeviceIdKey = "device_id";

    static App() => Loop.Resetting += () => IsQuitRequested = false;

    /// <summary>The folder for everything the player owns.</summary>
    public static string DataPath { get; set; } = "";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string Identifier { get; set; } = "";

    public static bool IsDebugBuild { get; set; }

    /// <summary>The system's language as a tag ("ja", "zh-TW", "pt-BR"); empty where the host does not say.</summary>
    public static string SystemLanguage { get; set; } = "";

    public static bool IsOnline { get; set; } = true;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>A random id, made at first use and kept in the preferences.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Prefs.HasKey(DeviceIdKey))
                Prefs.SetString(DeviceIdKey, Chance.NewGuid().ToString("N"));
            return Prefs.GetString(DeviceIdKey);
        }
    }

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void NotifyPaused(bool paused) => Scene.Broadcast(component => component.RunPaused(paused));

    public static void NotifyFocused(bool focused) => Scene.Broadcast(component => component.RunFocused(focused));

    public static void NotifyQuitting()
    {
        Scene.Broadcast(component => component.RunQuitting());
        Prefs.Save();
    }
}
