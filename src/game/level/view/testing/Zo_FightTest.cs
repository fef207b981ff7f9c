/*
 * Holds the switches of a level test scene and reads and writes text files for it. Started
 * publishes the component as Instance and binds its nodes, while the static file methods work
 * without an instance. Both readers go through Read, which turns a missing file into null.
 */
namespace LadleLane.Game;

/// <summary>The settings of a level test scene, with the file operations that its reports use.</summary>
public sealed class Zo_FightTest : Component
{
    public const string TestDataPath = "Test/UD/";

    public ZoAutoTestMode Mode = ZoAutoTestMode.Manual;
    public LevelType TestLvType;
    public int ManualModeWorldId = 1;
    public int ManualModeDazizedId = 1;
    public int ManualModeLevel = 1;
    public bool ForceChangeLvType;
    public Enum_CF2_1_m TestLvMode = LevelGoal.TimeMode;
    public int AutoModeLevelStart = 1;
    public int AutoModeLevelEnd = 1;
    public int AutoModeCount = 1;
    public int AutoModeDelay = 200;
    public int ModeLevelStar = 1;
    public bool InBoundMode;
    public int ManualAllDeviceFoodLv;
    public bool WriteLog = true;
    public bool WriteReport = true;
    public bool DisableRecord = true;
    public bool EnableFoodTest;
    public int FoodTest1;
    public int FoodTest2;
    public int FoodTest3;
    public Sprite? CoinIcon;
    [ZoUIObject("Canvas")] public Node? m_Canvas;

    public static Zo_FightTest? Instance { get; private set; }

    /// <summary>
    /// Uses fname as given, without prefixing the current directory, and ignores type. The read
    /// happens before the method returns, so the task is already complete.
    /// </summary>
    public static Task<string?> ReadStringFromFile(LevelType type, string fname)
    {
        ZoDebug.LogWarning("读取文件.." + fname);
        return Task.FromResult(Read(fname));
    }

    /// <summary>
    /// Path.Join appends even a path with a leading slash, where Path.Combine would drop the
    /// current directory.
    /// </summary>
    public static string? ReadStringFromFileSync(string filePath) => Read(Path.Join(Environment.CurrentDirectory, filePath));

    public static void SaveFileSync(string filePath, string data) =>
        Host.Files.WriteText(Path.Join(Environment.CurrentDirectory, filePath), data);

    public void StartFight()
    {
        ZoDebug.LogWarning("请在编辑器中开启自动测试模式！");
        InBoundMode = false;
        Mode = ZoAutoTestMode.Auto;
    }

    protected override void Started()
    {
        // A component that starts later replaces the earlier one.
        Instance = this;
        ZoUIObject.BindNode(this, Node);
    }

    private static string? Read(string path) => Host.Files.Exists(path) ? Host.Files.ReadText(path) : null;
}
