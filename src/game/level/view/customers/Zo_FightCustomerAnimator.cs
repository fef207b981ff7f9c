/*
 * Turns calls such as Walk or LeaveAngry into a one-off animation followed by a loop, with the
 * names taken from the customer's row. Init has to run for every new customer, since it loads that
 * row and clears the state left by the last one. Play does nothing until Started has subscribed to
 * the rig. When an animation ends, OnEnded compares its name with the row and runs the callback
 * that was waiting for it.
 */
namespace LadleLane.Game;

/// <summary>Plays a customer's animations by the names in the customer's look row, and reports when a farewell has ended.</summary>
public sealed class Zo_FightCustomerAnimator : Component
{
    [ZoUIObject("skeleton")] public Rig? skeletonAnimation;

    private CF0_6? m_Cfg;
    /// <summary>
    /// Guards against a second subscription to the rig and, in Play, holds back animations until
    /// the first one is made.
    /// </summary>
    private bool m_Started;
    private Mood m_Status;
    private string? m_IdleRandomAni;
    private Action? m_IdleRandomCallback;
    private Action? m_LeaveHappyCallback;
    private Action? m_LeaveAngryCallback;

    private enum Mood
    {
        Calm,
        Gesturing,
        Angry,
    }

    public void Init(int customerId)
    {
        ZoUIObject.BindNode(this, Node);
        m_Cfg = CF0_6.Helper.DataInstance.GetConfigById(customerId);
        m_Status = Mood.Calm;

        // A figure serves one customer after another: nothing of the last one's farewell may reach the next.
        (m_IdleRandomAni, m_IdleRandomCallback, m_LeaveHappyCallback, m_LeaveAngryCallback) = (null, null, null, null);
    }

    /// <summary>1 faces right, -1 left.</summary>
    public void SetDirection(float x) => Node.LocalScale = Node.LocalScale.WithX(x);

    public void Walk() => Play(null, m_Cfg?.p1);

    public void Idle() => Play(null, m_Cfg?.p11);

    public void Leave() => Walk();

    public void TriggerHappy() => Play(m_Cfg?.p31, m_Cfg?.p11);

    public void LeaveHappy(Action? leaveCallback)
    {
        Play(m_Cfg?.p32, m_Cfg?.p2);
        // Kept until the p32 animation ends; another call before that replaces it, and Init drops
        // it.
        m_LeaveHappyCallback = leaveCallback;
    }

    public void LeaveAngry(Action? leaveCallback)
    {
        Play(m_Cfg?.p41, m_Cfg?.p3);
        m_LeaveAngryCallback = leaveCallback;
    }

    public void UpdateAngry() => TurnAngry(m_Cfg?.p21);

    /// <summary>For a customer who is angry from the start; it works before the first frame.</summary>
    public void UpdateAngryInit()
    {
        // Play refuses to work before Started, so it is called early here; the flag turns the
        // engine's own later call into a no-op.
        Started();
        // With no outburst, the customer goes straight into the p22 loop.
        TurnAngry(null);
    }

    /// <summary>Plays a random gesture; an angry customer only calms down.</summary>
    public void IdleRandom(Action? completed)
    {
        if (m_Status == Mood.Angry)
        {
            Idle();
        }
        else
        {
            var gesture = m_Cfg?.RandomIdle();
            Play(gesture, m_Cfg?.p11);
            // Stored together with the gesture's name, because OnEnded can recognise a random
            // gesture only by the name picked this time.
            m_IdleRandomCallback = completed;
            m_IdleRandomAni = gesture;
        }

        // Both branches leave Angry, so the next UpdateAngry passes the test in TurnAngry and
        // plays its outburst again.
        m_Status = Mood.Gesturing;
    }

    public void OnResume() => skeletonAnimation?.Current?.TimeScale = 1;

    protected override void Started()
    {
        if (!m_Started)
        {
            m_Started = true;
            skeletonAnimation?.EntryEnded += entry => OnEnded(entry.Name);
        }
    }

    private static void RunOnce(ref Action? callback)
    {
        var taken = callback;
        // Cleared before the call, so the callback runs once and may itself store a new one
        // without having it wiped.
        callback = null;
        taken?.Invoke();
    }

    private void TurnAngry(string? outburst)
    {
        // An angry customer is left alone; repeated calls would otherwise restart the outburst
        // each time.
        if (m_Status != Mood.Angry)
        {
            Play(outburst, m_Cfg?.p22);
            m_Status = Mood.Angry;
        }
    }

    private void Play(string? once, string? loop)
    {
        // The loop is required even when there is a one-off, so a missing row, whose names all
        // come out null, plays nothing.
        if (!m_Started || skeletonAnimation == null || loop == null)
        {
            return;
        }

        if (string.IsNullOrEmpty(once))
        {
            skeletonAnimation.SetAnimation(loop, true);
        }
        else
        {
            skeletonAnimation.SetAnimation(once, false);
            // Queued behind the one-off, which would otherwise leave the figure without an
            // animation once it ends.
            skeletonAnimation.AddAnimation(loop, true);
        }
    }

    private void OnEnded(string animation)
    {
        if (animation == m_Cfg?.p32)
        {
            RunOnce(ref m_LeaveHappyCallback);
        }
        else if (animation == m_Cfg?.p41)
        {
            RunOnce(ref m_LeaveAngryCallback);
        }

        // Tested apart from the farewells, so a gesture that shares its name with one of them
        // still reports its end.
        if (animation == m_IdleRandomAni)
        {
            RunOnce(ref m_IdleRandomCallback);
        }
    }
}
