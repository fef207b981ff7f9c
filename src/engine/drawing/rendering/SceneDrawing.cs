using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Draws the scene through its cameras.</summary>
internal static class SceneDrawing
{
    private static readonly SKColor _backdrop = new(0x12, 0x1C, 0x52);
    private static readonly DrawList _list = new(listsSprites: true);
    private static readonly Painter _painter = new();

    private static readonly Action<SKCanvas, int, int, int> _drawHeld = DrawHeld;

    /// <summary>Draws cached layers into their pictures.</summary>
    private static readonly Painter _layerPainter = new();

    /// <summary>The window's graphics context, when there is one.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>Draws a frame without waiting for pictures. False when one that should be in it was not ready.</summary>
    public static bool Draw(SKCanvas screen)
    {
        _list.Gather();
        _painter.WaitsForPictures = false;
        _painter.MissedPicture = false;
        DrawCameras(screen);
        EndFrame();
        return !_painter.MissedPicture;
    }

    /// <summary>
    /// Draws a frame that misses no picture, as <see cref="Draw"/> would once all are made: it waits for those that have no
    /// image yet, while the others stand in at another scale. Draw first without waiting, which sets all the missing ones
    /// going at once; this thread then makes those that no rasteriser has taken up.
    /// </summary>
    public static void DrawWhole(SKCanvas screen)
    {
        _list.Gather();
        _painter.WaitsForPictures = false;
        _painter.WaitsForMissingPictures = true;
        _painter.MissedPicture = false;
        DrawCameras(screen);
        _painter.WaitsForMissingPictures = false;
        EndFrame();
    }

    /// <summary>Draws a frame with every picture at its proper scale, so that one scene always gives the same pixels.</summary>
    public static void DrawComplete(SKCanvas screen)
    {
        // The rehearsal sets all the workers going on the missing pictures.
        using (var rehearsal = new SKNoDrawCanvas(Screen.Width, Screen.Height))
        {
            _list.Gather();
            _painter.WaitsForPictures = false;
            DrawCameras(rehearsal);
            EndFrame(isRehearsal: true);
        }

        _painter.WaitsForPictures = true;
        DrawCameras(screen);
        EndFrame();
    }

    public static void Render(Camera camera, RenderTexture target)
    {
        _list.Gather();
        _painter.WaitsForPictures = true;
        DrawToTexture(camera, target);
        EndFrame();
    }

    private static void EndFrame(bool isRehearsal = false)
    {
        _painter.EndFrame();
        RasterCache.EndFrame(isRehearsal);
    }

    private static void DrawCameras(SKCanvas screen)
    {
        var cameras = Camera.InOrder;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
                DrawToTexture(cameras[i], target);
        }

        // Under a hold, the cameras below its own and what its own draws first come from its picture.
        var entries = _list.Entries;
        if (screen is not SKNoDrawCanvas && HoldBelow.Find(entries, cameras, out var camera, out var entry) is { } hold
            && hold.TryShow(screen, entries, cameras, camera, entry, _painter, _drawHeld) is var first and >= 0)
        {
            DrawCamera(cameras[camera], screen, first, entries.Length);
            DrawScreenCameras(camera + 1, cameras.Count, screen);
            return;
        }

        screen.Clear(_backdrop);
        DrawScreenCameras(0, cameras.Count, screen);
    }

    /// <summary>Draws the cameras in order from <paramref name="first"/> up to <paramref name="end"/> that draw to the screen.</summary>
    private static void DrawScreenCameras(int first, int end, SKCanvas screen)
    {
        var cameras = Camera.InOrder;
        for (var i = first; i < end; i++)
        {
            if (cameras[i].Target is null)
                DrawCamera(cameras[i], screen, 0, _list.Entries.Length);
        }
    }

    /// <summary>
    /// What a hold keeps: the entries of the camera in <paramref name="held"/> up to <paramref name="end"/>, as though
    /// nothing came after; from the first, over all that the cameras below it draw.
    /// </summary>
    private static void DrawHeld(SKCanvas canvas, int held, int start, int end)
    {
        if (start == 0)
        {
            canvas.Clear(_backdrop);
            DrawScreenCameras(0, held, canvas);
        }

        DrawCamera(Camera.InOrder[held], canvas, start, end);
    }

    private static void DrawToTexture(Camera camera, RenderTexture target)
    {
        target.Clear(Color.Clear);
        DrawCamera(camera, target.Surface.Canvas, 0, _list.Entries.Length);
    }

    /// <summary>
    /// Draws the run of a cached layer's entries that starts at <paramref name="start"/>. Gives the end of the run when it
    /// is drawn, and its end negated when the caller is to draw it entry by entry.
    /// </summary>
    private static int TryDrawCached(ReadOnlySpan<DrawList.Entry> entries, int start, CachedLayer cache, Camera camera, float cameraZ)
    {
        var end = _list.RunOf(start, cache);
        if (end < 0 || end > entries.Length)
        {
            cache.DrawnDirectly();
            return -Math.Abs(end);
        }

        var run = entries[start..end];
        foreach (var entry in run)
        {
            if (!entry.IsSeenBy(camera, cameraZ))
            {
                cache.DrawnDirectly();
                return -end;
            }
        }

        return cache.TryDraw(run, camera, _painter, _layerPainter) ? end : -end;
    }

    /// <summary>
    /// Draws the entries from <paramref name="start"/> up to <paramref name="end"/> that the camera sees, after its
    /// background when they begin at the first. What comes after the end hides nothing.
    /// </summary>
    private static void DrawCamera(Camera camera, SKCanvas canvas, int start, int end)
    {
        var saved = canvas.Save();
        var cameraZ = camera.Node.Position.Z;
        _painter.Begin(canvas, camera);
        var entries = _list.Entries[..end];
        _painter.FindCovers(entries, camera, cameraZ);
        if (camera.Background.A > 0 && start == 0 && !_painter.IsAllHidden())
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        var drawnDirectly = 0;
        try
        {
            for (var i = start; i < entries.Length; i++)
            {
                if (entries[i] is not { Item: Renderer renderer, Context.Alpha: > 0 } entry || !entry.IsSeenBy(camera, cameraZ))
                    continue;

                if (i >= drawnDirectly && entry.Context.Cache is { } cache)
                {
                    var last = TryDrawCached(entries, i, cache, camera, cameraZ);
                    if (last > 0)
                    {
                        i = last - 1;
                        continue;
                    }

                    drawnDirectly = -last;
                }

                _painter.Entry = i;
                renderer.Draw(_painter, entry.Context.Alpha);
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }
}
