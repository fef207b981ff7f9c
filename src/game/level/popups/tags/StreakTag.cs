namespace LadleLane.Game;

/// <summary>The tag of a win streak: a bar towards the next tier, which grows after a win and drains after a loss.</summary>
public abstract class StreakTag(LevelStreak streak, string tierUpState) : Zo_ActFightDrop
{
    /// <summary>The full bar's width, and how far it moves in a second.</summary>
    private readonly float m_ProgressMax = 90;

    public List<Sprite> m_SpriteList = [];

    [ZoUIObject("icon/ani/bql_0")] protected Image m_bql_0 = null!;
    [ZoUIObject("icon/ani/bql_1")] protected Image m_bql_1 = null!;

    [ZoUIObject("Slider/Mask")] private Node m_Mask = null!;
    [ZoUIObject("Slider/Text")] private ZoUILangText m_Text = null!;
    [ZoUIObject("icon")] private Animator m_ani = null!;

    /// <summary>The wins that fill the bar on show; 0 when the event has no rewards.</summary>
    private int target;

    public override void OnInit()
    {
        base.OnInit();
        Draw(m_EntryType == Zo_ActFightDropEntryType.PopLevel ? streak.Now : streak.Before);
    }

    public override void OnShow()
    {
        base.OnShow();
        if (m_EntryType != Zo_ActFightDropEntryType.PopLevel && target > 0)
            PlayResult().Forget();
    }

    /// <summary>Shows the pictures of the tier being worked on and of the next, and tells the wins that the tier needs.</summary>
    protected abstract int ShowTier(int phase, int wins);

    protected virtual void ShowProgress(float share) => m_Mask.SetWidth(m_ProgressMax * share);

    protected virtual void OnTierUp()
    {
    }

    protected Sprite? Picture(string name) => m_SpriteList.Find(sprite => sprite.Name == name);

    private void Draw((int Phase, int Wins) state)
    {
        target = ShowTier(state.Phase, state.Wins);
        ShowCount(state.Wins);
        ShowProgress(ShareOf(state.Wins));
    }

    private float ShareOf(int wins) => target > 0 ? Math.Min(1, (float)wins / target) : 0;

    private void ShowCount(int wins) => m_Text.SetText(target > 0 ? $"{Math.Min(wins, target)}/{target}" : "");

    private async Task PlayResult()
    {
        int before = streak.Before.Wins, after = m_EntryType == Zo_ActFightDropEntryType.Win ? before + 1 : 0;
        await MoveBar(ShareOf(before), ShareOf(after));
        bool tierUp = before < target && after == target;
        if (tierUp)
        {
            ShowCount(after);
            OnTierUp();
            await m_ani.PlayAsync(tierUpState);
            m_ani.Rebind();
        }

        Draw(streak.Now);
        if (tierUp && after < target)
            await MoveBar(0, ShareOf(streak.Now.Wins));
    }

    private Task MoveBar(float from, float to)
    {
        var moved = new TaskCompletionSource();
        Tween.Float(from, to, Math.Abs(to - from), ShowProgress).SetEase(Ease.Linear).SetTarget(this).OnComplete(moved.SetResult);
        return moved.Task;
    }
}
