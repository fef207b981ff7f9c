/*
 * Adds a restart of the same level to the give-up dialog, paid for with a video or with diamonds.
 * OnUpdateUI shows one of the two buttons, depending on whether a video is on offer, and both ways
 * end in Restart. Subclasses supply the current level and the fallback level, which feed the text
 * and the ladder. The inherited close and resume choices stay available and cost nothing here.
 */
namespace LadleLane.Game;

/// <summary>The confirmation of a chain event, which also sells a replay of the level without the loss. Its template is give_up_chain.</summary>
[Template("Assets/Dazized/DazizedFight/UI/Prefab/give_up_chain.prefab")]
public abstract class ReplayConfirmation : GiveUpConfirmation
{
    private const int ReplayPrice = 35;

    [ZoUIObject("Bg/btn_continue_ad")] private Node m_btn_continue_ad = null!;
    [ZoUIObject("Bg/btn_continue")] private Node m_btn_continue = null!;
    [ZoUIObject("Bg/btn_continue/price")] private Text _price = null!;
    [ZoUIObject("Bg/content/Text")] private ZoUILangText m_Text = null!;
    // The base template has no ladder; each chain's own template adds one.
    [ZoUIObject("Bg/content/ActPro", Optional = true)] private ProgressLadder? m_ActPro;
    [ZoUIObject("")] private Zo_PopSprites m_PopSprites = null!;

    private readonly LevelVideo _video = LevelVideo.Replay();

    /// <summary>The level being played.</summary>
    protected abstract int CurrentLevel { get; }

    /// <summary>The level that a loss falls back to.</summary>
    protected abstract int FallbackLevel { get; }

    protected override bool ShowsDiamonds => true;

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_ActPro?.Init(m_PopSprites);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        m_ActPro?.OnUpdateUI(CurrentLevel, Zo_Popup_ActProgressEnum.Confirm);
        // Loops the drop from the current level to the fallback level as a preview; nothing is
        // taken from the player by it.
        m_ActPro?.PlayAniDecrease(CurrentLevel, FallbackLevel, loop: true);
    }

    public override void OnDestory()
    {
        _video.Withdraw();
        base.OnDestory();
    }

    protected override void OnUpdateUI()
    {
        bool byVideo = _video.Offer();
        m_btn_continue_ad.SetActive(byVideo);
        m_btn_continue.SetActive(!byVideo);
        _price.Value = $"{ReplayPrice}";
        m_Text.OnSetText(FallbackLevel);
    }

    protected override void OnMainChoice()
    {
        // With 34 diamonds the shop opens and the level is not restarted; with 35 the price is
        // taken first and the restart follows.
        if (BalanceLedger.Diamonds < ReplayPrice)
        {
            Shop.Show();
            return;
        }
        BalanceLedger.Raise(GameEvent.AddDiamonds, -ReplayPrice);
        Restart();
    }

    private static void Restart()
    {
        var run = Zo_FightManager.Instance;
        // Kept before StartFight, so that the callback destroys the level that was running at this
        // moment and not whatever FightMono refers to by then.
        var oldLevel = run.FightMono;
        ZoUIDialogManager.OnCloseAllDialog();
        run.StartFight(run.LevelParams, run.WorldId, run.DazizedId, run.Level, 1, run.LevelTypeD, startLoading: () =>
        {
            if (oldLevel.IsAlive())
                oldLevel.Node.Destroy();
        }).Forget();
    }

    [ZoUIButton("Bg/btn_resume")]
    private void OnBtn_btn_resume() => OnBtn_btn_continue();

    /// <summary>
    /// Restart is handed over as the callback, so this way charges no diamonds.
    /// </summary>
    [ZoUIButton("Bg/btn_continue_ad")]
    private void OnBtn_btn_continue_ad() => _video.Play(Restart);
}
