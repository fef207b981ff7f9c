using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>A level of the pancake cafe (or another kitchen of the first world) on its real templates, with the pointer working.</summary>
public sealed class CafeStage : PlayerStage
{
    public const int Griddle = 3020, Plates = 3030, Batter = 3040;
    public const int Coffee = 4010, CookedPancake = 4030, Pancakes = 4050, CreamPancakes = 4120;

    public CafeStage() => Assets.Load<Node>("ui_pub/prefab/ui_root").Instantiate();

    public Zo_FightManager Manager => Zo_FightManager.Instance;

    public Zo_FightDataManager Rules => Manager.FightData!;

    public Zo_FightMono Shell => Manager.FightMono!;

    /// <summary>Builds a level; by default one of the cafe's of sixty seconds whose target is coins.</summary>
    public void Open(int level = 7, int star = 2, List<int>? boosters = null, Action<CF2_1>? change = null, bool competition = false,
        int kitchen = 1)
    {
        var row = Await(Zo_FightDataLoader.Instance.LoadDazizedData(1, kitchen, LevelKind.Main))!.GetLevelConfigByLevelStar(level, star)!;
        change?.Invoke(row);
        (row.lc_Real, row.m1_Real, row.t1_Real) = (row.lc, row.m1, row.t1);
        var start = Manager.StartFight(new Zo_FightLevelParams { isFlagLevel = competition }, 1, kitchen, level, star, itemList: boosters,
            modeTest: true);
        Until(() => start.IsCompleted);
    }

    /// <summary>Builds a level and waits until it takes taps.</summary>
    public void Play(int level = 7, int star = 2, List<int>? boosters = null, Action<CF2_1>? change = null, bool competition = false,
        int kitchen = 1)
    {
        Open(level, star, boosters, change, competition, kitchen);
        Until(() => Manager.EnableTouch);
    }

    /// <summary>The three items come with progress on the map.</summary>
    public void UnlockItems() => Assert.True(Await(MapDataManager.Instance.Jump(new MapPosition(1, 2, 25), showWorld: false)));

    /// <returns>The seconds that it took.</returns>
    public double Until(Func<bool> condition)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < 3600, "Waited a minute in vain. " + string.Join('\n', Errors));
            Step();
        }

        return frames / 60.0;
    }

    public Node At(string path) => Shell.Node.Find(path) ?? throw new InvalidOperationException($"no node {path}");

    public bool Shows(string path) => Shell.Node.Find(path) is { ActiveInHierarchy: true };

    public string TextAt(string path) => At(path).GetComponent<Text>()!.Value;

    public Zo_DeviceTool Slot(int device, int index = 0) => Rules.GetDeviceById(device)!.m_ToolList[index];

    public Node TouchOf(int device, int index = 0) => Slot(device, index).m_ToolObject!.Touch!.Node;

    public void Tap(Node node) => Click(node.ScreenRect().Center);

    /// <summary>Puts a customer at a place of the counter and waits until the bubble takes dishes.</summary>
    public Zo_Customer Seat(int position, int dish1, int dish2 = 0, int dish3 = 0)
    {
        Rules.OnInitCustomerBeforeStartFight(position, Rules.PatienceSeconds - 5, dish1, dish2, dish3);
        var customer = Rules.m_CustomerListInFight[^1];
        Until(() => customer.WantFood(dish1));
        return customer;
    }

    /// <summary>Puts a dish on the first plate and taps it.</summary>
    public void Serve(int dish)
    {
        Rules.OnInitFoodBeforeStartFight(Plates, dish);
        Tap(TouchOf(Plates));
    }
}
