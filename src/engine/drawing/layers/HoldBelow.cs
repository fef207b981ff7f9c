using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// While its node is shown, holds still all that is drawn before the node's own renderer: the cameras below its camera
/// and what that camera draws first. That is drawn once into a picture of the screen's size and shown from it, so that
/// the frame costs one copy instead of the whole scene. Meant for the shade under a dialog, whose scene need not live
/// on under it; the shade itself and all above it are drawn as usual, so a shade that fades in looks the same. The
/// shade is never drawn into the picture: taking it in once it held still cost a copy of the picture on top of drawing
/// the shade into it, and the screen then had to wait for that picture, which made the frame of the join the dearest
/// of a dialog's opening, where one more pass of the shade a frame costs far less.
/// The picture is taken again when what is under it changes in a way that shows: something in it is shown or hidden,
/// a camera moves or the screen's size changes. The life of what stays (a node that moves or turns, a picture that
/// changes, a text) stands still until the node is hidden, when the picture goes. A change that a picture at hand
/// shows is not drawn whole again: what the last take drew is kept, and so is the same without the last renderer before
/// the shade, so that a change undone, that renderer gone or raised above the shade (the
/// currency bar over a dialog), or more renderers shown on top (the dialog the shade moves above) cost a copy and what
/// is new.
/// </summary>
public sealed class HoldBelow : Component
{
    private static readonly List<HoldBelow> _live = [];
    private static readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Room for the renderers of a busy screen, so that recording them makes no garbage.</summary>
    private const int RecordedObjects = 2048, RecordedNumbers = 64;

    private readonly DrawState _state = new(RecordedObjects, RecordedNumbers);

    private readonly List<Raster> _used = [];
    private readonly ScreenSurface _surface = new();

    /// <summary>Where the renderers of its own camera that the record holds lie in the list, in order.</summary>
    private readonly List<int> _ownEntries = new(RecordedObjects);

    /// <summary>What is shown; it may be one of the two kept below.</summary>
    private SKImage? _image;

    /// <summary>All under it as the last whole take drew it, whose record the state keeps aside.</summary>
    private SKImage? _base;

    /// <summary>The same without the last renderer of its own camera; null when it had none.</summary>
    private SKImage? _trimmed;

    /// <summary>The picture whose pixels the surface holds, when it is known.</summary>
    private SKImage? _onSurface;

    /// <summary>Every picture in the two kept was ready, at its proper scale.</summary>
    private bool _isBaseComplete;

    /// <summary>
    /// The base is still to be drawn, over the picture without the last renderer, which is shown meanwhile with that
    /// renderer drawn on top: the whole take's frame is spared that copy, and the next frame draws it.
    /// </summary>
    private bool _isBasePending;

    /// <summary>The frames in a row in which what is under it changed.</summary>
    private int _changes;

    /// <summary>Every picture in the held one was ready, at its proper scale.</summary>
    private bool _isComplete;

    static HoldBelow() => Loop.Resetting += _live.Clear;

    /// <summary>Whether the last frame showed the held picture; for tests.</summary>
    public bool WasShownHeld { get; private set; }

    /// <summary>How often anything was drawn into the picture; for tests.</summary>
    public int Takes { get; private set; }

    /// <summary>How often all under it was drawn anew; for tests.</summary>
    public int WholeTakes { get; private set; }

    /// <summary>Whether it holds a picture or the surface for one.</summary>
    internal bool HoldsPicture => _surface.Surface is not null;

    /// <summary>
    /// The shown hold that is drawn last, with the place of its camera among <paramref name="cameras"/> and of its
    /// renderer in the list; null when none is drawn by a camera that draws to the screen.
    /// </summary>
    internal static HoldBelow? Find(ReadOnlySpan<DrawList.Entry> entries, List<Camera> cameras, out int camera, out int entry)
    {
        camera = entry = -1;
        HoldBelow? found = null;
        for (var i = 0; i < _live.Count; i++)
        {
            var hold = _live[i];
            if (hold.PlaceIn(entries, cameras, out var holdCamera, out var holdEntry)
                && (found is null || holdCamera > camera || (holdCamera == camera && holdEntry > entry)))
            {
                (found, camera, entry) = (hold, holdCamera, holdEntry);
            }
            else
            {
                hold.WasShownHeld = false;
            }
        }

        return found;
    }

    /// <summary>
    /// Writes down what is under it this frame and shows the held picture on <paramref name="screen"/>, taking it first
    /// when that changed. Gives the first entry that the caller is to draw on top, or -1 when it is to draw it all as
    /// usual, as it keeps changing.
    /// </summary>
    /// <param name="draw">Draws onto a canvas the entries of a camera (by its place in order) in a range, and from the first also all that the cameras before it draw.</param>
    internal int TryShow(SKCanvas screen, ReadOnlySpan<DrawList.Entry> entries, List<Camera> cameras, int camera, int entry,
        Painter painter, Action<SKCanvas, int, int, int> draw)
    {
        WasShownHeld = false;
        Record(entries, cameras, camera, entry, screen.Context);
        var isUnchanged = _state.IsUnchanged();
        _changes = isUnchanged ? 0 : _changes + 1;
        if (!isUnchanged || !_isComplete || _image is null)
        {
            if (!TryReuse(painter, draw, camera, entry, cameras[camera].PixelSize, screen.Context))
            {
                DropImage();

                // Taken at the first change; while it goes on changing, drawn as usual until it holds still for a frame.
                if (_changes > 1 || !HasSurface(cameras[camera].PixelSize, screen.Context))
                    return -1;

                TakeWhole(painter, draw, camera, entry);
            }
        }
        else if (_isBasePending)
        {
            CompleteBase(painter, draw, camera, _ownEntries[^1], entry);
        }

        RasterCache.Touch(_used);
        screen.ResetMatrix();
        screen.DrawImage(_image!, 0, 0, SKSamplingOptions.Default, _copy);
        WasShownHeld = true;
        return _isBasePending ? _ownEntries[^1] : entry;
    }

    /// <summary>Lets go of the picture and its surface.</summary>
    internal void Release()
    {
        WasShownHeld = false;
        DropImage();
        DropKept();
        _state.ForgetKept();
        _surface.Dispose();
        _changes = 0;
    }

    protected override void Enabled() => _live.Add(this);

    protected override void Disabled()
    {
        _live.Remove(this);
        Release();
    }

    /// <summary>Where its node's renderer is drawn: by which screen camera, at which place in the list.</summary>
    private bool PlaceIn(ReadOnlySpan<DrawList.Entry> entries, List<Camera> cameras, out int camera, out int entry)
    {
        camera = entry = -1;
        for (var i = 0; i < entries.Length && entry < 0; i++)
        {
            if (entries[i].Item is Renderer && entries[i].Item.Node == Node)
                entry = i;
        }

        for (var i = 0; i < cameras.Count && entry >= 0; i++)
        {
            if (cameras[i].Target is null && entries[entry].IsSeenBy(cameras[i], cameras[i].Node.Position.Z))
            {
                camera = i;
                return true;
            }
        }

        // Not drawn this frame: nothing to hold.
        Release();
        return false;
    }

    /// <summary>
    /// What shows of all that is drawn under it: the screen's size, the cameras and their views, and which renderers
    /// are drawn in what order. Where they are and how they look is left out, which is what holds still.
    /// </summary>
    private void Record(ReadOnlySpan<DrawList.Entry> entries, List<Camera> cameras, int camera, int entry, GRRecordingContext? gpu)
    {
        _state.Begin();
        _ownEntries.Clear();
        _state.Add(gpu);
        _state.Add(new Vector2(Screen.Width, Screen.Height));
        for (var c = 0; c <= camera; c++)
        {
            var seer = cameras[c];
            if (seer.Target is not null)
                continue;

            var cameraZ = seer.Node.Position.Z;
            _state.Add(seer);
            _state.Add(seer.View);
            _state.Add(seer.PixelSize);
            _state.Add(seer.Background);
            var end = c == camera ? entry : entries.Length;
            for (var i = 0; i < end; i++)
            {
                if (entries[i] is { Item: Renderer renderer, Context.Alpha: > 0 } seen && seen.IsSeenBy(seer, cameraZ))
                {
                    _state.Add(renderer);
                    if (c == camera)
                        _ownEntries.Add(i);
                }
            }
        }
    }

    /// <summary>
    /// Shows a change under it from a picture at hand, when one shows it without drawing it all again: what the last
    /// whole take drew (a change went back); that without the last renderer of its own camera
    /// (which went, or moved above the shade, as a bar raised over a dialog does); or that with more renderers of its
    /// camera on top, which are then drawn over it. False when it must be taken whole.
    /// </summary>
    private bool TryReuse(Painter painter, Action<SKCanvas, int, int, int> draw, int camera, int entry, Vector2 size, GRRecordingContext? gpu)
    {
        if ((_base is null && !_isBasePending) || !_isBaseComplete || !_surface.Fits(size, gpu)
            || _state.AgainstKept() is not { } against || _ownEntries.Count < against + (_isBasePending ? 1 : 0))
        {
            return false;
        }

        if (against == -1 && _trimmed is not null)
        {
            // What is left is what later changes are weighed against.
            Show(null);
            if (_onSurface == _base)
                _onSurface = null;

            // A surface that nothing was drawn on since its last picture hands that same picture back, so the two kept
            // are one when the last renderer drew nothing (it lay out of sight): that one stays.
            if (_base != _trimmed)
                _base?.Dispose();
            (_base, _trimmed, _isBasePending) = (_trimmed, null, false);
            _state.Keep();
            Show(_base);
            return true;
        }

        if (_isBasePending && against >= 0)
            CompleteBase(painter, draw, camera, _ownEntries[_ownEntries.Count - 1 - against], against > 0 ? _ownEntries[^against] : entry);

        if (_base is null)
            return false;

        if (against == 0)
        {
            Show(_base);
        }
        else if (against > 0 && _ownEntries[^against] > 0)
        {
            Show(_base);
            Take(painter, draw, camera, _ownEntries[^against], entry);
            Takes++;
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Draws all under it into the picture, to keep as the base to come back to, and keeps the same without the last
    /// renderer of its own camera. That renderer is drawn over the screen this frame and into the base the next, so
    /// that the frame of the take, the dearest, does not also copy the picture.
    /// </summary>
    private void TakeWhole(Painter painter, Action<SKCanvas, int, int, int> draw, int camera, int entry)
    {
        DropKept();
        _used.Clear();
        var last = _ownEntries.Count > 0 ? _ownEntries[^1] : 0;
        if (last > 0)
        {
            Take(painter, draw, camera, 0, last);
            (_trimmed, _isBaseComplete, _isBasePending) = (_image, _isComplete, true);
        }
        else
        {
            Take(painter, draw, camera, 0, entry);
            (_base, _isBaseComplete) = (_image, _isComplete);
        }

        _state.Keep();
        Takes++;
        WholeTakes++;
    }

    /// <summary>Draws the base: the last renderer of the whole take, from its entry up to the end given, over the picture without it.</summary>
    private void CompleteBase(Painter painter, Action<SKCanvas, int, int, int> draw, int camera, int last, int end)
    {
        Show(_trimmed);
        Take(painter, draw, camera, last, end);
        (_base, _isBasePending) = (_image, false);
        _isBaseComplete &= _isComplete;
        _isComplete = _isBaseComplete;
        Takes++;
    }

    /// <summary>
    /// Draws a range of entries into the picture, over what it shows unless the range starts at the bottom. One with
    /// pictures still missing is taken again next frame.
    /// </summary>
    private void Take(Painter painter, Action<SKCanvas, int, int, int> draw, int camera, int start, int end)
    {
        var canvas = _surface.Surface!.Canvas;
        if (start > 0 && _image is not null && _onSurface != _image)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default, _copy);
        }

        Show(null);
        var (standIns, missed) = (painter.StandIns, painter.MissedPicture);
        (painter.StandIns, painter.MissedPicture, painter.Used) = (0, false, _used);
        try
        {
            draw(canvas, camera, start, end);
        }
        finally
        {
            painter.Used = null;
        }

        _isComplete = !painter.MissedPicture && painter.StandIns == 0;
        painter.StandIns += standIns;
        painter.MissedPicture |= missed;
        _image = _onSurface = _surface.Surface!.Snapshot();
    }

    /// <summary>Shows a picture kept, or none; the one shown before goes unless it is kept.</summary>
    private void Show(SKImage? kept)
    {
        if (_image != _base && _image != _trimmed)
        {
            if (_onSurface == _image)
                _onSurface = null;
            _image?.Dispose();
        }

        _image = kept;
        _isComplete = kept is null || _isBaseComplete;
    }

    private void DropImage() => Show(null);

    /// <summary>Lets go of the pictures kept, and of the one shown with them.</summary>
    private void DropKept()
    {
        if (_image == _base || _image == _trimmed)
            _image = null;
        if (_onSurface == _base || _onSurface == _trimmed)
            _onSurface = null;
        _base?.Dispose();
        _trimmed?.Dispose();
        (_base, _trimmed, _isBasePending) = (null, null, false);
    }

    /// <summary>Has the surface for the camera's size on the screen's graphics card made, unless it has it. False when none can be made.</summary>
    private bool HasSurface(Vector2 size, GRRecordingContext? gpu)
    {
        if (_surface.Fits(size, gpu))
            return true;

        Release();
        return _surface.Make(size, gpu);
    }
}
