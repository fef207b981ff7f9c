using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace LadleLane.Desktop;

/// <summary>The game in its window, in real time, until it is closed.</summary>
internal static class DesktopGame
{
    /// <summary>Begins the line that the log prints once the first frame is on the screen.</summary>
    public const string FirstFrameText = "First frame drawn after";

    private static bool _wasSignalled;

    public static int Run(string dataPath, bool debug, bool printLog)
    {
        Log.Received += (text, stack, type) => Print(text, stack, type, printLog);
        try
        {
            using var data = new DataFolder(dataPath);
            App.SystemLanguage = SystemLocale.PreferredLanguage();

            // The classes, the services and the system's typefaces are read while the window opens.
            var prepared = GameBoot.PrepareBeside(data.FullPath, debug);
            WindowIcon.Begin();
            _ = Task.Run(WarnOfMissingEastAsian);
            using var window = new GameWindow();
            using var sound = SoundDevice.TryOpen();
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
            prepared.GetAwaiter().GetResult();
            GameBoot.Start();
            Play(window);
            window.RememberPlacement();
            App.NotifyQuitting();
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or AssetException or DirectoryNotFoundException)
        {
            Console.Error.WriteLine(failure.Message);
            TellWithoutConsole(failure.Message);
            return 1;
        }
    }

    /// <summary>Started from Windows' desktop the game has no console, so a reason not to start is shown in a box of its own.</summary>
    private static unsafe void TellWithoutConsole(string message)
    {
        if (OperatingSystem.IsWindows())
            SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Ladle Lane", message, null);
    }

    /// <summary>Without typefaces for Han characters, kana and Hangul the Chinese, Japanese and Korean texts draw as empty boxes; the player is told what to install.</summary>
    private static void WarnOfMissingEastAsian()
    {
        if (OperatingSystem.IsLinux() && !Typefaces.HasEastAsian())
            Console.Error.WriteLine("No font for Chinese, Japanese or Korean characters was found: install the package fonts-noto-cjk (Debian: sudo apt-get install fonts-noto-cjk).");
    }

    private static void Play(GameWindow window)
    {
        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        bool isTimed = false;
        while (window.HandleEvents() && !App.IsQuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            Loop.Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            window.DrawScene();
            if (!isTimed && window.IsShown)
                LogFirstFrame();
            isTimed |= window.IsShown;
            pacer.WaitForNextFrame(App.TargetFrameRate);
        }
    }

    /// <summary>How long the launch took, for the benchmark to read: until the hidden window showed its first frame.</summary>
    private static void LogFirstFrame()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        Log.Info($"{FirstFrameText} {(DateTime.UtcNow - started).TotalSeconds.ToString("0.000", CultureInfo.InvariantCulture)} s");
    }

    /// <summary>Ctrl+C and logging out close the game in good order, so that it saves. A second signal ends it at once.</summary>
    private static void CloseOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !Interlocked.Exchange(ref _wasSignalled, true);
        GameWindow.RequestClose();
    }

    private static void Print(string text, string stack, LogType type, bool everything)
    {
        if (type == LogType.Exception)
            Console.Error.WriteLine($"{text}\n{stack}");
        else if (everything || type is LogType.Error or LogType.Assert)
            Console.Error.WriteLine($"{type}: {text}");
    }
}
