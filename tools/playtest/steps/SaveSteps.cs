using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that make a saved game to play on.</summary>
internal static class SaveSteps
{
    /// <summary>
    /// Puts the player before a level by the game's own level jump, with the intro and the earlier tutorials behind them.
    /// </summary>
    public static void Write(GameRun run, MapPosition place)
    {
        if (!run.Await(MapDataManager.Instance.Jump(place, showWorld: true)))
            throw new PlayFailure($"the level {place} is not open");

        MapDataManager.Instance.UpdateCurrentUserStayWorldId(place.World);
        GUserData.Instance.PlayedStartVideo = true;
        DailyEventSteps.TakeLoginBonus();
        foreach (var step in Assets.Load<CD2_1_Guide_Asset>(GUserGuideData.TableAddress).data)
        {
            if (new MapPosition(step.wi, step.ki, step.li) < place)
                GUserGuideData.Instance.SetGuideComplete(step.gt);
        }
    }

    /// <summary>The save is written in a process of its own, so that the game meets it as it would after a launch.</summary>
    [Step("save", StartsGame = false)]
    private static void Save(GameRun run, string level, string[] balances)
    {
        if (!MapPosition.TryParse(level.Replace('-', '_'), out var place))
            throw new PlayFailure($"\"{level}\" is not WORLD-KITCHEN-LEVEL");
        if (!run.IsBooted)
            LoadTables(run);

        Write(run, place);
        foreach (string[] balance in balances.Chunk(2))
            SetBalance(place.World, balance);
        run.Step();
        throw new RestartRequest();
    }

    private static void LoadTables(GameRun run)
    {
        run.Prepare();
        ZoBaseSDKManager.EnableNetWorkTime = false;

        // The jump reports the levels it passes.
        var services = new Node(nameof(ZoBaseSDKManager));
        services.AddComponent<ZoBaseSDKManager>();
        services.AddComponent<ZoTimeSystem>();
        run.Await(AddressAssetManager.Instance.LoadConfigs());
        CD0_GConfig_Helper.Instance.CacheGConfig(ConfigTable.Rows<CD0_GConfig>());
    }

    private static void SetBalance(int world, string[] words)
    {
        if (words is not [var name, var number] || !int.TryParse(number, out int amount))
            throw new PlayFailure($"\"{string.Join(' ', words)}\" is not a balance and its amount");

        if (name == "coins")
            GUserData.Instance.SetConfigValueIntP2(PlayerValue.Coins, world, amount);
        else if (name == "diamonds")
            GUserData.Instance.SetConfigValueIntP1(PlayerValue.Diamonds, amount);
        else if (name == "stamina")
            GUserData.Instance.SetConfigValueIntP1(PlayerValue.Stamina, amount);
        else if (Enum.IsDefined((Enum_CD0_GConfig_data)NumberList.ParseOrZero(name)))
            GUserData.Instance.SetConfigValueIntP2(PlayerValue.ItemCount, int.Parse(name), amount);
        else
            throw new PlayFailure($"a save sets coins, diamonds, stamina or an item id, not \"{name}\"");
    }
}
