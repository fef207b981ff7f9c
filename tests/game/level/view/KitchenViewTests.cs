/*
 * Plays levels on a test stage and checks that the kitchen's views keep up with the rules: slots,
 * cooking clips, customers' figures, flights and the views of food. Tests about a level build a
 * CafeStage and get it going with Open or Play, while those about a lone component make do with a
 * bare Stage. Time passes through Step, Run and Until, whose result is read as the seconds waited.
 * A recurring check is that views made during loading are switched off and reused, so child lists
 * or node counts taken early must still hold at the end. Looks and Below turn a food's view into
 * text, which lets a reused view be compared with a new copy.
 */
using LadleLane.Game;
using static LadleLane.Tests.CafeStage;

namespace LadleLane.Tests;

public class KitchenViewTests
{
    /// <summary>
    /// Both markers are found as a CookingClip and differ here in the milliseconds they add to the
    /// cooking time before the clip's speed is worked out.
    /// </summary>
    [Theory]
    [InlineData("Zo_FoodAni", 33)]
    [InlineData("Zo_MonoDevice_Status_Cooking", 66)]
    public void ACookingClipIsStretchedOverTheCookingAndPlaysOnce(string marker, int slack)
    {
        using var stage = new Stage();
        var node = stage.Build($"""
            <Node><{marker} withAni="true"/><Animator default="cook"><State name="cook" loop="true"><Track scale="0:1 2:2"/></State></Animator></Node>
            """);
        stage.Step();
        var animator = node.GetComponent<Animator>()!;
        node.GetComponent<CookingClip>()!.SetAnimationDuration(1000);
        Assert.Equal((false, AnimatorCulling.CullUpdateTransforms), (animator.CurrentClip!.Loop, animator.CullingMode));
        // The clip is 2 seconds long, so 1000 ms of cooking gives 2000 / 1033, about 1.936, for
        // the first marker and 2000 / 1066, about 1.876, for the second.
        Assert.Equal(2000f / (1000 + slack), animator.Speed, 4);

        // Looping, it would be back near its start by now.
        stage.Run(2.5);
        // The stretched clip is over after little more than a second, so 2.5 seconds later the
        // node must rest on the last key, scale 2.
        Assert.Equal(2, node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void CustomersWearFiguresMadeWhileTheLevelLoadsAndALeavingOneHandsItsFigureOn()
    {
        using var stage = new CafeStage();
        stage.Open();
        var root = stage.Shell.m_CustomerRoot!;
        // A snapshot, because Children is the live list and the end of the test needs the figures
        // as they were after loading.
        var made = root.Children.ToList();
        Assert.Equal(stage.Rules.CustomerLooks.Count, made.Count);

        stage.Until(() => stage.Rules.CustomerListInFight is [{ m_CustomerObject: not null }, ..]);
        var first = stage.Rules.CustomerListInFight[0];
        var figure = first.m_CustomerObject!;
        Assert.Contains(figure.Node, made);
        Assert.True(figure.Node.ActiveSelf);
        // The customer ends here but its figure must outlive it, switched off, or there would be
        // nothing to hand on.
        first.Destory();
        Assert.True(figure.IsAlive() && !figure.Node.ActiveSelf);

        // The new customer repeats the first one's Id, since the figures are made one per customer
        // look and the same figure is expected back.
        var next = new Zo_Customer { Id = first.Id, OrderPositionID = 1 };
        next.Init(0);
        Assert.Same(figure, next.m_CustomerObject);
        Assert.Same(next, figure.m_Customer);
        Assert.True(figure.Node.ActiveSelf);
        // Compares nodes and their order, so a figure added, destroyed or moved within the root
        // would fail here.
        Assert.Equal(made, root.Children);
    }

    [Fact]
    public void APressSwellsTheSlotAndThePanShowsEachStage()
    {
        using var stage = new CafeStage();
        stage.Play();
        var bars = stage.Shell.m_ContainerProgressbar!;
        int made = bars.Children.Count;
        Assert.NotEqual(0, made);
        // The pointer is moved over the slot before the button goes down, and the button is held
        // so that the swelling can be measured before the release completes the tap.
        Input.FeedMove(stage.TouchOf(Batter).ScreenRect().Center);
        Input.FeedButton(0, true);
        stage.Run(0.2);
        Assert.Equal(1.135f, stage.TouchOf(Batter).LocalScale.X, 0.001f);
        Input.FeedButton(0, false);
        stage.Run(0.5);
        Assert.Equal(1, stage.TouchOf(Batter).LocalScale.X, 0.001f);

        var pan = stage.Slot(Griddle);
        Assert.Equal(["Cooking"], Markers());
        // A speed below 1 shows that the clip is slowed down to last as long as the cooking.
        Assert.InRange(pan.m_Food!.m_FoodObject!.GetComponentInChildren<Animator>()!.Speed, 0.1f, 0.5f);

        stage.Until(() => stage.Shell.m_ContainerProgressbar!.GetComponentInChildren<Zo_MonoProgressbarNormalTimeout>()?.m_Fire!.ActiveSelf == true);
        // The wait ends on the first frame the fire is seen, so the narrow range pins its start to
        // a progress of about 63.
        Assert.InRange(pan.m_Food.Cooking2Progress, 63, 63.5);
        Assert.Equal(["Cooking2"], Markers());

        stage.Until(() => pan.Status == Zo_DeviceTool_Status.Cooking2_Done);
        // The status belongs to the rules; one more frame lets the view's markers follow it.
        stage.Step();
        Assert.Equal(["Cooking2Done"], Markers());

        // The slot's bars were made with the kitchen; cooking and burning only switch them.
        Assert.Equal(made, bars.Children.Count);

        // Lists the status nodes that are switched on, so comparing with a single name also proves
        // the other three are off. The four nodes must exist under the griddle's touch node, or
        // Find(name)! fails.
        IEnumerable<string> Markers() => new[] { "Idle", "Cooking", "Cooking2", "Cooking2Done" }.Where(name => stage.TouchOf(Griddle).Find(name)!.ActiveSelf);
    }

    /// <summary>A slot throws its food away at the series the player chose; a food of its own tap area at either.</summary>
    [Theory]
    [InlineData(0, 2, 0.25, true, true)]
    [InlineData(0, 2, 0.35, false, false)]
    [InlineData(1, 2, 0.25, false, true)]
    [InlineData(1, 2, 0.35, false, false)]
    [InlineData(1, 3, 0.25, true, true)]
    public void QuickTapsThrowFoodAwayAsThePlayerChose(int mode, int taps, double apart, bool fromTheSlot, bool fromTheFood)
    {
        // Each row runs twice on a stage of its own: first with the slot taking the taps, then
        // with the food having its own tap area.
        foreach (bool onTheFood in new[] { false, true })
        {
            bool thrown = onTheFood ? fromTheFood : fromTheSlot;
            using var stage = new CafeStage();
            GUserData.Instance.SetConfigValueIntP1(PlayerValue.DiscardMode, mode);
            stage.Play();
            stage.Rules.OnInitFoodBeforeStartFight(Plates, Pancakes);
            var food = stage.Slot(Plates).m_Food!;
            if (onTheFood)
                GiveItsOwnTapArea(food.m_FoodObject!);

            for (int tap = 0; tap < taps; tap++)
            {
                stage.Tap(stage.TouchOf(Plates));
                // Two frames are taken off for the tap itself, so that taps start the stated time
                // apart: 0.25 leaves a wait of about 0.217 seconds. The rows put the limit for a
                // series between 0.25 and 0.35.
                stage.Run(apart - 2 / 60.0);
            }

            Assert.Equal(thrown, food.IsDiscardFlag);
            stage.Run(0.5);
            // Thrown away or not, the slot must have shrunk back from its press.
            Assert.Equal(1, stage.TouchOf(Plates).LocalScale.X, 0.001f);
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void AnUpgradedDeviceHasMoreSlotsAndSparklesOnce(int level, int slots)
    {
        using var stage = new CafeStage();
        const int PlatesUpgrade = 40;
        // Has to be written before Play, which builds the device at the level found there; with
        // level 3 the view is named after that level and has four slots.
        GUserFightData.Instance.SetUpgradeStar(1, 1, PlatesUpgrade, level);
        stage.Play();
        var view = stage.Rules.GetDeviceById(Plates)!.DeviceObj!;
        Assert.Equal(($"{Plates}_{level}", slots), (view.m_DeviceObject!.Name, view.m_Tools.Count));
        Assert.All(view.m_Tools, slot => Assert.NotNull(slot.GetComponentInChildren<ParticleSystem>()));
        Assert.False(stage.Shows("Scene/gamelv(Clone)/3050"));

        // The second Play has no new upgrade to celebrate. The device is fetched again because the
        // view held above belongs to the earlier play.
        stage.Play();
        Assert.Null(stage.Rules.GetDeviceById(Plates)!.DeviceObj!.GetComponentInChildren<ParticleSystem>());
    }

    [Theory]
    [InlineData(3, "12_2")]
    [InlineData(1, "12_1")]
    [InlineData(0, "12_0")]
    public void ADeviceWithoutALookOfItsLevelTakesTheNextLower(int level, string look)
    {
        using var stage = new Stage();
        var kitchen = new Node("kitchen").AddComponent<Zo_FightLvMono>();
        // There is no 12_3, so level 3 has to fall back to 12_2, while levels 0 to 2 find their
        // own entry.
        kitchen.m_ListDevice = [new("12_0"), new("12_1"), new("12_2")];
        Assert.Equal(look, kitchen.GetDeviceByIdLv(12, level)?.Name);
    }

    /// <summary>
    /// Names run from the most to the least specific. With id 7, level 2 and a stack of 3, the
    /// level falls first (7_2_3, 7_1_3), then the stack is dropped (7_2, 7_1). A usable rule or a
    /// suffix puts its names in front of these four; the rules with x or 9999 add none. Repeated
    /// names count, as the whole list is compared in order.
    /// </summary>
    [Theory]
    [InlineData("", "", "7_2_3 7_1_3 7_2 7_1")]
    [InlineData("x_lv", "", "7_2_3 7_1_3 7_2 7_1")]
    [InlineData("9999_lv", "", "7_2_3 7_1_3 7_2 7_1")]
    [InlineData("", "a", "7_2_a 7_1_a 7_2_a 7_1_a 7_a 7_a 7_2_3 7_1_3 7_2 7_1")]
    [InlineData("{0}_3020_lv", "", "7_2_2_3020_1 7_1_2_3020_1 7_2_1_3020_1 7_1_1_3020_1 7_2_3020_1 7_1_3020_1 7_2_3 7_1_3 7_2 7_1")]
    public void AFoodsLookIsSoughtByRuleThenStackThenLevel(string rule, string suffix, string names)
    {
        using var stage = new CafeStage();
        stage.Open();
        Assert.Equal(names.Split(' '), Zo_FightLvMono.GetFoodAssetsList(7, 2, new CF4 { id = 7, ri = rule }, 3, suffix));
    }

    [Fact]
    public void AFigureVisitsEachCookingSlotAndGoesHome()
    {
        using var stage = new CafeStage();
        stage.Play();
        var figure = stage.Build("""<Node use="kit/kitchen/figure" art="cup"/>""", stage.TouchOf(Batter).Parent)
            .GetComponentInChildren<Zo_MonoDevice_Status_CookingAnimation1>()!;
        var pans = stage.Rules.GetDeviceById(Griddle)!.DeviceObj!.m_Tools;
        // Links the griddle's slots to the batter device, beside whose touch node the figure was
        // built, so that the figure has places to visit.
        pans.ForEach(pan => pan.m_Animation1LinkedDeviceId = Batter);
        // Two taps fill two pans, which gives the figure two stops on one trip.
        stage.Tap(stage.TouchOf(Batter));
        stage.Tap(stage.TouchOf(Batter));

        Assert.InRange(stage.Until(() => IsAt(pans[0].Node)), 0.55, 0.72);
        Assert.InRange(stage.Until(() => !IsAt(pans[0].Node)), 0.75, 0.85);
        stage.Until(() => IsAt(pans[1].Node));
        stage.Until(() => !IsAt(pans[1].Node));
        // The figure may leave a pan only when its first cooking stage is over.
        Assert.NotEqual(Zo_DeviceTool_Status.Cooking1, pans[1].m_DeviceTool!.Status);
        stage.Until(() => !figure.EnableAnimation);
        // Home is the local origin under the parent the figure was built in.
        Assert.Equal(Vector3.Zero, figure.Node.LocalPosition);

        bool IsAt(Node place) => Vector3.Distance(figure.Node.Position, place.Position) < 0.001f;
    }

    [Fact]
    public void AFlightWhoseTargetVanishesLandsAtOnceUnlessItFollows()
    {
        using var stage = new Stage();
        var target = new Node("target") { Position = new Vector3(4, 0, 0) };
        List<int> landed = [];
        var coin = new Node("coin").AddComponent<Zo_FightTargetIconAni>();
        coin.SetTarget(target, 7, 1);
        coin.SetServeFoodTrigger(landed.Add);
        var award = new Node("award").AddComponent<Zo_FightWinFlyAni>();
        award.Value = 250;
        award.SetTarget(target, Vector2.Zero, Vector2.Zero, 1);
        award.SetCompletedTriggerValue(landed.Add);

        // The target goes at 0.3 seconds of a one-second flight. The coin's 7 three frames later
        // can therefore only come from landing early, while the award flies on and reports its 250
        // within the next second.
        stage.Run(0.3);
        target.Destroy();
        stage.Step(3);
        Assert.Equal([7], landed);
        stage.Run(1);
        Assert.Equal([7, 250], landed);
        // Both flights remove themselves once they have landed.
        Assert.False(coin.IsAlive() || award.IsAlive());
    }

    [Fact]
    public void AFoodTakesAViewMadeWhileTheLevelLoadedAndOneShownAgainLooksAsNew()
    {
        const int Oven = 3090, Peel = 3050, Tray = 4040, Crust = 4041, StackedCrusts = 60;
        using var stage = new CafeStage();
        GUserFightData.Instance.SetUpgradeStar(1, 3, StackedCrusts, 3);
        stage.Play(level: 1, kitchen: 3);
        var shelf = stage.At("FoodViews");
        var kept = shelf.Children.ToList();
        // The places a food view can rest in: the storage of each slot that has one, and the
        // shelf. Views move between them, so only the sum of their nodes is expected to stay
        // constant.
        var storages = stage.Rules.m_DeviceList.SelectMany(device => device.m_ToolList).Select(tool => tool.m_ToolObject?.Storage?.Node)
            .OfType<Node>().Append(shelf).ToList();
        int Nodes() => storages.Sum(node => node.SelfAndDescendants().Count());
        int nodes = Nodes();

        // A crust drops onto the peel and becomes a stack of three; the next crust in that slot shows the same view and goes in
        // the middle of its drop; the third drops from the start and at rest is a new copy's double.
        var peel = stage.Rules.GetDeviceById(Peel)!;
        var slot = peel.m_ToolList[0];
        peel.AddFood(Crust, 1, false);
        var view = slot.m_Food!.m_FoodObject!;
        Assert.Contains(view.Node, kept);
        stage.Run(0.5);
        slot.m_Food.SetUnits(3);
        Assert.Equal(Fresh(3), Looks(view));
        for (int crust = 0; crust < 2; crust++)
        {
            // Taking three empties the slot in both rounds, from the stack of three and then from
            // a single crust; a step later the view is back on the shelf.
            slot.m_Food!.Visual_MinusCount(3);
            stage.Step();
            Assert.Same(shelf, view.Node.Parent);
            peel.AddFood(Crust, 1, false);
            Assert.Same(view, slot.m_Food!.m_FoodObject);
            // The start of the drop, for the view and its first item. A view reused in mid-drop
            // must be put back here instead of going on from where it stopped.
            Assert.Equal((-0.65f, 0.75f), (view.Node.LocalPosition.Y, view.m_FoodItems[0].Node.LocalPosition.Y));
            stage.Step(3);
        }

        stage.Run(0.5);
        Assert.Equal(Fresh(1), Looks(view));

        // Trays bake in turn on the oven under their sizzle: the second shows the first's view, with the clip stretched
        // over its baking from the clip's start and the effect started anew.
        var oven = stage.Rules.GetDeviceById(Oven)!.m_ToolList[0];
        // Both stay null until the first tray sets them, so the first round compares with itself
        // and the second round does the real checking.
        Zo_MonoFood? baked = null;
        string? started = null;
        for (int tray = 0; tray < 2; tray++)
        {
            Assert.Same(oven, stage.Rules.OnGenerateNewFood(null, Tray));
            var shown = oven.m_Food!.m_FoodObject!;
            Assert.Same(baked ?? shown, shown);
            stage.Step();
            var sizzle = shown.Effect!.GetComponentInChildren<ParticleSystem>()!;
            // Read one frame after the tray appears in both rounds, so that clip speed, effect
            // position and particle count can be compared exactly.
            string now = $"{Looks(shown)} {shown.GetComponentInChildren<Animator>()!.Speed} {shown.Effect.LocalPosition} {sizzle.IsPlaying} {sizzle.Count}";
            Assert.Equal(started ??= now, now);
            stage.Until(() => oven.m_Food?.Id != Tray);
            Assert.False(shown.Node.ActiveInHierarchy);
            // Baking has turned the tray into another food, which must be taken off so that the
            // next tray finds this slot free.
            oven.m_Food!.Visual_MinusCount(1);
            stage.Step();
            baked = shown;
        }

        Assert.Equal(nodes, Nodes());

        string Fresh(int units)
        {
            var copy = LevelView.Spawn(stage.Shell.m_FightLvMono!.GetFoodById(Crust)!, null).GetComponent<Zo_MonoFood>()!;
            // The count is set before Init so that the copy is laid out for that many units.
            copy.StackCount = units;
            copy.Init();
            string looks = Looks(copy);
            copy.Node.Destroy();
            return looks;
        }
    }

    /// <summary>What is seen of a food's view: each switched-on node below it, placed, with its picture and colour.</summary>
    private static string Looks(Zo_MonoFood view) =>
        $"{view.Node.LocalPosition} {view.Node.LocalScale}\n" + string.Join('\n', Below(view.Node, ""));

    /// <summary>
    /// Walks depth first and writes a parent before its children. Switched-off nodes are skipped
    /// with all below them, and so is the food's Effect, which the oven check compares separately.
    /// </summary>
    private static IEnumerable<string> Below(Node node, string path) =>
        node.Children.Where(child => child.ActiveSelf && child != node.GetComponent<Zo_MonoFood>()?.Effect).SelectMany(child =>
            Below(child, $"{path}/{child.Name}").Prepend($"{path}/{child.Name} {child.LocalPosition} {child.LocalScale} " +
                $"{child.GetComponent<SpriteRenderer>()?.Sprite?.Name} {child.GetComponent<SpriteRenderer>()?.Color}"));

    /// <summary>
    /// Gives the first item's picture a hit area, so that taps aimed at the slot reach the food
    /// instead. The view needs at least one item with a child, and m_MonoFood is set before Init
    /// runs.
    /// </summary>
    private static void GiveItsOwnTapArea(Zo_MonoFood view)
    {
        var look = view.m_FoodItems[0].Node.GetChild(0);
        look.AddComponent<HitArea>();
        look.AddComponent<Zo_MonoFoodItemTouch>();
        var renderer = look.AddComponent<Zo_MonoFoodItemRenderer>();
        renderer.m_MonoFood = view;
        renderer.Init();
    }
}
