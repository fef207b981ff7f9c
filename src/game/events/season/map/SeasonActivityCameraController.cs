namespace LadleLane.Game;

/// <summary>The season map's drag camera, which can also be glided onto a point over a given time.</summary>
public sealed class SeasonActivityCameraController : EventMapCamera<SeasonActivityCameraController>
{
    /// <summary>
    /// The rooms are drawn for the design's height, with rows above and below it for narrower windows: the view comes back
    /// level with the room once a repair's zoom is over, as at a window of the design's shape it cannot move up or down.
    /// </summary>
    protected override float? ScrolledHeight => DesignHeight;

    /// <summary>
    /// Glides back to the view that the room opens with, which is composed so that the screen's panels stand clear of
    /// the room's pieces; a repair's close look leaves the camera on its slot.
    /// </summary>
    public void GlideHome(float duration) => MoveToLocation(new Vector3(CentreFor(0), 0, Node.Position.Z), null, duration);

    /// <summary>Moves the camera there over <paramref name="duration"/> seconds, easing in and out, then calls back.</summary>
    public void MoveToLocation(Vector3 position, Action? complete, float duration)
    {
        FollowTarget(null, false);
        Node.TweenMove(position, duration).SetEase(Ease.InOutQuart).SetTarget(Node).OnComplete(() => complete?.Invoke());
    }
}
