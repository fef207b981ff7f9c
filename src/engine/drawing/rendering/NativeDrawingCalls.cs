using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Binds every call into the drawing library's native code at the start, so that no frame of play binds one.</summary>
/// <remarks>
/// The runtime binds a native call the first time it is made, and asks the loader that the library set up for the
/// library by its name: a string of 48 bytes in the thread that made the call. A picture drawn in parts around the
/// opaque ones in front of it makes calls that nothing else makes (a clip, a matrix set anew), first in the frame in
/// which a rasteriser finished the first picture with opaque stretches: in a level's first seconds as a rule, and on a
/// busy machine as late as the bot's first tap, a frame that then went over its kilobyte by 300 bytes.
/// </remarks>
public static class NativeDrawingCalls
{
    /// <summary>The library's class of native calls; without it, as in another version of the library, nothing is bound ahead.</summary>
    private const string Calls = "SkiaSharp.SkiaApi";

    /// <summary>Takes about 70 ms and 50 KB: call it on a thread of its own while the game starts.</summary>
    /// <returns>The calls bound.</returns>
    public static int Bind()
    {
        if (typeof(SKCanvas).Assembly.GetType(Calls) is not { } calls)
            return 0;

        var bound = 0;
        foreach (var call in calls.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if ((call.Attributes & MethodAttributes.PinvokeImpl) == 0)
                continue;

            try
            {
                Marshal.Prelink(call);
                bound++;
            }
            catch (Exception unbound) when (unbound is not OutOfMemoryException)
            {
                // A call that this build of the native library lacks is never made either; one that cannot be bound
                // ahead is bound as it is first made, as without this.
            }
        }

        return bound;
    }
}
