namespace LadleLane.Game;

// What the camera does by itself: gliding after a fling, easing back from an edge, following and moving to a place.
public partial class ZoCameraController
{
    private const float MoveSmoothTime = 0.5f;
    private const float SettleSmoothTime = 0.1f;
    private const float FlingUnitsPerPixel = 0.001f;
    private const float ArrivalDistance = 0.1f;
    private const float Tolerance = 0.001f;

    private Node? target;
    private bool mCameraAni;
    private bool mMoveToTarget;
    private Vector3 mTargetPosition;
    private Action? moveToLocationCallback;
    private Vector2 _currentVelocity;
    private Vector2 _currentVelocityT;

    /// <summary>Whether a smooth move is under way.</summary>
    public bool IsMoving => mMoveToTarget;

    /// <summary>Starts a smooth horizontal move, in place of any earlier one and its callback.</summary>
    public void MoveToLocation(float x, float y, float z, Action? cb)
    {
        mTargetPosition = new Vector3(x, y, z);
        moveToLocationCallback = cb;
        Framed = [];
        mMoveToTarget = true;
    }

    public void MoveToLocation(Node place, Action? cb)
    {
        var centre = ZoGameUtil.Instance.GetTransformCenterV3(place);
        MoveToLocation(centre.X, centre.Y, centre.Z, cb);
    }

    public void FollowTarget(Node? followed, bool needAnimation) => (target, mCameraAni) = (followed, needAnimation);

    private static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime) =>
        new(Maths.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime), Maths.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime));

    private void Drift(Camera camera)
    {
        float scale = ZoCamera2DFit?.m_CameraScale ?? 1;
        var point = camera.Node.Position.XY();
        if (target.IsAlive())
        {
            var followed = target.Position.XY();
            point = mCameraAni ? ClampToBounds(SmoothDamp(point, followed, ref _currentVelocity, scale * MoveSmoothTime)) : followed;
        }

        Place(camera, Settle(point, scale * SettleSmoothTime));
    }

    private void MoveOn(Camera camera)
    {
        var point = camera.Node.Position.XY();
        var goal = point.WithX(mTargetPosition.X);
        point = Settle(ClampToBounds(SmoothDamp(point, goal, ref _currentVelocity, MoveSmoothTime)), SettleSmoothTime);
        Place(camera, point);
        if (Math.Abs(point.X - ClampToBounds(goal).X) >= ArrivalDistance)
            return;

        // Taken first, as the callback may start the next move.
        var arrived = moveToLocationCallback;
        moveToLocationCallback = null;
        mMoveToTarget = false;
        _currentVelocity = Vector2.Zero;
        arrived?.Invoke();
    }

    /// <summary>Applies what is left of the fling, then the pull of the edges.</summary>
    private Vector2 Settle(Vector2 point, float smoothTime)
    {
        CameraDir = SmoothDamp(CameraDir, Vector2.Zero, ref _cameraDirVelocity, smoothTime);
        point = Allowed(point - CameraDir * (FlingUnitsPerPixel * Time.Delta / Time.FixedDelta));
        var inside = ClampToBounds(point);
        if (point != inside)
            return SmoothDamp(point, inside, ref _currentVelocityT, smoothTime);

        _currentVelocityT = Vector2.Zero;
        return point;
    }
}
