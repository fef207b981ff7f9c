/*
 * Sends held directions and the submit and cancel keys to the selected node. Process calls
 * SendMove first and goes on to SendSubmitAndCancel only when no move was used, so a used move
 * suppresses both keys for that frame. The fields carry the time, direction and count of earlier
 * moves across frames, which paces the repeats.
 */
namespace LadleLane.Game;

public partial class KelvaneInputModule
{
    private const Key m_SubmitButton = Key.Enter;
    private const Key m_CancelButton = Key.Escape;
    private const float DeadZone = 0.6f;

    public float m_InputActionsPerSecond = 10;

    /// <summary>The seconds before a held direction starts repeating.</summary>
    public float m_RepeatDelay = 0.5f;

    private float m_PrevActionTime;
    private Vector2 m_LastMoveVector;
    private int m_ConsecutiveMoveCount;

    /// <returns>Whether the selected node used the event.</returns>
    private bool SendToSelected<T, TEvent>(TEvent data, Action<T, TEvent> function) where T : IEventHandler where TEvent : BaseEvent =>
        ZoExecuteEvents.Execute(EventSystem.Selected, data, function) && data.IsUsed;

    private bool SendMove()
    {
        var move = GetAxisEvent(Input.Navigation, DeadZone);
        if (move.Direction == MoveDirection.None)
        {
            // Letting go ends the run, so the next press starts again at a count of 1.
            m_ConsecutiveMoveCount = 0;
            return false;
        }

        var isSameWay = Vector2.Dot(move.MoveVector, m_LastMoveVector) > 0;
        // With the default values a held direction moves at once, again after 0.5 s, then about
        // every 0.1 s. A turn to another direction waits only 0.1 s.
        var wait = isSameWay && m_ConsecutiveMoveCount == 1 ? m_RepeatDelay : 1 / m_InputActionsPerSecond;
        if (Time.UnscaledNow <= m_PrevActionTime + wait)
        {
            return false;
        }

        m_ConsecutiveMoveCount = isSameWay ? m_ConsecutiveMoveCount + 1 : 1;
        m_PrevActionTime = Time.UnscaledNow;
        m_LastMoveVector = move.MoveVector;
        return SendToSelected(move, ZoExecuteEvents.moveHandler);
    }

    private void SendSubmitAndCancel()
    {
        if (Input.GetKeyDown(m_SubmitButton))
        {
            SendToSelected(GetBaseEvent(), ZoExecuteEvents.submitHandler);
        }

        if (Input.GetKeyDown(m_CancelButton))
        {
            SendToSelected(GetBaseEvent(), ZoExecuteEvents.cancelHandler);
        }
    }
}
