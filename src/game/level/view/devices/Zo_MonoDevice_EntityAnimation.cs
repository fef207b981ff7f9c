/*
 * Maps a cooking slot's status to an animator state name and plays it on the node's own animator,
 * which is fetched in Started. The last name played is remembered, so repeated updates do not
 * restart it.
 */
namespace LadleLane.Game;

/// <summary>Plays one animator state for each stage of a cooking slot.</summary>
public sealed class Zo_MonoDevice_EntityAnimation : Component
{
    public string? m_AniIdle;
    public string? m_AniStart;
    public string? m_AniStartLoop;
    public string? m_AniCooded;
    public string? m_AniStart2;
    public string? m_AniCooded2;
    public string? m_AniReayTrans;
    public string? m_AniReay;

    private Animator? m_Animator;
    private string? _CurrentAniStateName;

    public void UpdateAnimation(Zo_DeviceTool_Status status)
    {
        var state = status switch
        {
            Zo_DeviceTool_Status.Idle => m_AniIdle,
            Zo_DeviceTool_Status.Cooking1 => m_AniStart,
            Zo_DeviceTool_Status.Cooking1_DonePre or Zo_DeviceTool_Status.Cooking1_Done => m_AniCooded,
            Zo_DeviceTool_Status.Cooking2 => m_AniStart2,
            Zo_DeviceTool_Status.Cooking2_Done => m_AniCooded2,
            Zo_DeviceTool_Status.Ready => m_AniReayTrans,
            _ => null,
        };
        // A status without a case, or an unset name, leaves the current state playing.
        // Cooking1_DonePre followed by Cooking1_Done gives the same name, so nothing restarts. The
        // name is recorded only when an animator exists, so a call made before Started can be
        // repeated later with effect.
        if (m_Animator != null && !string.IsNullOrEmpty(state) && state != _CurrentAniStateName)
        {
            _CurrentAniStateName = state;
            m_Animator.Play(state);
        }
    }

    protected override void Started() => m_Animator = GetComponent<Animator>();
}
