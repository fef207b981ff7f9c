using System.Reflection;
using LadleLane.Game;
using LadleLane.Services;

namespace LadleLane.Desktop;

/// <summary>Puts the engine, the game and the offline services together. The window and the playtest both start the game here.</summary>
public static class GameBoot
{
    /// <summary>The content folder: beside the program when it is published, else the repository's.</summary>
    public static string ContentFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                string content = Path.Combine(folder.FullName, "content");
                if (Directory.Exists(content))
                    return content;
            }

            throw new DirectoryNotFoundException("The game's content folder is missing.");
        }
    }

    /// <summary>Makes this the main thread and sets up content and services. The clock and the screen are the caller's to set.</summary>
    public static void Prepare(string dataPath, bool debug) => PrepareBeside(dataPath, debug).GetAwaiter().GetResult();

    /// <summary>
    /// The same, with the classes and the services set up on other threads while the caller goes on, opening the window
    /// most of all: wait for the task before <see cref="Start"/>. Nothing on the main thread may use them meanwhile.
    /// </summary>
    public static Task PrepareBeside(string dataPath, bool debug)
    {
        Memory.TuneNativeHeap();
        Loop.Attach();
        App.Identifier = "com.brovella.cooking.zizad.home.restaurant";
        App.DataPath = dataPath;
        App.IsDebugBuild = debug;
        Assets.Mount(ContentAddresses.Prefixes, ContentFolder);
        var classes = Task.Run(() =>
        {
            TypeCatalog.Add(Assembly.Load("LadleLane.Game"));
            TypeCatalog.Add(Assembly.Load("LadleLane.Services"));
        });
        var services = Task.Run(() => OfflineServices.Install(dataPath, ShopDataConfig.StoreListingOf));
        return Task.WhenAll(classes, services, Task.Run(PrepareFirstReads), Task.Run(NativeDrawingCalls.Bind));
    }

    /// <summary>Starts the game: call it once <see cref="PrepareBeside"/> is done, before the first frame.</summary>
    public static void Start()
    {
        StaticFieldRoom.Make();
        ZoInitializeOnLoad.Initialize();
    }

    /// <summary>The JSON that the first scene reads and writes: the loading screen's materials, the build's settings and the preferences.</summary>
    private static void PrepareFirstReads()
    {
        Json.Prepare(typeof(Material));
        Json.Prepare(typeof(ZoCGameCFG));
        Json.Prepare(typeof(Dictionary<string, string>));
        Json.Prepare(typeof(Dictionary<string, string>), indented: true);
    }
}
