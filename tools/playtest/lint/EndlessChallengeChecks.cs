/*
 * Checks that the endless challenge has the kitchens, level rows and map nodes it needs. One check
 * loads the tables of each listed kitchen and looks up every level of a round; the other loads the
 * map and compares its nodes with the expected markers and the gift data. Both report to the Lint
 * they are given.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks what the endless challenge takes for granted of its kitchens and of its map.</summary>
internal static class EndlessChallengeChecks
{
    private const string Where = nameof(EndlessChallengeChecks);

    [Check]
    private static void EveryKitchenHasItsRound(Lint lint)
    {
        var kitchens = CD0_GConfig_Helper.Instance.GetConfigEndlessChallengeList();
        lint.Require(kitchens.Count >= 2, Where, "the endless challenge needs two kitchens at least, to change between them");
        var start = kitchens.Find(row => (row.p1_vint, row.p2_vint) == (1, Zo_FightManager_EndlessChallenge.StartKitchen));
        lint.Require(start != null, Where, "every launch starts in kitchen 1-2, which the endless challenge does not list");
        foreach (var row in kitchens)
        {
            // Waits for the load to finish, since the level lookup below needs its result.
            var tables = lint.Run.Await(Zo_FightDataLoader.Instance.LoadDazizedData(row.p1_vint, row.p2_vint, LevelKind.Endless));
            // If no tables come back, every level counts as missing, so a failed load is reported
            // as a full list of levels.
            var missing = Enumerable.Range(1, EndlessChallengeDataManager.LevelsPerRound)
                .Where(level => tables?.GetLevelConfigByLevelStar(level, 1) is null).ToList();
            lint.Require(missing.Count == 0, $"{Where} {row.id}", $"kitchen {row.p1}-{row.p2} has no endless row for level {string.Join(", ", missing)}");
        }
    }

    [Check]
    private static void TheMapHasItsMarkersAndGifts(Lint lint)
    {
        var map = Assets.Load<Node>(EndlessChallengeMapScene.Address);
        var markers = map.Find("Scene/Map/levelContainer")!.GetComponentsInChildren<EndlessChallengeLevelItem>();
        // Names are compared in the order the components are found, so 1, 3, 2 fails even though
        // no marker is missing.
        lint.Require(markers.Select(marker => marker.Node.Name).SequenceEqual(Enumerable.Range(1, 10).Select(n => $"{n}")),
            EndlessChallengeMapScene.Address, "the markers must be named 1 to 10, in this order");
        var gifts = map.Find("UI/content/pannel/rewards")!.GetComponentsInChildren<EndlessChallengeGift>();
        lint.Require(gifts.Length == EndlessChallengeDataManager.Instance.GetRewardDatas().Count, EndlessChallengeMapScene.Address,
            "there must be a gift node for each of the day's gifts");
    }
}
