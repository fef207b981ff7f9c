/*
 * Compares prefabs with the rows held by MapDataManager and reports mismatches through the Lint it
 * is given. One check passes the template of each world that has kitchens to Check, which matches
 * node names against table numbers. The other compares the cards of the world page with the full
 * list of worlds. Both use RequireStates for animator states.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks each world's template against its tables, and the world page against the list of worlds.</summary>
internal static class WorldTemplateChecks
{
    private static readonly string[] _levelStates = ["levelltem_normal", "levelltem_in_jump", "levelltem_in_scale", "item_shake_standby"];

    [Check]
    private static void WorldsHoldTheirLevelsAndKitchens(Lint lint)
    {
        foreach (var row in MapDataManager.Instance.WorldConfigs.Where(world => world.DazizedConfigs.Count > 0))
        {
            string where = GameMapScene.WorldAddress(row.world_id);
            var world = lint.Run.Await(MapDataManager.Instance.GetMapWorldInfo(row.world_id))!;
            lint.Attempt(() => Check(lint, world, Assets.Load<Node>(where), where));
        }
    }

    [Check]
    private static void EveryWorldHasACard(Lint lint)
    {
        const string Where = "gamemap/base/prefabs/world_choose";
        var cards = Assets.Load<Node>(Where).GetComponentsInChildren<WorldItem>(includeInactive: true);
        // Worlds without kitchens count here too: worlds 1 and 2 need cards named "1", "2", "new",
        // in that order.
        var wanted = MapDataManager.Instance.WorldConfigs.Select(world => $"{world.world_id}").Append("new");
        lint.Require(cards.Select(card => card.Name).SequenceEqual(wanted), Where, "the cards are not the worlds in order, then \"new\"");
        foreach (var card in cards)
        {
            RequireStates(lint, card.Node, Where, "world_in");
            RequireStates(lint, card.Node.Find("world_icon/lock"), Where, "lock_open");
        }
    }

    private static void Check(Lint lint, MapWorldConfig world, Node template, string where)
    {
        var kitchens = world.DazizedConfigs.FindAll(kitchen => kitchen.closed == 0);
        RequireNumbered<MapLevelItem>(kitchens.SelectMany(kitchen => kitchen.LevelDictionary.Values).Select(level => level.level));
        RequireNumbered<MapDazizedItem>(kitchens.Select(kitchen => kitchen.dazized));
        // Unlock positions are needed for closed kitchens as well, so this takes the unfiltered
        // list.
        RequireNumbered<MapDazizedUnlockPosition>(world.DazizedConfigs.Select(kitchen => kitchen.dazized));
        lint.RequireNodes(template, where, "lastStageGiftBoxPosition", "new_world", "stageGift", "arrowNode");
        kitchens.ForEach(kitchen => lint.RequireAsset<Sprite>(DazizedUnlockDialog.PictureOf(kitchen), where));
        // Looks at the first level item only; with none, the node is null and each state is
        // reported.
        RequireStates(lint, template.GetComponentInChildren<MapLevelItem>(true)?.Node.Find("touchNode/icon"), where, _levelStates);
        foreach (var touch in template.GetComponentsInChildren<MapTouchAbleObject>(includeInactive: true))
            lint.Require(touch.GetComponent<HitArea>() != null, where, $"{touch.Node.Path} has no hit area");

        // Order and count both matter: levels 1, 2 and 3 need nodes "1", "2", "3". The filter
        // reads a node's own switch, so one that is on under a switched-off parent still counts.
        void RequireNumbered<T>(IEnumerable<int> numbers) where T : Component => lint.Require(
            template.GetComponentsInChildren<T>(true).Where(item => item.Node.ActiveSelf).Select(item => item.Name)
                .SequenceEqual(numbers.Select(number => $"{number}")),
            where, $"its active {typeof(T).Name} nodes are not those of the tables; run `generate worlds`");
    }

    /// <summary>
    /// A null node or a missing animator fails each state, so callers can pass the result of a
    /// failed Find.
    /// </summary>
    private static void RequireStates(Lint lint, Node? node, string where, params string[] states)
    {
        foreach (string state in states)
            lint.Require(node?.GetComponent<Animator>()?.HasState(state) == true, where, $"{node?.Path} has no state \"{state}\"");
    }
}
