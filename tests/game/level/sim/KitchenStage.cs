using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>A level running with its real templates, by default in the pancake cafe at level 3 with nobody coming in.</summary>
internal sealed class KitchenStage : PlayerStage
{
    public const int CoffeeMachine = 3010, Griddle = 3020, Plates = 3030, BatterBowl = 3040, CreamBowl = 3070;
    public const int Coffee = 4010, Batter = 4020, Pancake = 4030, Burnt = 4040, Plain = 4050, Cream = 4070, WithCream = 4120;

    /// <summary>The prices at food level 1 that <see cref="OwnPrices"/> sets: a topped dish is paid as the sum of its parts.</summary>
    public const int PlainPrice = 7, CreamPrice = 2;
    public const int TestWorld = 99;

    private const int Key = 9999;

    public KitchenStage(int world = 1, int kitchen = 1)
    {
        Tables = Await(Zo_FightDataLoader.Instance.LoadDazizedData(world, kitchen, LevelKind.Main))!;
        Parameters.data.AddRange(
        [
            new CF1 { p = (int)KitchenParam.Patience, p1 = Key, p2 = 30, p3 = 50, p4 = 33 },
            new CF1 { p = (int)KitchenParam.BurnTime, p1 = Key, p2 = 5 },
            new CF1 { p = (int)KitchenParam.Arrivals, p1 = Key, p2 = 2, p3 = 2 },
            new CF1 { p = (int)KitchenParam.FirstCustomer, p1 = Key },
            new CF1 { p = (int)KitchenParam.CustomerPool, p1 = Key, p4 = Coffee },
        ]);
        Parameters.CacheData();
    }

    public static Zo_FightManager Flow => Zo_FightManager.Instance;

    public static Zo_FightDataManager Rules => Flow.FightData!;

    public static GUserData Player => GUserData.Instance;

    public Zo_FightConfig Tables { get; }

    public CF1.Helper Parameters => Tables.m_CF1_Cfg!;

    /// <summary>30 s of patience, 5 s until food burns, a coffee ordered every 2 s, and a target out of reach.</summary>
    public CF2_1 Row { get; } = new()
    {
        id = Key, lv = 3, s = 2, h1 = Key, h1a = Key, h2 = Key, h11 = Key, h3 = Key,
        m = (int)LevelGoal.CustomerMode, m1_Real = 10, t = (int)LevelGoal.Coins, t1_Real = 1000,
    };

    /// <summary>Gives the plain pancake and the cream the stage's own prices in place of the cafe's.</summary>
    public KitchenStage OwnPrices()
    {
        (Tables.GetFoodCfgById(Plain)!.p1, Tables.GetFoodCfgById(Cream)!.p1) = (PlainPrice, CreamPrice);
        return this;
    }

    public static Zo_DeviceTool Slot(int device, int index = 0) => Rules.GetDeviceById(device)!.m_ToolList[index];

    public static Zo_Customer Seat(int position, float patience, int dish1, int dish2 = 0, int dish3 = 0)
    {
        Rules.OnInitCustomerBeforeStartFight(position, patience, dish1, dish2, dish3);
        return Rules.CustomerListInFight[^1];
    }

    /// <summary>Builds the level; it has not begun yet.</summary>
    public void Build(List<int>? boosters = null) =>
        Await(Flow.StartFight(Tables.WorldId, Tables.DazizedId, Row.lv, Row.s, itemList: boosters, lvConfig: Row).ContinueWith(
            start => start.IsCompletedSuccessfully, TaskContinuationOptions.ExecuteSynchronously));

    /// <summary>Builds the level and plays until its first seconds, in which offers are dropped, are over.</summary>
    public KitchenStage Start(List<int>? boosters = null, bool customersCome = false)
    {
        Build(boosters);
        if (!customersCome)
            Rules.m_CustomerListWaitingFight.Clear();
        Until(() => Flow.EnableTouch);
        Run(3.1);
        return this;
    }

    /// <summary>Steps until the condition holds and returns how many seconds that took.</summary>
    public double Until(Func<bool> condition)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < 100 * 60, $"Nothing came of waiting. Errors: {string.Join('\n', Errors)}");
            Step();
        }
        return frames / 60.0;
    }

    public void Tap(int device, int index = 0)
    {
        Slot(device, index).m_ToolObject!.OnTouchDown();
        Step(3);
    }

    /// <summary>Puts a dish on the plates and serves it, once the bubbles take dishes.</summary>
    public void Serve(int dish)
    {
        Until(() => Rules.GetCustomerListForServeFood(dish) != null);
        Rules.OnInitFoodBeforeStartFight(Plates, dish);
        Tap(Plates);
    }
}
