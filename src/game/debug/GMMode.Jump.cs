/*
 * Turns what a tester typed into a world, kitchen and level, and hands that place to
 * MapDataManager to move the progress there. Two forms feed the same jump: the split inputs name
 * the place directly, and the total input is looked up in the world's level table. BindJumpInputs
 * has to run once the inputs are assigned, so that filling one form empties the other. UnlockLevel
 * checks everything before it shows the loading node, which stays up until the jump calls back.
 */
using System.Globalization;

namespace LadleLane.Game;

// The level jump: by world, kitchen and level, or by the level's number over the whole game.
public sealed partial class GMMode
{
    private const int LevelsPerWorld = 120;
    /// <summary>
    /// World, kitchen and level need at least one character each, hence three together.
    /// </summary>
    private const int ShortestSplitInput = 3;
    private const string BadInput = "关卡输入错误!";
    private const string NoSuchWorld = "找不到对应世界!";
    private const string NoSuchLevel = "餐厅或者关卡输入错误!";

    [ZoUIObject("Panel/Jump/world/input")] private InputField _inputWorld = null!;
    [ZoUIObject("Panel/Jump/kitchen/input")] private InputField _inputDazized = null!;
    [ZoUIObject("Panel/Jump/level/input")] private InputField _inputLevel = null!;
    [ZoUIObject("Panel/Jump/star/input")] private InputField _inputStar = null!;
    [ZoUIObject("Panel/Jump/total/input")] private InputField _inputTotalLevel = null!;
    [ZoUIObject("Panel/Jump/totalStar/input")] private InputField _inputTotalStar = null!;
    [ZoUIObject("Panel/Jump/allThree")] private Toggle _allThreeStars = null!;
    [ZoUIObject("Panel/Jump/unlock")] private Toggle _unlock = null!;

    /// <summary>
    /// Built anew at each read from the injected fields, so it is of use only after they are
    /// assigned.
    /// </summary>
    private InputField[] SplitInputs => [_inputWorld, _inputDazized, _inputLevel, _inputStar];

    private InputField[] TotalInputs => [_inputTotalLevel, _inputTotalStar];

    /// <summary>The two forms exclude each other: finishing an edit in one empties the other.</summary>
    private void BindJumpInputs()
    {
        foreach (var input in SplitInputs)
            input.EditEnded += _ => EmptyOther(SplitInputs, TotalInputs);
        foreach (var input in TotalInputs)
            input.EditEnded += _ => EmptyOther(TotalInputs, SplitInputs);
    }

    private static void EmptyOther(InputField[] edited, InputField[] other)
    {
        // An edit that leaves its whole form empty must not wipe the other one, so merely passing
        // through a blank input costs nothing.
        if (edited.Any(input => input.Value.Length > 0))
        {
            foreach (var input in other)
                input.Value = "";
        }
    }

    /// <summary>Moves the map's progress to the level typed in. Input that is not a whole number changes nothing.</summary>
    [ZoUIButton("Panel/Jump/btn_jump")]
    private async void UnlockLevel()
    {
        // Only the combined length is tested here: "1", "2" and a blank give 2 and stop, while
        // "12", "3" and a blank give 3 and are turned down later, when the blank fails to parse.
        var splitLength = _inputWorld.Value.Length + _inputDazized.Value.Length + _inputLevel.Value.Length;
        if (splitLength < ShortestSplitInput && _inputTotalLevel.Value.Length == 0)
        {
            FloatTips.ShowTips(BadInput);
            return;
        }

        var allThree = _allThreeStars.IsOn;
        MapPosition place;
        int star;
        // The total number wins if both forms hold text.
        if (_inputTotalLevel.Value.Length > 0)
        {
            if (!TryRead(_inputTotalLevel, out var number) || !TryReadOptional(_inputTotalStar, out star))
            {
                FloatTips.ShowTips(BadInput);
                return;
            }

            // Level numbers start at 1, so 1 is subtracted before dividing: 120 gives 119 / 120 +
            // 1 = 1, and 121 gives 120 / 120 + 1 = 2.
            var world = (number - 1) / LevelsPerWorld + 1;
            if (await MapDataManager.Instance.GetMapWorldInfo(world) is not { } worldInfo)
            {
                FloatTips.ShowTips(NoSuchWorld);
                return;
            }

            // The row translates the game-wide number into the kitchen and the level's number
            // within that kitchen, which is what the jump takes.
            var row = worldInfo.DazizedConfigs.SelectMany(kitchen => kitchen.LevelDictionary.Values).FirstOrDefault(level => level.level == number);
            if (row is null)
                return;
            place = new MapPosition(world, row.dazized, row.dazized_level);
        }
        else
        {
            if (!TryRead(_inputWorld, out var world) || !TryRead(_inputDazized, out var kitchen) || !TryRead(_inputLevel, out var level)
                || !TryReadOptional(_inputStar, out star))
            {
                FloatTips.ShowTips(BadInput);
                return;
            }

            if (await MapDataManager.Instance.GetMapWorldInfo(world) is not { } worldInfo)
            {
                FloatTips.ShowTips(NoSuchWorld);
                return;
            }

            // An unknown kitchen and an unknown level both end as null here, so they share one
            // message.
            if (worldInfo.DazizedConfigs.Find(row => row.dazized == kitchen)?.GetLevelConfig(level) is null)
            {
                FloatTips.ShowTips(NoSuchLevel);
                return;
            }

            place = new MapPosition(world, kitchen, level);
        }

        // The menu may have been destroyed while the world's data was awaited, and its nodes must
        // not be touched then.
        if (IsDestroyed)
            return;
        ZoDebug.Log($"解锁到世界:{place.World} 餐厅:{place.Kitchen} 关卡:{place.Level} 星级:{star} 前置关卡全三星:{allThree}");
        _loading.SetActive(true);
        MapDataManager.Instance.JumpToLevle(place.World, place.Kitchen, place.Level, star, allThree, () =>
        {
            // The callback can outlive the menu, so only the loading node is guarded; the map is
            // refreshed either way.
            if (!IsDestroyed)
                _loading.SetActive(false);
            GameMapScene.Current?.RefresMapScene(true);
        }, _unlock.IsOn, updateCurrentWorldInfo: false);
    }

    /// <summary>
    /// A sign and surrounding spaces are accepted; blank text, a decimal point or a number beyond
    /// the int range gives false.
    /// </summary>
    private static bool TryRead(InputField input, out int value) =>
        int.TryParse(input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>An empty input reads as 0.</summary>
    private static bool TryReadOptional(InputField input, out int value)
    {
        value = 0;
        return input.Value.Length == 0 || TryRead(input, out value);
    }
}
