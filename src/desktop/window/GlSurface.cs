using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LadleLane.Desktop;

/// <summary>Skia on the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : WindowSurface
{
    /// <summary>For layers, render textures and glyphs; the pictures' images are the raster cache's to keep.</summary>
    private const long TextureBudget = 128 << 20;

    /// <summary>
    /// The bytes of a page of Skia's glyph atlases, a quarter of its default: pages of 2048 x 1024 for plain glyphs and
    /// of 1024 x 512 for the others, where the default's first page of plain glyphs alone is 8 MB. A screen whose texts
    /// need more room adds pages, up to four of each kind, so the smaller size costs only another page where one is
    /// needed. A software driver keeps every page in the process: after ten trips to a level it held 3-9 MB less.
    /// </summary>
    private const int GlyphAtlasBytes = 2 << 20;

    private GRBackendRenderTarget? _target;

    public override string Description => "OpenGL";

    /// <summary>Call before the window is made.</summary>
    /// <remarks>
    /// The window has neither a depth nor a stencil buffer: the game's drawing never uses one (its clips are rectangles
    /// and antialiased shapes, which Skia makes without a stencil), and a software driver would keep a buffer of four
    /// bytes a pixel for it in the process, 4 MB at 1440 x 720. Should Skia ever need a stencil on the window, it draws
    /// that shape through a mask instead.
    /// </remarks>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // Unless asked for a core profile, macOS hands out OpenGL 2.1.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers to any name, and Skia would crash calling the EGL functions that it seems to have.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        gpu.SetResourceCacheLimit(TextureBudget);
        SceneDrawing.Gpu = gpu;
        return new GlSurface(window, context, gpu);
    }

    protected override void Present(bool show)
    {
        gpu.Flush(submit: true);
        if (show)
            SDL_GL_SwapWindow(window);
    }

    public override void Dispose()
    {
        base.Dispose();
        _target?.Dispose();
        SceneDrawing.Gpu = null;
        RasterCache.DropTextures();

        // Textures that outlive the window must not call into its context when they are finalised.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    protected override SKSurface CreateFrame(SKImageInfo info) => SKSurface.Create(gpu, budgeted: true, info);

    protected override SKSurface Create(int width, int height)
    {
        _target?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(width, height, 0, 0, framebuffer);
        return SKSurface.Create(gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
