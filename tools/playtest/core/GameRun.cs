using LadleLane.Desktop;

namespace LadleLane.Playtest;

/// <summary>The game running in this process on a stepped clock. Its managers are static, so a process holds one run.</summary>
internal sealed partial class GameRun(RunOptions options) : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;
    public const double DefaultPatience = 20;

    private static readonly Dictionary<string, string> _cultures = new()
    {
        ["zhcn"] = "zh-CN", ["zhtw"] = "zh-TW", ["jp"] = "ja", ["ptbr"] = "pt-BR", ["ger"] = "de",
    };

    private readonly List<string> _expectedErrors = [];
    private readonly List<string> _excusedErrors = [];
    private string? _temporaryData;

    public RunOptions Options { get; set; } = options;

    public bool IsBooted { get; private set; }

    /// <summary>Shows every frame, when the options ask for a window.</summary>
    public GameWindow? Window { get; private set; }

    /// <summary>Slows a run in a window to real time; null lets it run flat out.</summary>
    public FramePacer? Pacer { get; set; } = new();

    public SteppedClock Clock { get; private set; } = null!;

    /// <summary>Keeps what each frame took, while set.</summary>
    public FrameRecord? Recorder { get; set; }

    /// <summary>Whether <c>shot</c> must write under artifacts/, as it must in a script file: tests write nowhere else.</summary>
    public bool ShotsInArtifacts { get; init; }

    /// <summary>Errors that were logged and not expected. The next frame fails the run unless they are taken away.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Every entry logged so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Called once the host is in place, just before the first scene is made.</summary>
    public event Action? Booting;

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Starts the game, unless it runs already.</summary>
    public void Boot()
    {
        if (IsBooted)
            return;
        Prepare();
        GameBoot.Start();
        Step();
    }

    /// <summary>Sets up the host and the content without starting the game.</summary>
    public void Prepare()
    {
        IsBooted = true;
        Log.Received += Record;
        Chance.Seed(Options.Seed);
        Host.Clock = Clock = new SteppedClock(Options.Clock);
        App.SystemLanguage = _cultures.GetValueOrDefault(Options.Language, Options.Language);
        int[] size = [.. Options.Size.Split('x').Select(int.Parse)];
        Screen.Resize(size[0], size[1]);
        GameBoot.Prepare(Options.Data ?? (_temporaryData = Artifacts.NewFolder("run-").FullName), Options.Debug);
        if (Options.Channel != null)
            UseChannel(Options.Channel);
        if (Options.Window)
            Window = new GameWindow(isScripted: true);
        Booting?.Invoke();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepBy(FrameSeconds);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(double seconds)
    {
        var record = Recorder;
        record?.Begin();
        Loop.Step(seconds);
        Stepped?.Invoke();
        record?.Stepped();
        if (Window != null)
            Show(Window);
        record?.End();
        if (Errors.Count > 0)
            throw new PlayFailure($"the game logged: {string.Join('\n', Errors.Distinct().Take(3))}");
    }

    public void Sleep(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and tells whether it did in time.</summary>
    public bool TryWait(Func<bool> condition, double seconds = DefaultPatience)
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Step();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, double seconds = DefaultPatience)
    {
        if (!TryWait(condition, seconds))
            throw new PlayFailure($"waited {seconds} s for {what}");
    }

    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted, "a task to finish");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>From now on errors with this text do not fail the run; <see cref="CheckExpectedErrors"/> fails if none came.</summary>
    public void ExpectError(string text)
    {
        _expectedErrors.Add(text);
        _excusedErrors.Add(text);
    }

    /// <summary>From now on errors with this text do not fail the run, whether they come or not.</summary>
    public void Excuse(string text) => _excusedErrors.Add(text);

    public void CheckExpectedErrors()
    {
        if (_expectedErrors.Count > 0)
            throw new PlayFailure($"the error \"{_expectedErrors[0]}\" was never logged");
    }

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Screenshot.Save(file);
    }

    public void Dispose()
    {
        Log.Received -= Record;
        Window?.Dispose();
        if (_temporaryData != null)
            Directory.Delete(_temporaryData, recursive: true);
    }

    private void Show(GameWindow window)
    {
        if (!window.HandleEvents())
            throw new PlayFailure("the window was closed");
        window.DrawScene();
        Pacer?.WaitForNextFrame(App.TargetFrameRate);
    }

    private static void UseChannel(string channel)
    {
        foreach (string file in Assets.Content.Files.Where(file => file.StartsWith("resources/gcfg")).ToList())
        {
            var configuration = System.Text.Json.Nodes.JsonNode.Parse(Assets.Content.Read(file)!)!;
            configuration["channel"] = channel;
            Assets.Content.Add(file, configuration.ToJsonString());
        }
    }

    private void Record(string text, string stack, LogType type)
    {
        Logged.Add(text);
        if (Options.PrintLog)
            Console.WriteLine($"{Time.RealTime,8:0.00} {type}: {text}");
        if (type is LogType.Log || type is LogType.Warning && !FatalWarnings.Match(text))
            return;
        _expectedErrors.RemoveAll(text.Contains);
        if (_excusedErrors.Any(text.Contains))
            return;
        var frames = stack.Split('\n').Where(frame => frame.Contains("LadleLane.") && !frame.Contains("Engine.Log.")).Take(6);
        Errors.Add(string.Join('\n', frames.Prepend(text)));
    }
}
