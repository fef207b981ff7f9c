/*
 * Draws one world's card and passes taps on. SetData binds the card to a world and a callback, and
 * UpdateView then draws it from the world's current state, so it has to run again whenever that
 * state changes, as it does after the unlock animation. A card without a world keeps its template
 * look and answers a tap with a tip.
 */
namespace LadleLane.Game;

/// <summary>A world's card on the world page: its stars, or its lock and keys.</summary>
public sealed class WorldItem : ZoUIComponent
{
    /// <summary>
    /// Only the figure after the slash: 125 stars read "125/360".
    /// </summary>
    private const int StarsPerWorld = 360;
    /// <summary>
    /// About 0.70 on each colour channel, which greys the icon of a locked world.
    /// </summary>
    private const float LockedBrightness = 179 / 255f;

    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("world_icon")] private Image worldIcon = null!;
    [ZoUIObject("world_icon/world_title/txt_name")] private ZoUILangText _title = null!;
    [ZoUIObject("world_icon/lock")] private Animator _lockAnimator = null!;
    [ZoUIObject("world_icon/key_bg/txt")] private Text _keyCountText = null!;
    [ZoUIObject("world_icon/key_bg/key")] private Node _keyIcon = null!;
    [ZoUIObject("world_icon/key_bg/star")] private Node starIcon = null!;
    [ZoUIObject("world_icon/lock/note/Text")] private ZoUILangText _lockNote = null!;

    private Action<WorldItem>? _clickCallback;

    /// <summary>Null on the card that promises more worlds.</summary>
    public MapWorldConfig? Config { get; private set; }

    public Node GetNameNode() => _title.Node;

    public void SetData(int worldId, Action<WorldItem>? clickCallback)
    {
        // An id that is not in the list gives null, and the card then acts like the one without a
        // world.
        Config = MapDataManager.Instance.WorldConfigs.Find(world => world.world_id == worldId);
        _clickCallback = clickCallback;
        UpdateView();
    }

    public void UpdateView()
    {
        AssignNodes();
        if (Config is not { } world)
            return;

        bool isUnlocked = world.IsWorldUnlocked();
        _title.SetTextId(world.name);
        worldIcon.Color = isUnlocked ? Color.White : new Color(LockedBrightness, LockedBrightness, LockedBrightness);
        _lockAnimator.Node.SetActive(!isUnlocked);
        _keyIcon.SetActive(!isUnlocked);
        starIcon.SetActive(isUnlocked);
        _keyCountText.Value = isUnlocked
            ? $"{world.GetCurrentStarCount()}/{StarsPerWorld}"
            : new KeyProgress(world.GetCurrentKeyCount(), MapWorldConfig.StandardKeyCount).Shortfall;

        // The keys open a world only once its opening date has come; before that no number of them does.
        _lockNote.SetTextId(world.IsOpened() ? MapText.KeysOpenWorld : MapText.WorldInLaterUpdate);
    }

    public void ShowInAnimation() => _animator.Play("world_in");

    public void ShowUnlockAnimation(Action? complete) => _lockAnimator.Play("lock_open", () =>
    {
        // The callback must come first: it unlocks the world, and drawing before it would show the
        // lock again.
        complete?.Invoke();
        UpdateView();
    });

    /// <summary>
    /// Takes the same path as a real tap, so both give the same result.
    /// </summary>
    public void SimulatedTouch() => OnItemClicked();

    [ZoUIButton("world_icon")]
    public void OnItemClicked()
    {
        if (Config is null)
            FloatTips.ShowText(MapText.MoreWorldsComing);
        else
            _clickCallback?.Invoke(this);
    }
}
