/*
 * Covers what the game loads at startup: single assets, the batch of configuration tables, the
 * language and the build configuration. The common theme is the fallback, since missing assets
 * give empty results, an unusable language or channel gives a default, and only a missing table
 * stops the load. Tests set up the content, stored values or system language before the call that
 * reads them. Asynchronous loads are driven to their end by the stage's Await.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class LoadingTests
{
    [Fact]
    public void MissingAssetsComeBackEmptyAndSilently()
    {
        using var stage = new Stage();
        var list = stage.Await(ZoAsyncLoader.LoadAssetListAsync<TextAsset>(["resources/gcfg", "Assets/None.json", "resources/settings"]));
        var single = stage.Await(ZoAsyncLoader.LoadAssetAsyncTask<Node>("Assets/None.prefab"));

        // Results keep the order of the request, and a missing asset holds its place with a null
        // instead of shortening the list.
        Assert.Equal([true, false, true], list.Select(entry => entry.Result != null));
        Assert.True(single is { Success: true, ResultData.Result: null });
        Assert.False(stage.Await(ZoAsyncLoader.IsAddressResourceExists("Assets/None.prefab")));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void TheTableBatchHandsOutCopiesAndStopsAtAMissingTable()
    {
        using var stage = new ServiceStage();
        var tables = AddressAssetManager.Instance;
        stage.LoadTables();
        var statistics = tables.GetAssets<CD19_Statistics_Asset>("CD19_Statistics")!.data;
        int rows = statistics.Count;
        // Empties the list that was handed out; if it were the loaded original, the second load
        // would bring back no rows. The count is taken beforehand because this same list is
        // cleared.
        statistics.Clear();
        stage.LoadTables();
        Assert.True(rows > 0);
        Assert.Equal(rows, tables.GetAssets<CD19_Statistics_Asset>("CD19_Statistics")!.data.Count);

        Assets.Mount(ContentAddresses.Prefixes, Path.Combine(Stage.Repository, "content"));
        Assets.Content.Remove("cd/assets/dailyawardconfig.json");
        tables = new AddressAssetManager();
        Assert.Throws<AssetException>(() => stage.Await(tables.LoadConfigs()));
        // Tables load one after another: this one came before the missing table and stays
        // available, while the next one checked was never reached.
        Assert.NotNull(tables.GetAssets<Asset>("CD19_Statistics"));
        Assert.Null(tables.GetAssets<Asset>("RewardAdsDataConfig"));
    }

    /// <summary>
    /// A stored choice wins only if it has a table, so "no-such-table" gives way to zh-CN. Regions
    /// and scripts are mapped, with zh-Hant-HK sharing zhtw, and a system language without a table,
    /// such as it-IT, ends at en.
    /// </summary>
    [Theory]
    [InlineData("", "zh-CN", "zhcn")]
    [InlineData("", "zh-TW", "zhtw")]
    [InlineData("", "zh-Hant-HK", "zhtw")]
    [InlineData("", "ja-JP", "jp")]
    [InlineData("", "it-IT", "en")]
    [InlineData("en", "zh-CN", "en")]
    [InlineData("no-such-table", "zh-CN", "zhcn")]
    public void TheGameStartsInTheStoredChoiceElseTheSystemsLanguageElseEnglish(string stored, string system, string expected)
    {
        using var stage = new ServiceStage();
        App.SystemLanguage = system;
        GUserData.Instance.SetConfigValueStringP1(PlayerValue.Language, stored);

        stage.Await(ZoLanguageManager.Instance.Init());

        Assert.Equal(expected, ZoLanguageManager.Instance.CurrentLan());
    }

    [Fact]
    public void SwitchingLanguageChangesTheTextsStoresTheChoiceAndAnnouncesOnlyAChange()
    {
        using var stage = new ServiceStage();
        Assets.Content.Add("cdlan/cd9_lan_fr.json", """{"data":[{"id":9700002,"lan":"Annuler"}]}""");
        var language = ZoLanguageManager.Instance;
        int changes = 0;
        language.Delegate = () => changes++;

        stage.Await(language.SetLanguageAsync("fr"));
        // Choosing the current language again must not call the delegate, so the count stays at 1.
        // Text 123 is not in the added table and comes back as its id behind "Lan_".
        stage.Await(language.SetLanguageAsync("fr"));

        Assert.Equal(("Annuler", "Lan_123", 1), (language.GetLanString(9700002), language.GetLanString(123), changes));
        Assert.Equal("fr", GUserData.Instance.GetConfigValueStringP1(PlayerValue.Language));
    }

    /// <summary>
    /// No configuration at all and a channel written as "17" both end at Zo_GOOGLEPLAY. The latter
    /// needs its own case because .NET's enum parsing accepts digits as well as names.
    /// </summary>
    [Theory]
    [InlineData(null, ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, false)]
    [InlineData("""{"channel":"Zo_Android_CN","tm":true}""", ZoCGameCFG.CHANNEL.Zo_Android_CN, true)]
    [InlineData("""{"channel":"17"}""", ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, false)]
    public void TheBuildConfigurationDecidesChannelAndDebugViews(string? json, ZoCGameCFG.CHANNEL channel, bool debugViews)
    {
        using var stage = new Stage();
        var build = ZoGameConfigManager.Instance;
        build.LoadBuildConfig(json);
        Assert.Equal((channel, debugViews), (build.Channel, build.CanShowDebugView()));
    }
}
