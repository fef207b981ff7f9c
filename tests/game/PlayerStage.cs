using LadleLane.Game;
using LadleLane.Services;

namespace LadleLane.Tests;

/// <summary>A stage with the shipped tables loaded, the time system running on the device clock, and a new player.</summary>
public class PlayerStage : Stage
{
    public PlayerStage(DateTime? start = null) : base(start) => Launch();

    public OfflineServices Offline { get; private set; } = null!;

    /// <summary>The game's wall clock.</summary>
    public DateTime Now
    {
        get => Clock.Now;
        set => Clock.Shift(value - Clock.Now);
    }

    /// <summary>Adds a row to a loaded table.</summary>
    public static TRow AddRow<TRow>(TRow row)
    {
        ConfigTable.Rows<TRow>().Add(row);
        return row;
    }

    /// <summary>Drops everything held in memory and starts again on the same data folder, at the same moment.</summary>
    /// <param name="whileLoading">What the game does while its tables are still being read.</param>
    public void Relaunch(Action? whileLoading = null)
    {
        var now = Now;
        Loop.Reset();
        Now = now;
        Launch(whileLoading);
    }

    public void Pass(double seconds) => Now += TimeSpan.FromSeconds(seconds);

    private void Launch(Action? whileLoading = null)
    {
        var now = Now;
        Offline = OfflineServices.Install(App.DataPath, ShopDataConfig.StoreListingOf);
        ZoBaseSDKManager.EnableNetWorkTime = false;
        var services = new Node(nameof(ZoBaseSDKManager));
        services.AddComponent<ZoBaseSDKManager>();
        services.AddComponent<ZoTimeSystem>();
        var tables = LoadTables();
        whileLoading?.Invoke();
        Await(tables);
        Now = now;
    }

    private static async Task<bool> LoadTables()
    {
        await AddressAssetManager.Instance.LoadConfigs();
        CD0_GConfig_Helper.Instance.CacheGConfig(ConfigTable.Rows<CD0_GConfig>());
        return true;
    }
}
