namespace LadleLane.Game;

/// <summary>The season map's drag camera, which can also be glided onto a point over a given time.</summary>
public sealed class SeasonActivityCameraController : EventMapCamera<SeasonActivityCameraController>
{
    /// <summary>Moves the camera there over <paramref name="duration"/> seconds, easing in and out, then calls back.</summary>
    public void MoveToLocation(Vector3 position, Action? complete, float duration)
    {
        FollowTarget(null, false);
        Node.TweenMove(position, duration).SetEase(Ease.InOutQuart).SetTarget(Node).OnComplete(() => complete?.Invoke());
    }
}
