using System.Runtime.InteropServices;
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// Draws the renderers at and below its node once into a picture of the screen's size, and shows that picture until
/// something in them changes: a node moves, shows or hides, a picture, colour or size changes, or the camera moves.
/// Meant for back layers of several pictures that seldom change, such as the map's sea and ground; for one or two
/// pictures it saves nothing. While they keep changing (a drag) they are drawn as usual. They are also drawn as usual
/// when something from outside would come between them in the drawing order, when a group fades them, and when one of
/// them is of a kind that it cannot follow (a text, a mesh, a raw image, an effect, additive blending).
/// </summary>
public sealed class CachedLayer : Component
{
    private static readonly SKPaint _copy = new() { BlendMode = SKBlendMode.SrcOver };
    private static readonly SKPaint _opaqueCopy = new() { BlendMode = SKBlendMode.Src };

    private readonly DrawState _state = new();
    private readonly List<Raster> _used = [];
    private readonly ScreenSurface _surface = new();
    private SKImage? _image;

    /// <summary>Where the picture is empty or opaque, so that showing it skips the one and copies the other.</summary>
    private Coverage? _coverage;

    /// <summary>No pixel of the picture lets what is behind it show, so it is copied whole.</summary>
    private bool _isOpaque;
    private bool _isImageValid;

    /// <summary>The renderers of its subtree in this frame's drawing list; set while the list is gathered.</summary>
    internal int Entries { get; set; }

    /// <summary>The frame of the list that <see cref="Entries"/> counts.</summary>
    internal long CountedIn { get; set; }

    /// <summary>Whether the last frame showed the kept picture; for tests.</summary>
    public bool WasShownCached { get; private set; }

    /// <summary>How often the picture was drawn anew; for tests.</summary>
    public int Renders { get; private set; }

    /// <summary>
    /// Draws the run of entries that belong to this layer, cached if it can. False when the caller must draw them itself.
    /// </summary>
    internal bool TryDraw(ReadOnlySpan<DrawList.Entry> run, Camera camera, Painter main, Painter own)
    {
        WasShownCached = false;
        var canvas = main.Canvas;
        if (canvas is SKNoDrawCanvas)
            return false;

        ReadyNear(run, camera);
        if (!Record(run, camera, canvas.Context))
        {
            Release();
            return false;
        }

        // Made as soon as the layer is seen, with the screen that shows it, rather than in the frame that the map comes to rest.
        if (!HasSurface(camera.PixelSize, canvas.Context))
            return false;

        if (!_state.IsUnchanged())
        {
            _isImageValid = false;
            return false;
        }

        if (!_isImageValid && !Render(run, camera, canvas, main, own))
            return true;

        RasterCache.Touch(_used);
        main.Used?.AddRange(_used);
        canvas.ResetMatrix();
        if (_coverage is null)
            _surface.Surface!.Draw(canvas, 0, 0, _isOpaque ? _opaqueCopy : _copy);
        else
            _coverage.Draw(canvas, _image!, SKRect.Create(_image!.Width, _image.Height), SKSamplingOptions.Default, _copy);

        WasShownCached = true;
        return true;
    }

    /// <summary>Whether it holds a picture or the surface to draw one; false once its node is hidden or gone.</summary>
    internal bool HoldsPicture => _surface.Surface is not null;

    /// <summary>Its entries are drawn one by one this frame, as something outside the layer comes between them.</summary>
    internal void DrawnDirectly() => Release();

    /// <summary>Lets go of the picture; it is made again when next wanted.</summary>
    internal void Release()
    {
        WasShownCached = false;
        _image?.Dispose();
        _image = null;
        _coverage = null;
        _surface.Dispose();
        _isImageValid = false;
        _used.Clear();
    }

    protected override void Disabled() => Release();

    /// <summary>Behind a loading screen, asks for the pictures of its renderers that lie out of sight but near it.</summary>
    private static void ReadyNear(ReadOnlySpan<DrawList.Entry> run, Camera camera)
    {
        if (!RasterCache.IsChanging)
            return;

        foreach (var entry in run)
        {
            if (entry.Item is SpriteRenderer renderer)
                ReadyAhead.Near(renderer, camera);
        }
    }

    /// <summary>
    /// Finds whether the picture is opaque, reading it back once from the graphics card if that is where it was drawn;
    /// only one that is not is looked at more closely, for its empty and opaque stretches.
    /// </summary>
    private unsafe void Judge(SKSurface surface, int width, int height)
    {
        // Outside the managed heap, so that making a layer again after each drag leaves no garbage, and freed at once.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = (nint)NativeMemory.Alloc((nuint)info.BytesSize);
        try
        {
            _coverage = null;
            _isOpaque = false;
            if (!surface.ReadPixels(info, pixels, info.RowBytes, 0, 0))
                return;

            var bytes = new ReadOnlySpan<byte>((void*)pixels, info.BytesSize);
            _isOpaque = true;
            for (var i = 3; i < bytes.Length && _isOpaque; i += 4)
                _isOpaque = bytes[i] == byte.MaxValue;

            if (_isOpaque)
                return;

            using var pixmap = new SKPixmap(info, pixels);
            _coverage = Coverage.Of(pixmap);
        }
        finally
        {
            NativeMemory.Free((void*)pixels);
        }
    }

    /// <summary>Has the surface for the camera's size on the screen's graphics card made, unless it has it. False when none can be made.</summary>
    private bool HasSurface(Vector2 size, GRRecordingContext? gpu)
    {
        if (_surface.Fits(size, gpu))
            return true;

        Release();
        return _surface.Make(size, gpu);
    }

    private bool Record(ReadOnlySpan<DrawList.Entry> run, Camera camera, GRRecordingContext? gpu)
    {
        _state.Begin();
        _state.Add(camera);
        _state.Add(gpu);
        _state.Add(camera.View);
        _state.Add(camera.PixelSize);
        foreach (var entry in run)
        {
            if (entry.Item is not Renderer renderer || entry.Context.Alpha < 1 || !renderer.Record(_state))
                return false;
        }

        return true;
    }

    /// <summary>Draws the run into the picture. False when a picture in it was not ready, and the run was drawn directly instead.</summary>
    private bool Render(ReadOnlySpan<DrawList.Entry> run, Camera camera, SKCanvas screen, Painter main, Painter own)
    {
        _image?.Dispose();
        _image = null;
        _coverage = null;
        _used.Clear();
        var surface = _surface.Surface!;
        surface.Canvas.Clear(SKColors.Transparent);
        own.WaitsForPictures = main.WaitsForPictures;
        own.WaitsForMissingPictures = main.WaitsForMissingPictures;
        own.MissedPicture = false;
        own.StandIns = 0;
        own.Used = _used;
        own.DrawRun(surface.Canvas, camera, run);
        own.Used = null;
        own.EndFrame();
        Renders++;
        if (own.MissedPicture || own.StandIns > 0)
        {
            // Shown as it is this once, and made again when the pictures are ready.
            main.MissedPicture |= own.MissedPicture;
            _used.Clear();
            screen.ResetMatrix();
            surface.Draw(screen, 0, 0, _copy);
            return false;
        }

        // Only a picture shown in parts needs an image of its own: one shown whole is copied from the surface, which
        // makes no garbage each time the layer is drawn again after a drag.
        Judge(surface, _surface.Size.Width, _surface.Size.Height);
        if (_coverage is not null)
            _image = surface.Snapshot();
        _isImageValid = true;
        return true;
    }
}
