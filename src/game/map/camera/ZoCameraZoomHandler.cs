/*
 * Turns finger spread or wheel travel into a pixel offset, and that into a new scale for the map's
 * ZoCamera2DFit. UpdateCamera picks the touch or the mouse path on each call, and both end in
 * ZoomCamera, which also clamps the camera that UpdateCamera remembered. The last pinch distance
 * is carried from call to call.
 */
namespace LadleLane.Game;

/// <summary>Turns a pinch or the wheel into a request to zoom the map. No map drives it, but the zoom limits are shared.</summary>
public sealed class ZoCameraZoomHandler : SingleTon<ZoCameraZoomHandler>
{
    public const float MazZoom = 2.2f;
    public const float MinZoom = 0.7f;

    private const float PixelsPerWheelNotch = 10;

    private Camera? _camera;
    private float? _lastPinch;
    private bool _bIsScaleAble = true;

    public static bool isValidScale(float scale) => scale is >= MinZoom and <= MazZoom;

    public void SetEnbale(bool enable) => _bIsScaleAble = enable;

    public void Reset() => _lastPinch = null;

    public void UpdateCamera(Camera camera)
    {
        if (!_bIsScaleAble || Scene.FindComponent<ZoCanvasEvent>() is not null)
            return;

        _camera = camera;
        if (Input.Touches.Count > 0)
            HandleTouch();
        else
            HandleMouse();
    }

    public void HandleTouch()
    {
        float? pinch = Input.Touches is [var first, var second, ..] ? Vector2.Distance(first.Position, second.Position) : null;
        // With fewer than two touches now or at the last call the difference is null and counts as
        // 0, so a new pinch starts without a jump.
        ZoomCamera(pinch - _lastPinch ?? 0);
        _lastPinch = pinch;
    }

    public void HandleMouse() => ZoomCamera(Input.Wheel.Y * PixelsPerWheelNotch);

    /// <param name="offset">How many pixels the fingers have moved apart.</param>
    public void ZoomCamera(float offset)
    {
        if (offset == 0 || SceneCameraController.Instance is not { ZoCamera2DFit: { } fit } controller)
            return;

        int halfSide = Math.Min(Screen.Width, Screen.Height) / 2;
        // Spreading the fingers lowers the scale: with a short side of 1080 pixels, 54 pixels take
        // off 54 / 540 * 1.5 = 0.15.
        fit.ScaleCamera(Math.Clamp(fit.CameraScale - offset / halfSide * (MazZoom - MinZoom), MinZoom, MazZoom), 0);
        controller.OnUpdateCameraBound();
        if (_camera.IsAlive())
            _camera.Node.Position = controller.ClampToBounds(_camera.Node.Position.XY()).WithZ(_camera.Node.Position.Z);
    }
}
