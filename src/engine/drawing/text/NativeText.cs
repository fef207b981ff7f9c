using System.Runtime.InteropServices;
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>
/// Glyph runs held by their native handle. A managed blob is an object and a weak reference of its own each time one is
/// made, and a label that counts down makes new runs every second.
/// </summary>
internal static partial class NativeText
{
    private const string Library = "libSkiaSharp";

    /// <summary>The runs added to the builder so far, which it then forgets; 0 when there were none.</summary>
    public static nint Build(SKTextBlobBuilder builder)
    {
        var blob = Make(builder.Handle);
        GC.KeepAlive(builder);
        return blob;
    }

    public static void Draw(SKCanvas canvas, nint blob, float x, float y, SKPaint paint)
    {
        DrawBlob(canvas.Handle, blob, x, y, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    public static void Release(nint blob)
    {
        if (blob != 0)
            Unref(blob);
    }

    [LibraryImport(Library, EntryPoint = "sk_textblob_builder_make")]
    private static partial nint Make(nint builder);

    [LibraryImport(Library, EntryPoint = "sk_textblob_unref")]
    private static partial void Unref(nint blob);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawBlob(nint canvas, nint blob, float x, float y, nint paint);
}
