/*
 * Lists the worlds as cards in a scrolling page. OnLoadRes loads the level tables, and UpdateView
 * fills the cards, notes the one to unlock and works out where to scroll. OnAnimationIn blocks
 * taps and plays the entrance, after which OnShowed either jumps to the goal and frees the taps,
 * or scrolls there and runs Unlock, which frees them at its end. A tap on an unlocked world
 * travels through GameMapScene and closes the page on arrival.
 */
namespace LadleLane.Game;

/// <summary>The page of all worlds: it travels between them, and unlocks the one that has come within reach.</summary>
[Template(Address, Awaits = ["Bg:" + InState])]
public sealed class WorldChoosePage : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/GameMap/base/Prefabs/world_choose.prefab";
    private const string InState = "popup_fade_in";

    private readonly List<WorldItem> _items = [];

    [ZoUIObject("Bg/ScrollView")] private ZoScrollPageView m_PageView = null!;
    [ZoUIObject("Bg")] private Animator _animator = null!;

    /// <summary>
    /// Chosen by UpdateView and used by OnShowed; null when no world is due.
    /// </summary>
    private WorldItem? _worldItemNeedUnlock;
    private float _adjustPositionX;
    /// <summary>
    /// Once set it blocks further taps on cards, and OnClosed then leaves the map's music alone.
    /// </summary>
    private bool _isTravelling;

    private static List<MapWorldConfig> Worlds => MapDataManager.Instance.WorldConfigs;

    /// <summary>
    /// The content moves left to bring a later card into view, hence the minus: cards 600 wide and
    /// index 2 ask for x = -1200, which then passes through Resting.
    /// </summary>
    private Vector2 ScrollGoal => m_PageView.Resting(m_PageView.ContentView.AnchoredPosition.WithX(-_adjustPositionX));

    public static Task Show() => ZoUIDialogManager.ShowDialog<WorldChoosePage>(Address);

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.自定义动画;
        PreCurrencyType = CurrencyType.NONE;
    }

    /// <summary>The cards count stars from the level tables, which only the worlds shown so far have loaded.</summary>
    public override async Task OnLoadRes(bool resume = false)
    {
        // FindAll returns a new list, so the loop does not depend on Worlds staying unchanged
        // during the awaits.
        foreach (var world in Worlds.FindAll(world => world.IsWorldUnlocked() && world.IsOpened()))
            await MapDataManager.Instance.GetMapWorldInfo(world.world_id);
        await base.OnLoadRes(resume);
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.NONE);
        ZoDazizedSoundsManager.Instance.PlayMusic(SoundId.WorldPageMusic);
        UpdateView();
    }

    /// <summary>Taps wait for the entrance and for an unlock after it; a dialog that hides the page meanwhile takes them again.</summary>
    public override void OnAnimationIn()
    {
        GlobalEventInterrupter.StarInterruptEvent();
        _animator.Play(InState, OnShowed);
    }

    public override void OnHide()
    {
        base.OnHide();
        GlobalEventInterrupter.StopInterruptEvent();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        _items.ForEach(item => item.ShowInAnimation());
        if (_worldItemNeedUnlock is { } card)
        {
            // Returning without StopInterruptEvent is deliberate: taps stay blocked through the
            // scroll and the animation, until the callback in Unlock.
            m_PageView.MoveToPositionWithAction(ScrollGoal, () => Unlock(card));
            return;
        }

        m_PageView.SetPosition(ScrollGoal);
        GlobalEventInterrupter.StopInterruptEvent();
    }

    public override void OnClose(Action? completed = null)
    {
        base.OnClose(completed);
        GlobalEventInterrupter.StopInterruptEvent();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        CurrencyBar.Instance?.Show(CurrencyType.ALL);
        if (!_isTravelling)
            GameMapScene.Current?.PlayMusic();
    }

    public void OnWorldItemClicked(WorldItem item)
    {
        if (item.Config is not { } world || _isTravelling)
            return;

        _isTravelling = world.IsWorldUnlocked();
        if (_isTravelling)
            GameMapScene.Current?.GotoWorldWorld(world.world_id, () => OnClose());
        else
            FloatTips.ShowText(
                MapDataManager.Instance.IsWorldComplete(world.world_id - 1) ? MapText.NotOpenYet : MapText.FinishEarlierWorld);
    }

    private static void Unlock(WorldItem card)
    {
        ZoDazizedSoundsManager.Play(SoundId.WorldUnlocked);
        // The unlock and the coins are booked when the animation ends, and the card redraws itself
        // right after this callback, so it already finds the world unlocked.
        card.ShowUnlockAnimation(() =>
        {
            var world = card.Config!;
            world.Unlock();
            GUserData.Instance.AddConfigValueIntP2(PlayerValue.Coins, world.world_id, world.coin);
            GlobalEventInterrupter.StopInterruptEvent();
        });
    }

    private void UpdateView()
    {
        _items.Clear();
        _worldItemNeedUnlock = null;
        foreach (var (index, world) in Worlds.Index())
        {
            // Cards are named by position from 1, so index 0 looks for "1"; a world without a card
            // is skipped and cannot be chosen for unlocking.
            if (AddCard($"{index + 1}") is not { } card)
                continue;

            card.SetData(world.world_id, OnWorldItemClicked);
            if (index > 0 && !world.IsWorldUnlocked() && Worlds[index - 1].IsWorldComplete() && world.IsOpened())
                _worldItemNeedUnlock = card;
            // Later worlds overwrite earlier ones, so the page ends at the furthest world that is
            // unlocked or about to be. With worlds 1 and 2 unlocked, 2 complete and 3 open, that
            // is card 3, two widths along.
            if (world.IsWorldUnlocked() || card == _worldItemNeedUnlock)
                _adjustPositionX = card.Node.Rect.Width * index;
        }

        // This card gets no SetData, so its Config stays null, but being in _items it joins the
        // entrance animation.
        AddCard("new");
        m_PageView.UpdateLayout();
    }

    private WorldItem? AddCard(string name)
    {
        var card = m_PageView.ContentView.Find(name)?.GetComponent<WorldItem>();
        if (card is not null)
            _items.Add(card);
        return card;
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseBtnClicked() => OnClose();
}
