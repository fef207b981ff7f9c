/*
 * Turns the collected parameters into the event's JSON text. ToJsonString first adds the common
 * parameters to the entries themselves, so they stay in the object after the call, then filters
 * out what cannot be written. The place in the game must be added before the owned resources,
 * because the coin balance is looked up by world_id. AddParam replaces a value the caller set,
 * while AddDefault leaves it alone.
 */
namespace LadleLane.Game;

// The parameters that every event carries, and the JSON text.
public partial class OVTParam
{
    private static readonly (string Name, int Item)[] _ownedItems =
    [
        ("current_ultracooker", ItemId.SuperCooker),
        ("current_doubleprofit", ItemId.DoubleIncome),
        ("current_instantcook", ItemId.InstantCook),
        ("current_autoserving", ItemId.AutoServe),
        ("current_cake", ItemId.Cake),
        ("current_magicwand", ItemId.MagicWand),
        ("current_candy", ItemId.Candy),
        ("current_secondchance", ItemId.Retry),
        ("current_3customers", ItemId.ThreeCustomers),
        ("current_30seconds", ItemId.ThirtySeconds),
        ("current_coupon", ItemId.SkipAd),
    ];

    /// <summary>A flat object of the texts and numbers. The last two switches count only together with the first.</summary>
    public string ToJsonString(bool addDefaultValue = true, bool addDebugMode = true, bool addAdsType = true, bool addUserResouce = true)
    {
        AddParam("archive_id", ZoBaseSDKManager.Instance?.GetArchiveId() ?? "");
        if (addDebugMode)
        {
            AddParam("isdebug", ZoGameConfigManager.DebugMode ? "debug" : "release");
        }

        if (addDefaultValue)
        {
            AddPlaceInGame();
            if (addAdsType && _entries.ContainsKey("event_page"))
            {
                AddParam("ads_type", "video");
            }

            if (addUserResouce)
            {
                AddOwnedResources();
            }
        }

        // Null, booleans and NaN or infinite numbers are left out without an error.
        var written = _entries.Where(entry => IsWritable(entry.Value.value)).ToList();
        var json = written.ToDictionary(entry => entry.Key, entry => entry.Value.value);
        // Joins the names marked as resources, in the order they were set: marked entries a and b
        // give "a_b". A mark on an entry that was filtered out does not count, and without any
        // marks res_type is not added.
        if (written.Where(entry => entry.Value.addto_res_type).Select(entry => entry.Key).ToArray() is [_, ..] resources)
        {
            json["res_type"] = string.Join('_', resources);
        }

        return Json.Write(json);
    }

    private static bool IsWritable(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => value is string or int or long,
    };

    /// <summary>The running level, or else the latest level of the map for whatever the caller has not set.</summary>
    private void AddPlaceInGame()
    {
        // Inside a level ParseParamFight overwrites the caller's world, kitchen, level and model.
        // If it returns false, nothing was added and the map position is used instead.
        if (Zo_FightManager.Instance.MapLevelConfig != null && ParseParamFight())
            return;
        var latest = LatestLevel.Read();
        AddDefault("world_id", latest.World);
        AddDefault("dazized_id", latest.Kitchen);
        AddDefault("level_id", latest.Level);
        // Reports the star being played for: 0 stars earned gives 1, 2 gives 3, and 3 stays at 3.
        AddDefault("star", Math.Clamp(latest.Stars + 1, 1, 3));
        AddDefault("model", MainLineModel);
    }

    /// <summary>
    /// TryAdd keeps an existing entry, even one whose value is null.
    /// </summary>
    private void AddDefault(string key, int value) => _entries.TryAdd(key, new OVTResourceParamData(value, false));

    private void AddOwnedResources()
    {
        var player = GUserData.Instance;
        AddParam("current_gem", player.GetConfigValueIntP1(PlayerValue.Diamonds, 0));
        // Coins are read for the world in the entries, which may be one the caller set; Convert
        // also accepts a numeric text there. The lookup throws if world_id is missing.
        AddParam("current_coin", player.GetConfigValueIntP2(PlayerValue.Coins, Convert.ToInt32(_entries["world_id"].value), 0));
        foreach (var (name, item) in _ownedItems)
        {
            AddParam(name, player.GetItemCount(item));
        }
    }
}
