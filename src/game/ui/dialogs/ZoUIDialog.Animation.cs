/*
 * Plays a dialog's entrance and exit and moves its state along with them. The start methods choose
 * by option between a custom animation, the built-in scaling and none; the built-in one is then
 * advanced by OnUpdate frame by frame. Entrances end in OnShowed and exits in FinishClosing. Both
 * directions share one progress counter, which each start sets back to 0.
 */
namespace LadleLane.Game;

public abstract partial class ZoUIDialog
{
    private const float ShowsPerSecond = 5;
    private const float ClosesPerSecond = 10;

    private float m_DialogAnimationTick;

    /// <summary>A custom entrance; it must end by calling <see cref="OnShowed"/>.</summary>
    public virtual void OnAnimationIn()
    {
    }

    /// <summary>A custom exit; it must end by calling <see cref="FinishClosing"/>.</summary>
    public virtual void OnAnimationOut()
    {
    }

    public virtual void OnUpdateDialogShowAnimation(float dt)
    {
        if (IsDestory)
        {
            return;
        }

        // Progress depends on time, not on frames: at 0.02 s a frame each step adds 0.1, so the
        // entrance lasts about 0.2 s and the exit, at twice the rate, about 0.1 s.
        m_DialogAnimationTick += ShowsPerSecond * dt;
        SetContentScale(ZoBezier.Bezier3(0.75f, 1.15f, 1f, m_DialogAnimationTick));
        if (m_DialogAnimationTick > 1)
        {
            OnShowed();
        }
    }

    public virtual void OnUpdateDialogCloseAnimation(float dt)
    {
        if (IsDestory)
        {
            return;
        }

        m_DialogAnimationTick += ClosesPerSecond * dt;
        SetContentScale(ZoBezier.Bezier3(1f, 1f, 0f, m_DialogAnimationTick));
        if (m_DialogAnimationTick > 1)
        {
            FinishClosing();
        }
    }

    protected void FinishClosing()
    {
        // The state is set before OnClosed runs the caller's callback, so a further OnClose from
        // there returns at once.
        m_DialogState = ZoUIDialogState.OnClosed;
        OnClosed();
    }

    private void StartShowAnimation()
    {
        switch (OptionsShowAni)
        {
            case ZoUIDialogOptionsShowAni.自定义动画:
                OnAnimationIn();
                break;
            case ZoUIDialogOptionsShowAni.默认动画:
                // The node is already active here, so the content is shrunk to nothing until the
                // first update gives it a size.
                SetContentScale(0);
                m_DialogAnimationTick = 0;
                m_DialogState = ZoUIDialogState.OnShowing;
                break;
            default:
                SetContentScale(1);
                // OnShowed is left to the next OnUpdate, so the buttons are not enabled within the
                // OnShow call itself.
                m_DialogState = ZoUIDialogState.OnShowedA;
                break;
        }
    }

    private void StartCloseAnimation()
    {
        switch (OptionsCloseAni)
        {
            case ZoUIDialogOptionsCloseAni.自定义动画:
                OnAnimationOut();
                break;
            case ZoUIDialogOptionsCloseAni.默认动画:
                m_DialogAnimationTick = 0;
                m_DialogState = ZoUIDialogState.OnClosing;
                break;
            default:
                // Without an animation the whole closing, callback included, runs inside the
                // OnClose call.
                FinishClosing();
                break;
        }
    }

    private void SetContentScale(float scale)
    {
        if (m_DialogContentObject.IsAlive())
        {
            m_DialogContentObject.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
