using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Draws the scene through its cameras.</summary>
internal static class SceneDrawing
{
    private static readonly SKColor _backdrop = new(0x12, 0x1C, 0x52);
    private static readonly DrawList _list = new(listsSprites: true);
    private static readonly Painter _painter = new();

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

    /// <summary>Draws a frame with every picture at its proper scale, so that one scene always gives the same pixels.</summary>
    public static void DrawComplete(SKCanvas screen)
    {
        // The rehearsal sets all the workers going on the missing pictures.
        using (var rehearsal = new SKNoDrawCanvas(Screen.Width, Screen.Height))
            Draw(rehearsal);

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

    private static void EndFrame()
    {
        _painter.EndFrame();
        RasterCache.EndFrame();
    }

    private static void DrawCameras(SKCanvas screen)
    {
        var cameras = Camera.InOrder;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
                DrawToTexture(cameras[i], target);
        }

        screen.Clear(_backdrop);
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                DrawCamera(cameras[i], screen);
        }
    }

    private static void DrawToTexture(Camera camera, RenderTexture target)
    {
        target.Clear(Color.Clear);
        DrawCamera(camera, target.Surface.Canvas);
    }

    /// <summary>
    /// Draws the run of a cached layer's entries that starts at <paramref name="start"/>. Gives the end of the run when it
    /// is drawn, and its end negated when the caller is to draw it entry by entry.
    /// </summary>
    private static int TryDrawCached(ReadOnlySpan<DrawList.Entry> entries, int start, CachedLayer cache, Camera camera, float cameraZ)
    {
        var end = _list.RunOf(start, cache);
        if (end < 0)
        {
            cache.DrawnDirectly();
            return end;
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

    private static void DrawCamera(Camera camera, SKCanvas canvas)
    {
        var saved = canvas.Save();
        var cameraZ = camera.Node.Position.Z;
        _painter.Begin(canvas, camera);
        var entries = _list.Entries;
        _painter.FindCovers(entries, camera, cameraZ);
        if (camera.Background.A > 0 && !_painter.IsAllHidden())
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        var drawnDirectly = 0;
        try
        {
            for (var i = 0; i < entries.Length; i++)
            {
                if (entries[i] is not { Item: Renderer renderer, Context.Alpha: > 0 } entry || !entry.IsSeenBy(camera, cameraZ))
                    continue;

                if (i >= drawnDirectly && entry.Context.Cache is { } cache)
                {
                    var end = TryDrawCached(entries, i, cache, camera, cameraZ);
                    if (end > 0)
                    {
                        i = end - 1;
                        continue;
                    }

                    drawnDirectly = -end;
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
