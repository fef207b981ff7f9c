/*
 * Moves the content in two separate ways, both advanced once per tick. Setting MoveToPosition
 * starts a smooth move that TickMove carries to its target, even while EnableUpdate is off. The
 * end of a drag starts a snap that TickSnap takes from Inertia through Reverse back to None, and
 * EndSnap then reports the selected page. A new drag cancels the snap without a report.
 */
namespace LadleLane.Game;

public partial class ZoScrollPageView : IBeginDragHandler, IEndDragHandler
{
    private const float SnapSpeed = 500;
    private const float MoveSmoothTime = 0.3f;
    private const float ArrivalDistance = 1;

    private SnapState snapState;
    private Vector2 snapTargetPos;
    private Vector2 moveToPosition;
    private Vector2 _moveVelocity;
    private Action? MoveToPositionCallback;

    /// <summary>After a drag the content first glides, then is pulled to the nearest page.</summary>
    public enum SnapState
    {
        None,
        Inertia,
        Reverse,
    }

    public bool IsContentMoving { get; private set; }

    /// <summary>Setting it moves the content there smoothly.</summary>
    public Vector2 MoveToPosition
    {
        get => moveToPosition;
        set
        {
            // A callback still waiting from an earlier move is kept and runs on arrival at the new
            // place.
            moveToPosition = value;
            IsContentMoving = true;
        }
    }

    public void MoveToPositionWithAction(Vector2 position, Action? complete)
    {
        MoveToPosition = position;
        MoveToPositionCallback = complete;
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        OnScrollStartDrag?.Invoke();
        BreakSnap();
    }

    public void OnEndDrag(PointerEvent eventData) => StartSnap();

    public void StartSnap()
    {
        // The end of a drag is reported by EndSnap alone, so without snapping or pages
        // OnScrollEndDrag is not raised.
        if (isSnap && gridList.Count > 0)
        {
            snapState = SnapState.Inertia;
        }
    }

    public void BreakSnap() => snapState = SnapState.None;

    public void EndSnap()
    {
        if (snapState == SnapState.None)
        {
            return;
        }

        Scroll.StopMovement();
        snapState = SnapState.None;
        if (isScale)
        {
            // This also refreshes curSelectIndex, so it must come before the report below.
            UpdateScale();
        }

        OnScrollEndDrag?.Invoke(curSelectIndex);
    }

    private void TickMove()
    {
        if (!IsContentMoving)
        {
            return;
        }

        var position = ContentView.AnchoredPosition;
        if (Vector2.Distance(position, moveToPosition) > ArrivalDistance)
        {
            SetPosition(new Vector2(
                Maths.SmoothDamp(position.X, moveToPosition.X, ref _moveVelocity.X, MoveSmoothTime),
                Maths.SmoothDamp(position.Y, moveToPosition.Y, ref _moveVelocity.Y, MoveSmoothTime)));
            return;
        }

        // The callback is taken and the state cleared before the call, so that the callback can
        // start another move without having it wiped.
        var complete = MoveToPositionCallback;
        MoveToPositionCallback = null;
        IsContentMoving = false;
        complete?.Invoke();
    }

    private void TickSnap()
    {
        var position = ContentView.AnchoredPosition;
        if (snapState == SnapState.Inertia && Math.Abs(Scroll.Velocity.X) < SnapSpeed)
        {
            snapState = SnapState.Reverse;
            Scroll.StopMovement();
            // With a half view of 300 and a page centre at 500, x becomes -200, which puts that
            // centre mid-view. Without an active page the target is the current position, and the
            // snap ends on the next tick.
            snapTargetPos = NearestPage() is not { } page ? position
                : position with { X = fillView ? RestingX(page) : scrollHalfSize.X - gridCenterList[page].X };
        }
        else if (snapState == SnapState.Reverse && Math.Abs(position.X - snapTargetPos.X) < ArrivalDistance)
        {
            SetPosition(snapTargetPos);
            EndSnap();
        }
        else if (snapState == SnapState.Reverse)
        {
            // Each tick covers a fixed share of what is left: at a rate of 0.25, 100 units become
            // 75. The clamp prevents overshooting.
            SetPosition(Vector2.Lerp(position, snapTargetPos, Maths.Clamp01(Scroll.DecelerationRate)));
        }
    }
}
