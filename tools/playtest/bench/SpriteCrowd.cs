/*
 * Shows one moving scene in two ways so that their costs can be compared. The constructor builds a
 * node tree whose coins move themselves on each tick, while DrawBare paints rasterised copies of
 * the same pictures straight onto a canvas. Both take their positions from the same function of
 * index and frame number, so the work on screen is alike.
 */
using SkiaSharp;

namespace LadleLane.Playtest;

/// <summary>A full-screen picture and 300 circling sprites, both as nodes of the scene and as bare Skia calls.</summary>
internal sealed class SpriteCrowd : IDisposable
{
    private const int Count = 300;
    private const float Side = 90;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    private readonly Node _root = new("Crowd");
    private readonly SKImage _backdropImage;
    private readonly SKImage _coinImage;
    private int _bareFrame;

    public SpriteCrowd()
    {
        var backdrop = Picture(
            $"""viewBox="0 0 {Screen.Width} {Screen.Height}" """, """<rect width="100%" height="100%" fill="url(#g-teal)"/>""");
        // The view box starts at -32, so the coin's origin lies in the middle of the picture; its
        // 64 units are scaled to 90 pixels.
        var coin = Picture($"""width="{Side}" height="{Side}" viewBox="-32 -32 64 64" """, """<use href="#coin"/>""");
        _backdropImage = backdrop.Picture.Rasterise(1)!;
        _coinImage = coin.Picture.Rasterise(1)!;

        _root.AddComponent<Camera>().Size = Screen.Height / 2f / Sprite.PixelsPerUnit;
        new Node("Backdrop", _root).AddComponent<SpriteRenderer>().Sprite = backdrop;
        for (int i = 0; i < Count; i++)
        {
            var node = new Node("Coin", _root);
            node.AddComponent<SpriteRenderer>().Sprite = coin;
            node.AddComponent<Circling>().Index = i;
        }
    }

    public void DrawBare(SKCanvas canvas)
    {
        // Bare drawing counts its own frames, so the coins advance by one step per call whatever
        // the scene's clock does.
        _bareFrame++;
        canvas.Clear();
        canvas.DrawImage(_backdropImage, 0, 0, _smooth);
        for (int i = 0; i < Count; i++)
        {
            var place = Place(i, _bareFrame);
            // Place measures from the middle with y upwards, the canvas from the top left with y
            // downwards, hence the minus. At a width of 1920, the left edge is 915 for X = 0 and
            // runs from 0 to 1830.
            canvas.DrawImage(_coinImage, (Screen.Width - Side) / 2 + place.X, (Screen.Height - Side) / 2 - place.Y, _smooth);
        }
    }

    public void Dispose()
    {
        _root.DestroyImmediate();
        _backdropImage.Dispose();
        _coinImage.Dispose();
    }

    private static Sprite Picture(string measures, string body) => Sprite.FromSvg($"<svg {measures}>{body}</svg>", nameof(SpriteCrowd));

    /// <summary>In pixels from the middle of the screen.</summary>
    private static Vector2 Place(int index, long frame) =>
        new Vector2(MathF.Sin(index * 1.7f + frame * 0.02f), MathF.Cos(index * 2.3f + frame * 0.03f))
        * (Screen.Size - new Vector2(Side)) / 2;

    private sealed class Circling : Component
    {
        public int Index;

        protected override void Tick() => Node.LocalPosition = (Place(Index, Time.Frame) / Sprite.PixelsPerUnit).WithZ(0);
    }
}
