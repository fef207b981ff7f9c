using SkiaSharp;

namespace LadleLane.Tests;

public class NativeDrawingCallsTests
{
    /// <summary>
    /// A drawing call that nothing in the game makes, made for the first time once the calls are bound: it allocates
    /// nothing, where binding it then would have allocated the library's name in that frame.
    /// </summary>
    [Fact]
    public void OnceTheCallsAreBoundAFirstCallAllocatesNothing()
    {
        Assert.True(NativeDrawingCalls.Bind() > 100);
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        var canvas = surface.Canvas;

        long before = GC.GetAllocatedBytesForCurrentThread();
        canvas.QuickReject(SKRect.Create(2, 2, 4, 4));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
