using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

/// <summary>
/// An empty scene on a stepped clock, with the real content and a data folder of its own. Make one at the start of the
/// test method, not in a constructor: the test runner swaps the synchronization context in between.
/// </summary>
public class Stage : IDisposable
{
    public static readonly string Repository = FindRepository();

    public Stage(DateTime? start = null)
    {
        Loop.Reset();
        TypeCatalog.Add(typeof(Stage).Assembly);
        TypeCatalog.Add(System.Reflection.Assembly.Load("LadleLane.Game"));
        Assets.Mount(ContentAddresses.Prefixes, Path.Combine(Repository, "content"));
        App.DataPath = Artifacts.NewFolder("test-").FullName;
        App.IsOnline = true;
        App.SystemLanguage = "";
        Host.Clock = Clock = new SteppedClock(start ?? new DateTime(2026, 3, 4, 12, 0, 0));
        Host.Files = new FileStore();
        Screen.Resize(1440, 720);
        Chance.Seed(1);
        Log.Received += Record;
    }

    public SteppedClock Clock { get; }

    /// <summary>The errors and exceptions logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The stack traces of those errors and exceptions, in the same order.</summary>
    public List<string> ErrorStacks { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Loop.Step(1.0 / 60);
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>Steps until the task is done, and gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        for (int frame = 0; !task.IsCompleted; frame++)
        {
            Assert.True(frame < 3600, "The task did not finish within a minute of game time");
            Step();
        }

        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task) => Await<bool>(Finish(task));

    private static async Task<bool> Finish(Task task)
    {
        await task;
        return true;
    }

    /// <summary>Instantiates a template given as text.</summary>
    public Node Build(string xml, Node? parent = null)
    {
        string address = $"inline/{Guid.NewGuid():N}";
        Assets.Content.Add(address + ".xml", xml);
        return Assets.Load<Node>(address).Instantiate(parent);
    }

    /// <summary>Presses and releases the left button at a screen point.</summary>
    public void Click(Vector2 point)
    {
        Input.FeedMove(point);
        Input.FeedButton(0, true);
        Input.FeedButton(0, false);
        Step(2);
    }

    public virtual void Dispose()
    {
        Loop.Reset();
        Log.Received -= Record;
        Directory.Delete(App.DataPath, recursive: true);
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "LadleLane.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }

    private void Record(string text, string stack, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
        {
            Errors.Add(text);
            ErrorStacks.Add(stack);
        }
    }
}
