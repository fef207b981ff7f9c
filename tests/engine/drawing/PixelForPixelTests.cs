/*
 * Checks when Painter draws an image with nearest sampling instead of linear. The first test hands
 * Painter.SamplingOf a matrix and two rectangles and looks only at the filter it returns. The
 * second draws one stage twice, with the static switch Painter.CopiesPixelForPixel on and then
 * off, and bounds the difference between the frames. That switch outlives the test, so it has to
 * be set back afterwards.
 */
using SkiaSharp;

namespace LadleLane.Tests;

public class PixelForPixelTests
{
    /// <summary>Only an image whose pixels each fall on one device pixel, upright or mirrored, is copied without filtering.</summary>
    [Theory]
    [InlineData("1 0 3 0 1 4", "0 0 100 100", "0 0 100 100", true)]
    [InlineData("1 0 0.5 0 1 4", "0 0 100 100", "0 0 100 100", false)]
    [InlineData("1 0 3.01 0 1 -3.99", "0 0 100 100", "0 0 100 100", true)]
    [InlineData("1 0 3.1 0 1 4", "0 0 100 100", "0 0 100 100", false)]
    [InlineData("1.01 0 3 0 1 4", "0 0 100 100", "0 0 100 100", false)]
    [InlineData("1 0 0 0 1 0", "0 0 100 100", "0 0 50 50", false)]
    [InlineData("0.5 0 7 0 0.5 7", "0 0 100 100", "0 0 200 200", true)]
    [InlineData("-1 0 300 0 1 0", "0 0 100 100", "0 0 100 100", true)]
    [InlineData("1 0 0 0 1 0", "32 64 96 128", "132 64 196 128", true)]
    [InlineData("1 0 0 0 1 0", "32 64 96 128", "132.5 64 196.5 128", false)]
    [InlineData("0 -1 0 1 0 0", "0 0 100 100", "0 0 100 100", false)]
    public void AnImageIsCopiedPixelForPixelOnlyWhereItsPixelsMeetTheDevicesPixels(string matrix, string source, string target, bool copies)
    {
        var m = Numbers(matrix);
        // The six numbers run row by row: x scale, x skew, x offset, then y skew, y scale, y
        // offset. With "0.5 0 7 0 0.5 7", a source of 100 drawn to 200 doubles and the matrix
        // halves it again, so one image pixel covers one device pixel.
        var toDevice = new SKMatrix(m[0], m[1], m[2], m[3], m[4], m[5], 0, 0, 1);
        var sampling = Painter.SamplingOf(toDevice, Rect(source), Rect(target));
        Assert.Equal(copies ? SKFilterMode.Nearest : SKFilterMode.Linear, sampling.Filter);

        static float[] Numbers(string text) => [.. text.Split(' ').Select(float.Parse)];
        // Text without exactly four numbers gives an empty rectangle, not an exception.
        static SKRect Rect(string text) => Numbers(text) is [var l, var t, var r, var b] ? new SKRect(l, t, r, b) : default;
    }

    /// <summary>
    /// Pictures of fine stripes, large and small, whole and in opaque parts, on whole pixels, a hair beside them, half a
    /// pixel off, mirrored and stretched: copying those that meet the pixels gives the frame that smooth sampling gives.
    /// </summary>
    [Theory]
    [InlineData("0 0", "1 1", 0)]
    [InlineData("0.0001 -0.0001", "1 1", 3)]
    [InlineData("0.005 0.003", "1 1", 0)]
    [InlineData("0 0", "-1 1", 0)]
    [InlineData("0.01 0", "1.37 1", 0)]
    public void CopyingPicturesOnWholePixelsChangesNoPixel(string at, string scale, int mostDifference)
    {
        using var stage = new DrawingStage();
        const string stripes = """<rect width="100%" height="100%" fill="#238"/><path d="M0 0h3v600h-3zM7 0h1v600h-1zM12 0h5v600h-5z" fill="#fc4"/>""";
        stage.Picture("wall", """viewBox="0 0 640 600" """, $"""<g transform="scale(3 1)">{stripes}</g><circle cx="320" cy="300" r="90" fill="#f0f" fill-opacity="0.5"/>""");
        stage.Picture("tile", """viewBox="0 0 60 40" """, $"""<g transform="rotate(20)">{stripes}</g>""");
        stage.Build($"""<Node sprite="t/wall" at="{at} 2" scale="{scale}"/>""");
        stage.Build($"""<Node sprite="t/tile" at="{at} 1" scale="{scale}"/>""");
        // This node takes neither the offset nor the scale of the row, so it is drawn alike in
        // each case.
        stage.OnCanvas("""<Node image="t/tile" size="60 40"><Image/></Node>""");

        var copied = DrawingStage.Pixels(2);
        // The copied frame must be taken before this, as both frames come from the same stage.
        Painter.CopiesPixelForPixel = false;
        try
        {
            Assert.InRange(DrawingStage.Difference(copied, DrawingStage.Pixels(2)), 0, mostDifference);
        }
        finally
        {
            Painter.CopiesPixelForPixel = true;
        }
    }
}
