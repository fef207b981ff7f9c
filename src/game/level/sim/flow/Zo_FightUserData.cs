namespace LadleLane.Game;

/// <summary>Keeps the boosters won by advertisement until their level starts. Nothing of it is saved.</summary>
public sealed class Zo_FightUserData : SingleTon<Zo_FightUserData>
{
    private static readonly int[] _timedBoosters = [ItemId.TimedSuperCooker, ItemId.TimedInstantCook, ItemId.TimedAutoServe];

    private readonly Dictionary<string, List<ZoAdBufItem>> UserFightLevelItems = [];

    /// <summary>The base booster whose icon stands for a code; 0 for anything but a booster.</summary>
    public static int GetItemIconId(int item) => item switch
    {
        ItemId.SuperCooker or ItemId.UnlimitedSuperCooker or ItemId.TimedSuperCooker => ItemId.SuperCooker,
        ItemId.DoubleIncome or ItemId.UnlimitedDoubleIncome => ItemId.DoubleIncome,
        ItemId.InstantCook or ItemId.UnlimitedInstantCook or ItemId.TimedInstantCook => ItemId.InstantCook,
        ItemId.AutoServe or ItemId.UnlimitedAutoServe or ItemId.TimedAutoServe => ItemId.AutoServe,
        _ => 0,
    };

    public void AddUserFightLevelItem(LevelType lt, int world, int kitchen, int level, int itemid, int seconds)
    {
        string key = GetKey(world, kitchen, level, lt);
        UserFightLevelItems.TryAdd(key, []);
        UserFightLevelItems[key].Add(new ZoAdBufItem(itemid, seconds));
    }

    public List<ZoAdBufItem>? GetUserFightLevelItems(LevelType lt, int world, int kitchen, int level) =>
        UserFightLevelItems.GetValueOrDefault(GetKey(world, kitchen, level, lt));

    public List<int>? GetUserFightLevelBufItems(LevelType lt, int world, int kitchen, int level) =>
        GetUserFightLevelItems(lt, world, kitchen, level) is { Count: > 0 } won ? won.ConvertAll(booster => booster.item) : null;

    public void ClearUserFightLevelBufItems(LevelType lt, int world, int kitchen, int level) =>
        GetUserFightLevelItems(lt, world, kitchen, level)?.Clear();

    /// <summary>The timed boosters the level will certainly have: the player's own where they count, and those won for it.</summary>
    public List<int> GetLevelBufItems(int world, int kitchen, int level, LevelType lt)
    {
        bool ownCount = lt == LevelKind.Endless || (lt is LevelKind.Main or LevelKind.Pink && Zo_ActFightDropContainer.IsBlueLevel);
        var own = ownCount ? GUserData.Instance.GetItemBufList() : [];
        return [.. own.Union(GetUserFightLevelBufItems(lt, world, kitchen, level) ?? [])];
    }

    public bool CanShowBufItemAdButton(int world, int kitchen, int level, LevelType lt) => Winnable(world, kitchen, level, lt).Count > 0;

    /// <summary>Draws a booster the level does not have yet; 0 if it has all.</summary>
    public int OnRandomItem(int world, int kitchen, int level, LevelType lt) =>
        Winnable(world, kitchen, level, lt) is { Count: > 0 } boosters ? boosters.Draw() : 0;

    public int RandomItemBeforeShuffle() => _timedBoosters.Draw();

    private static string GetKey(int world, int kitchen, int level, LevelType lt) =>
        lt == LevelKind.Endless ? $"{world}_{kitchen}_{level}_{(int)lt}" : $"{world}_{kitchen}_{level}";

    private List<int> Winnable(int world, int kitchen, int level, LevelType lt) =>
        [.. _timedBoosters.Except(GetLevelBufItems(world, kitchen, level, lt))
            .Where(item => !GUserData.Instance.HaveItemUnlimited(item, true))];
}
