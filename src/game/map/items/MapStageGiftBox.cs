/*
 * Shows how many of a stage's keys are in. A tap either tells the player what is missing or hands
 * the stage to the unlock callback. SetData stores stage, count and callback together and redraws;
 * the text, the shaking and the tap all read Keys, so they agree. The count is a snapshot, and
 * newly won keys show only after another SetData.
 */
namespace LadleLane.Game;

/// <summary>The gift box that ends the current stage and opens once its keys are in.</summary>
public sealed class MapStageGiftBox : ZoUIComponent
{
    private const string ID_ANI_SHAKE = "Shake";

    [ZoUIObject("")] private MapTouchAbleObject _touchNode = null!;
    [ZoUIObject("icon")] private SpriteRenderer _icon = null!;
    [ZoUIObject("icon")] private Animator _iconAnimator = null!;
    [ZoUIObject("hand")] private Node _handAnimationNode = null!;
    [ZoUIObject("number")] private Text _text = null!;
    [ZoUIObject("key_bg/key")] private Node _keyTransform = null!;

    private Action<MapStageConfig>? _unlockAction;
    private int _currentStageObtainedCount;
    private MapStageConfig? _stageConfig;

    /// <summary>
    /// Setting this redraws nothing, unlike LevelConfig of MapLevelItem. SetData does both.
    /// </summary>
    public MapStageConfig? StageConfig
    {
        get => _stageConfig;
        set => _stageConfig = value;
    }

    /// <summary>The first box of the game, which a tutorial introduces.</summary>
    public bool IsFirstBox => StageConfig is { world_id: 1, id: 1 };

    /// <summary>
    /// Worked out on each read. Without a stage, the number needed is 0.
    /// </summary>
    private KeyProgress Keys => new(_currentStageObtainedCount, StageConfig?.key_count ?? 0);

    public Sprite? GetGiftBoxSprite() => _icon.Sprite;

    public Node GetKeyTranform() => _keyTransform;

    public void SimulatedTouch() => OnItemTouched();

    public void SetData(MapStageConfig stage, int currentStageObtainedCount, Action<MapStageConfig>? unlockCallback)
    {
        Node.SetActive(true);
        (StageConfig, _currentStageObtainedCount, _unlockAction) = (stage, currentStageObtainedCount, unlockCallback);
        UpdateView();
    }

    public void UpdateView()
    {
        AssignNodes();
        _text.Value = $"{Keys}";
        _iconAnimator.SetBool(ID_ANI_SHAKE, Keys.IsMet);
        // The first box gets no hand even when its keys are in, because the map's tutorial points
        // at it.
        _handAnimationNode.SetActive(Keys.IsMet && !IsFirstBox);
    }

    public void OnItemTouched()
    {
        if (StageConfig is not { } stage)
            return;

        Log.Info($"MapLevelItem touched------>stage id :{stage.id}");
        if (!Keys.IsMet)
        {
            StageGiftBoxDialog.Show(Keys.Held, Keys.Needed).Forget();
            return;
        }

        _unlockAction?.Invoke(stage);
        // This comes after the callback, so whatever shows the box again through SetData has to
        // run later, or it is undone here.
        Node.SetActive(false);
    }

    protected override void NodesAssigned() => _touchNode.SetTouchedCallbackAction(OnItemTouched);

    // An animator forgets its parameters while the map is put aside.
    protected override void Enabled()
    {
        if (StageConfig is not null)
            UpdateView();
    }
}
