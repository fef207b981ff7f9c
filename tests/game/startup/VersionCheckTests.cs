/*
 * Checks how ZoUpdateCheck decides from a config document whether a newer version is offered, and
 * how the reward items of a version are read. Choose picks the rules for a build and a store,
 * NeedUpdate compares two versions, and CheckVersion goes from a document to an answer given
 * through a callback.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class VersionCheckTests
{
    /// <summary>
    /// The rules in upgrade are JSON held in a string inside the JSON document; taptap has an entry
    /// without a version.
    /// </summary>
    private static readonly string _document = Json.Write(new ZoVersionConfigData
    {
        upgrade = """{"googleplay":{"latestVersion":"1.0.0"},"android_cn":{"latestVersion":"2.0.0"},"hykb":{"latestVersion":"3.0.0"},"taptap":{}}""",
    });

    /// <summary>
    /// Parts compare as numbers: 1.2.10 is newer than 1.2.9, though as text it would sort before
    /// it. Two parts, as in 1.3, do not count as newer.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.9", true)]
    [InlineData(" 2.0.0 ", "1.9.9", true)]
    [InlineData("1.2.9", "1.2.9", false)]
    [InlineData("1.3", "1.2.9", false)]
    [InlineData(null, "1.2.9", false)]
    public void VersionsAreComparedAsThreeNumbers(string? offered, string running, bool isNewer) =>
        Assert.Equal(isNewer, ZoUpdateCheck.NeedUpdate(offered, running));

    /// <summary>
    /// For the same build, hykb gives its own 3.0.0, the empty taptap entry falls back to the
    /// build's 2.0.0, and huawei, which has no entry, gives null.
    /// </summary>
    [Theory]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, "", "1.0.0")]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_Android_CN, "hykb", "3.0.0")]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_Android_CN, "taptap", "2.0.0")]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_Android_CN, "huawei", null)]
    [InlineData(ZoCGameCFG.CHANNEL.Zo_IOS, "", null)]
    public void TheStoreOverridesTheBuildWhenItHasRules(ZoCGameCFG.CHANNEL build, string store, string? latest) =>
        Assert.Equal(latest, ZoUpdateCheck.Choose(_document, build, store)?.latestVersion);

    [Theory]
    [InlineData("")]
    [InlineData("{\"upgrade\":\"[1\"}")]
    public void AnUnreadableDocumentHasNoRules(string document) => Assert.Null(ZoUpdateCheck.Choose(document, ZoCGameCFG.CHANNEL.Zo_GOOGLEPLAY, ""));

    /// <summary>Without the native side there is no running version to read; the check still answers, once.</summary>
    [Theory]
    [InlineData("""{"upgrade":"{\"googleplay\":{\"latestVersion\":\"9.0.0\"}}"}""", true, true)]
    [InlineData("""{"upgrade":{"googleplay":{"latestVersion":"9.0.0"}}}""", true, false)]
    [InlineData("""{"upgrade":"{\"googleplay\":{\"latestVersion\":\"9.0.0\"}}"}""", false, false)]
    public void AnyFailureInReadingTheVersionsReportsNoNewVersion(string document, bool withNativeSide, bool isNewer)
    {
        using var stage = withNativeSide ? new ServiceStage() : new Stage();
        List<(bool, bool)> answers = [];
        ZoUpdateCheck.Instance.CheckVersion(document, (newer, forced) => answers.Add((newer, forced)));
        // Comparing the whole list also proves that the callback ran once and before CheckVersion
        // returned.
        Assert.Equal([(isNewer, false)], answers);
    }

    /// <summary>
    /// An empty entry is skipped and a missing count is 1. Reading stops with one logged error at
    /// an entry of three parts, a key that is no number or a repeated key, and keeps what came
    /// before: 1_2,1_3,5 gives 1:2.
    /// </summary>
    [Theory]
    [InlineData("109140_30,,109111", "109140:30 109111:1", 0)]
    [InlineData("1_2_3,5_6", "", 1)]
    [InlineData("1_2,x_3,5", "1:2", 1)]
    [InlineData("1_2,1_3,5", "1:2", 1)]
    public void RewardItemsAreReadUpToTheFirstBadEntry(string props, string items, int errors)
    {
        using var stage = new Stage();
        Assert.Equal(items, string.Join(' ', new ZoVersionConfig { props = props }.PropsDictionary.Select(item => $"{item.Key}:{item.Value}")));
        Assert.Equal(errors, stage.Errors.Count);
    }
}
