using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Draws the scene through its cameras.</summary>
internal static class SceneDrawing
{
    private static readonly SKColor Backdrop = new(0x12, 0x1C, 0x52);
    private static readonly DrawList List = new(listsSprites: true);
    private static readonly Painter Painter = new();

    /// <summary>The window's graphics context, when there is one.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>Draws a frame without waiting for pictures. False when one that should be in it was not ready.</summary>
    public static bool Draw(SKCanvas screen)
    {
        List.Gather();
        Painter.WaitsForPictures = false;
        Painter.MissedPicture = false;
        DrawCameras(screen);
        EndFrame();
        return !Painter.MissedPicture;
    }

    /// <summary>Draws a frame with every picture at its proper scale, so that one scene always gives the same pixels.</summary>
    public static void DrawComplete(SKCanvas screen)
    {
        // The rehearsal sets all the workers going on the missing pictures.
        using (var rehearsal = new SKNoDrawCanvas(Screen.Width, Screen.Height))
            Draw(rehearsal);

        Painter.WaitsForPictures = true;
        DrawCameras(screen);
        EndFrame();
    }

    public static void Render(Camera camera, RenderTexture target)
    {
        List.Gather();
        Painter.WaitsForPictures = true;
        DrawToTexture(camera, target);
        EndFrame();
    }

    private static void EndFrame()
    {
        Painter.EndFrame();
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

        screen.Clear(Backdrop);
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

    private static void DrawCamera(Camera camera, SKCanvas canvas)
    {
        if (camera.Background.A > 0)
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);

        var saved = canvas.Save();
        var cameraZ = camera.Node.Position.Z;
        Painter.Begin(canvas, camera);
        var entries = List.Entries;
        Painter.FindCovers(entries, camera, cameraZ);
        try
        {
            for (var i = 0; i < entries.Length; i++)
            {
                if (entries[i] is not { Item: Renderer renderer, Context.Alpha: > 0 } entry || !entry.IsSeenBy(camera, cameraZ))
                    continue;

                Painter.Entry = i;
                renderer.Draw(Painter, entry.Context.Alpha);
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }
}
