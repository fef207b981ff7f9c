using LadleLane.Game;
using LadleLane.Services;

namespace LadleLane.Tests;

/// <summary>A stage with the offline services, the bridge and the time system running, and the server's time received.</summary>
public sealed class ServiceStage : Stage
{
    public ServiceStage(DateTime? start = null, ZoCGameCFG.CHANNEL channel = ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY) : base(start)
    {
        TypeCatalog.Add(typeof(OfflineServices).Assembly);
        Services = OfflineServices.Install(App.DataPath, ShopDataConfig.StoreListingOf);
        ZoGameConfigManager.Instance.Channel = channel;
        new Node("ZoBaseSDKManager").AddComponent<ZoBaseSDKManager>();
        new Node("ZoTimeSystem").AddComponent<ZoTimeSystem>();
        Step(3);
    }

    public OfflineServices Services { get; private set; }

    public ZoBaseSDKManager Bridge => ZoBaseSDKManager.Instance;

    public IReadOnlyList<string> Journal => Services.Journal.Lines;

    /// <summary>Starts the services afresh on the same files, as the next launch would.</summary>
    public void RelaunchServices() => Services = OfflineServices.Install(App.DataPath, ShopDataConfig.StoreListingOf);

    public void LoadTables() => Await(AddressAssetManager.Instance.LoadConfigs());}
