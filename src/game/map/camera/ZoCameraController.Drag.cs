namespace LadleLane.Game;

// Dragging. It is polled, so that it works over markers and bare ground alike.
public partial class ZoCameraController
{
    private const float DragThresholdPixels = 10;
    private const float TrailSmoothTime = 0.1f;

    private bool mTouchedDown;
    private bool mMouseMove;

    /// <summary>The screen point of the press.</summary>
    private Vector2 mMousePositonDefault;

    /// <summary>The world point that the drag holds under the pointer.</summary>
    private Vector2 mCameraPositon;

    /// <summary>The pointer's smoothed trail, in pixels.</summary>
    private Vector2 CameraDirP;

    /// <summary>The pointer's lead over its trail, which after the release is the speed of the fling.</summary>
    private Vector2 CameraDir;
    private Vector2 _cameraDirVelocity;

    private static Vector2 Pointer => Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.MousePosition;

    public virtual void OnTouchedScreen()
    {
        mMousePositonDefault = CameraDirP = Pointer;
        _cameraDirVelocity = Vector2.Zero;
        mMouseMove = false;
        mTouchedDown = true;
        OnUpdateCameraBound();
    }

    public void ClearTouchDown()
    {
        mMouseMove = mTouchedDown = false;
        OnUpdateCameraBound();
    }

    private void WatchForTouch()
    {
        mMouseMove = false;
        var touch = ZoGameUtil.Instance;
        if (touch.IsTouchDown() && !touch.IsTouchUp() && Scene.FindComponent<ZoCanvasEvent>() is null)
        {
            touch.TouchDown();
            OnTouchedScreen();
        }
    }

    private void EndTouch()
    {
        uiEventMask?.Node.SetActive(false);
        mTouchedDown = IsScrollDraged = false;
    }

    private void Drag(Camera camera)
    {
        var pointer = Pointer;
        var underPointer = camera.ScreenToWorld(pointer).XY();
        var travel = Vector2.Abs(pointer - mMousePositonDefault);
        CameraDir = mMouseMove ? pointer - CameraDirP : Vector2.Zero;
        CameraDirP = SmoothDamp(CameraDirP, pointer, ref _cameraDirVelocity, TrailSmoothTime);
        target = null;
        if (mMouseMove)
        {
            Place(camera, Allowed(camera.Node.Position.XY() + mCameraPositon - underPointer));
        }
        else if (Math.Max(travel.X, travel.Y) > DragThresholdPixels)
        {
            uiEventMask?.Node.SetActive(true);
            mMouseMove = true;
            Framed = [];
            ZoGameUtil.Instance.TouchMove();
            mCameraPositon = underPointer;
        }
    }

    /// <summary>Soft edges let the camera past its limits, but only on an axis along which it has room at all.</summary>
    private Vector2 Allowed(Vector2 point)
    {
        var inside = ClampToBounds(point);
        return m_OutRect ? new Vector2(leftBound < rightBound ? point.X : inside.X, bottomBound < topBound ? point.Y : inside.Y) : inside;
    }
}
