/*
 * Opens the dialog shown before a level and checks its colours, title, star row and booster slots.
 * Most tests put the player on the map with At and open the dialog with Offer, then either read
 * the nodes on screen or find one component in the scene and update it with a hand-made level row.
 * Such rows carry only the fields the case needs, so a result depends on those and on the dialog
 * opened before.
 */
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;

namespace LadleLane.Tests;

public class PreLevelPopupTests
{
    /// <summary>
    /// Face colour of the hard palette, which level 10 of the first kitchen has on opening.
    /// </summary>
    private const string Hard = "#f8e1ff";

    /// <summary>
    /// A plain level, a hard one with its difficulty badge and a lower star row, and a pink one.
    /// For pink the 0 means that the star row is not shown at all.
    /// </summary>
    [Theory]
    [InlineData(14, LevelKind.Main, "#fff2da", 1, 172)]
    [InlineData(10, LevelKind.Main, "#f8e1ff", 2, 158)]
    [InlineData(10, LevelKind.Pink, "#ffebf3", 3, 0)]
    public void LooksFollowTheKindOfLevel(int level, LevelType kind, string face, int star, float starRowY)
    {
        using var stage = At(1, 14);
        var popup = stage.Offer(1, level, kind)!;

        Assert.Equal(star, popup.m_Star);
        Assert.Equal(Color.Parse(face), UiStage.All("bg_image/1").Single().GetComponent<Image>()!.Color);
        Assert.Equal(starRowY, UiStage.All("Bg/Star").SingleOrDefault()?.LocalPosition.Y ?? 0);
        Assert.Equal(kind == LevelKind.Pink, Shows("extra_icon"));
        Assert.Equal(starRowY == 158, Shows("Bg/diff"));
    }

    /// <summary>
    /// The dialog opens on a hard level, so the dining car and season rows expect the hard colour
    /// because nothing is repainted. The main line row with 2 gets it from its own type, and a null
    /// row falls back to the plain palette.
    /// </summary>
    [Theory]
    [InlineData(LevelKind.Main, 2, Hard)]
    [InlineData(LevelKind.DiningCar, 0, Hard)]
    [InlineData(LevelKind.Season, 0, Hard)]
    [InlineData(LevelKind.Main, null, "#fff2da")]
    [InlineData(LevelKind.Yacht, 1, "#fff2da")]
    [InlineData(LevelKind.Endless, 1, "#fff2da")]
    [InlineData(LevelKind.Pink, 0, "#ffebf3")]
    public void RecolouringTakesThePaletteOfTheKindOrLeavesTheColoursAsTheyAre(LevelType kind, int? lt, string face)
    {
        using var stage = At(1, 14);
        stage.Offer(1, 10);
        var ribbon = UiStage.All("title_bg/ribbon").Single().GetComponent<Image>()!;
        var hardRibbon = ribbon.Sprite;

        Scene.FindComponent<Zo_Com_PopupBackground>()!.OnUpdateUI(lt is { } type ? new CF2_1 { lt = type } : null, kind);
        Assert.Equal(Color.Parse(face), UiStage.All("bg_image/1").Single().GetComponent<Image>()!.Color);
        // The ribbon picture must change exactly when the face leaves the hard palette.
        Assert.Equal(face == Hard, ribbon.Sprite == hardRibbon);
    }

    [Fact]
    public void StarRowShowsWhatIsHeldAndWhatIsStillToWin()
    {
        using var stage = At(1, 14);
        stage.Offer(1, 11);
        // Star 3 has both a key and diamonds to win, and only the key is expected. The key of star
        // 1 stays hidden because that star is already held.
        var place = new MapLevelConfig { key_count_lv1 = 1, diamond_lv2 = 5, key_count_lv3 = 1, diamond_lv3 = 5 };
        Scene.FindComponent<Zo_Com_LevelStar>()!.OnUpdateUI(new CF2_1 { s = 2 }, LevelKind.Main, place);

        string[] marks = ["star1/star", "star1/key", "star2/star", "star2/key", "star2/diamond", "star3/key", "star3/diamond"];
        Assert.Equal(["star1/star", "star2/diamond", "star3/key"], marks.Where(Shows));
        // Playing for the second of three stars fills the bar to half its width.
        Assert.Equal(UiStage.All("Star/bg").Single().Rect.Width / 2, UiStage.All("Star/bg1").Single().Rect.Width);
    }

    [Fact]
    public void StarRowHidesWonMarksWithoutTheMapsRowAndLeavesOtherKindsAlone()
    {
        using var stage = At(1, 14);
        stage.Offer(1, 11);
        var row = Scene.FindComponent<Zo_Com_LevelStar>()!;
        // Without the map's row no prizes are known, so only the two stars already held may show.
        row.OnUpdateUI(new CF2_1 { s = 3 }, LevelKind.Main, null);
        Assert.Equal(["star1/star", "star2/star"], new[] { "star1/star", "star1/key", "star2/star", "star2/key", "star2/diamond" }.Where(Shows));

        // Yacht levels leave the row untouched: star 2 still shows from the call before, though s
        // is now 1.
        row.OnUpdateUI(new CF2_1 { s = 1 }, LevelKind.Yacht, null);
        Assert.True(row.Node.ActiveSelf);
        Assert.True(Shows("star2/star"));
        row.OnUpdateUI(new CF2_1 { s = 1 }, LevelKind.Pink, null);
        Assert.False(row.Node.ActiveSelf);
    }

    [Fact]
    public void OnlyPinkAndMainLineLevelsRewriteTheTitle()
    {
        using var stage = At(1, 14);
        var popup = stage.Offer(1, 11)!;
        var title = UiStage.TextOf("title_bg/text");
        Assert.Contains("11", title);

        // A level number unlike the opened one shows whether the title was written again.
        var elsewhere = new MapLevelConfig { level = 99 };
        popup.UpdateTitle(new CF2_1 { s = 2 }, LevelKind.Yacht, elsewhere);
        Assert.Equal(title, UiStage.TextOf("title_bg/text"));
        popup.UpdateTitle(new CF2_1 { s = 2 }, LevelKind.Pink, elsewhere);
        Assert.Contains("99", UiStage.TextOf("title_bg/text"));
    }

    [Fact]
    public void LevelsAheadOrWithoutARowOpenNothingAndLeaveNoSpinner()
    {
        using var stage = At(1, 6);
        // Level 7 lies ahead of the player at 6: that is an ordinary refusal, so no error is
        // logged.
        Assert.Null(stage.Offer(1, 7));
        Assert.Empty(stage.Errors);

        // With three stars won the next would be the fourth, which has no row; this does log an
        // error, and it names the star.
        MapDataManager.Instance.GetLevelCfg(1, 1, 2)!.UnlockToStarGrade(3);
        Assert.Null(stage.Offer(1, 2));
        Assert.Contains("star=4", Assert.Single(stage.Errors));
        Assert.False(ZoUIDialogManager.DialogLoadingObject!.ActiveSelf);
        stage.Errors.Clear();
    }

    [Fact]
    public void RecommendationMovesOnOnceItsBoosterIsChosen()
    {
        using var stage = At(2, 24);
        var popup = stage.Offer(2, 24)!;
        popup.SetLevelConfig(new CF2_1 { s = 1, lc_Real = (int)Enum_CF2_1_lc.生气_烤糊, t = (int)LevelGoal.Coins }, LevelKind.Main);
        popup.OnUpdateUI();
        Assert.Equal((true, false), (Shows("r1/tip"), Shows("r2/tip")));

        // The slot can be chosen only with something in stock, so one is added before the tap.
        GUserData.Instance.AddItemCount(ItemId.SuperCooker, 1);
        stage.Tap("props1/normal");
        // The tip does not move by itself in this test; the update reads the chosen boosters
        // again.
        popup.OnUpdateUI();
        Assert.Equal((false, true), (Shows("r1/tip"), Shows("r2/tip")));
    }

    [Fact]
    public void UnlimitedBoosterIsPreselectedUntilItRunsOut()
    {
        using var stage = At(1, 14);
        // With no stock, only the unlimited time can have chosen the slot, and when it ends
        // nothing is left to keep it chosen.
        GUserData.Instance.SetConfigValueIntP2(PlayerValue.ItemCount, ItemId.SuperCooker, 0);
        GUserData.Instance.SetItemUnlimited(ItemId.SuperCooker, 63);
        stage.Offer(1, 14);
        var slots = Scene.FindComponent<Zo_Com_ItemProp>()!;
        // The timer starts at 63 s and Open has already used about one, so the last digit is left
        // open.
        Assert.StartsWith("01:0", UiStage.TextOf("Inf/timer"));
        Assert.Equal([ItemId.SuperCooker], slots.GetUsingItemList());

        // Longer than the 63 s granted, so the time runs out while the dialog is open.
        stage.Run(70);
        Assert.Empty(slots.GetUsingItemList());
        Assert.True(Shows("props1/normal/plus"));
    }

    [Fact]
    public void PlusBadgeOfAnEmptySlotOffersTheBoosterWithoutChoosingIt()
    {
        using var stage = At(1, 14);
        GUserData.Instance.SetConfigValueIntP2(PlayerValue.ItemCount, ItemId.SuperCooker, 0);
        stage.Offer(1, 14);
        var slots = Scene.FindComponent<Zo_Com_ItemProp>()!;
        // The badge lies inside the slot's own button, and the tap must not choose the slot as
        // well.
        stage.Tap("props1/normal/plus");
        stage.Run(1);
        Assert.IsType<Zo_Popup_ItemBuy>(ZoUIDialogManager.CurrentDialog);
        Assert.Empty(slots.GetUsingItemList());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void BoughtBoostersFlyInOnlyAsTheSlotsPicture(bool hasPicture, int flights)
    {
        using var stage = At(1, 14);
        stage.Offer(1, 14);
        var slot = Scene.FindComponent<Zo_Com_ItemProp>()!.GetItem(ItemId.SuperCooker)!;
        var icon = UiStage.All("props1/normal/props_icon").Single().GetComponent<Image>()!;
        if (!hasPicture)
        {
            // A flight copies the slot's picture, so without one nothing may fly.
            icon.Sprite = null;
        }

        slot.OnBuyCompleted(Vector3.Zero, 3);
        // Flights start and end at different frames, so a set gathered over all frames counts each
        // of them once.
        var seen = new HashSet<Zo_Com_ItemBuyAni>();
        for (int frame = 0; frame < 90; frame++)
        {
            stage.Step();
            seen.UnionWith(Scene.FindComponents<Zo_Com_ItemBuyAni>());
        }

        Assert.Equal(flights, seen.Count);
        Assert.All(seen, flight => Assert.Same(icon.Sprite, flight.GetComponent<Image>()!.Sprite));
    }

    [Fact]
    public void BoostersInForceAreLockedAndNotChosenAgainButTimedOnesAreNot()
    {
        using var stage = At(2, 24);
        GUserData.Instance.SetItemUnlimited(ItemId.SuperCooker, 600);
        GUserData.Instance.AddItemCount(ItemId.InstantCook, 1);
        stage.Offer(2, 24);
        var slots = Scene.FindComponent<Zo_Com_ItemProp>()!;
        // The first item is an unlimited booster and locks its slot; the second is a timed one,
        // which leaves the slot free to choose.
        slots.UpdateUsingItem([new() { item = ItemId.UnlimitedSuperCooker }, new() { item = ItemId.TimedInstantCook }]);

        stage.Tap("props1/normal");
        stage.Tap("props3/normal");
        Assert.True(Shows("props1/normal/props_bg_select"));
        // The locked slot still looks chosen after the tap but is not listed, so it would not be
        // used a second time.
        Assert.Equal([ItemId.InstantCook], slots.GetUsingItemList());
    }
}
