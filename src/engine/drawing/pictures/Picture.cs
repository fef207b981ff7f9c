using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace LadleLane.Engine;

/// <summary>The drawable side of a sprite: its drawing commands, parsed once, and its images at the scales in use.</summary>
internal sealed class Picture(SvgSource source)
{
    private readonly Lock _gate = new();
    private readonly Lazy<SvgLibrary> _library = SvgLibrary.Shared;
    private SKPicture? _commands;
    private volatile bool _isBroken;
    private volatile SKRect[]? _opaqueShares;

    public Vector2 Size { get; set; }
    public bool IsBroken => _isBroken;

    /// <summary>Without edges or detail, a gradient say: its image at its design size, stretched, looks as one made larger.</summary>
    public bool IsSmooth { get; set; }

    /// <summary>
    /// The largest stretches of its last finished image that hide all behind them, as shares of its width and height
    /// from the top left; null when it has none worth weighing. Written by the thread that made the image.
    /// </summary>
    public SKRect[]? OpaqueShares
    {
        get => _opaqueShares;
        set => _opaqueShares = value;
    }

    /// <summary>Belongs to the main thread.</summary>
    public List<Raster> Rasters { get; } = [];

    /// <summary>The scale it was last drawn at, which a new load makes ahead; 0 before it is drawn. Main thread.</summary>
    public float DrawnScale { get; set; }

    public string Compose() => SvgComposer.Compose(source, _library.Value);

    /// <summary>Whether its drawing commands are parsed and held.</summary>
    public bool HoldsCommands => _commands is not null;

    /// <summary>
    /// Safe on any thread. A picture that cannot be drawn throws once and yields null from then on. Its commands are held
    /// while it draws, so that <see cref="ReleaseCommands"/> cannot take them from under it.
    /// </summary>
    public SKImage? Rasterise(float scale)
    {
        lock (_gate)
        {
            if (Parse() is not { } picture)
                return null;

            var width = Math.Max(1, (int)MathF.Round(Size.X * scale));
            var height = Math.Max(1, (int)MathF.Round(Size.Y * scale));
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            surface.Canvas.DrawPicture(picture);
            return surface.Snapshot();
        }
    }

    /// <summary>
    /// Lets go of the parsed drawing commands, a recording of every path and gradient of the picture in native memory.
    /// Called once none of its images is left; drawn again, it is parsed again.
    /// </summary>
    public void ReleaseCommands()
    {
        lock (_gate)
        {
            _commands?.Dispose();
            _commands = null;
        }
    }

    /// <summary>Whether some pixel lets what is behind it show, judged on a small copy of the image; measured once.</summary>
    public bool IsSeeThrough => _seeThrough ??= MeasureSeeThrough();

    private bool? _seeThrough;

    private bool MeasureSeeThrough()
    {
        const float Side = 48;
        using var image = Rasterise(Side / MathF.Max(1, MathF.Max(Size.X, Size.Y)));
        if (image is null)
            return true;
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return !image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0) || pixels.Pixels.Any(pixel => pixel.Alpha < 250);
    }

    private SKPicture? Parse()
    {
        lock (_gate)
        {
            if (_commands is not null || _isBroken)
                return _commands;

            try
            {
                return _commands = Record();
            }
            catch (Exception error)
            {
                _isBroken = true;
                throw error as AssetException ?? source.Error(1, error.Message);
            }
        }
    }

    private SKPicture Record()
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders?.Insert(0, new HouseTypeface());
        var parsed = svg.FromSvg(Compose()) ?? throw source.Error(1, "Not a drawable picture.");

        // Recording it again lets go of the large document model that the parser keeps beside its picture.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private sealed class HouseTypeface : ITypefaceProvider
    {
        public SKTypeface? FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            family.Contains("Inter") ? Typefaces.House : null;
    }
}
