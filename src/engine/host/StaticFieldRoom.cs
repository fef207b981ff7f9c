using System.Runtime.CompilerServices;

namespace LadleLane.Engine;

/// <summary>Room in the runtime's table of static fields, made at the start so that no frame of play makes it.</summary>
/// <remarks>
/// The runtime keeps the static fields of every type in blocks on the pinned heap and adds a block, twice the size of the
/// last, when the next type's fields no longer fit: an array of 4,080 references, 32,664 bytes, a few seconds into the
/// first level. Whichever thread first used a type then made it: a rasteriser as the picture parser met a new kind of
/// shape, or the game's thread as the level ran a path for the first time. When the rasterisers were behind, on a busy
/// machine, the game's thread got there first and that frame of play allocated 32 KB: the level's shell, or the flight
/// of the goal banner's icon that starts play.
/// </remarks>
public static class StaticFieldRoom
{
    /// <summary>
    /// The static fields left free for the rest of the run: more than a whole session first uses after the start. A level
    /// played to its win with every frame drawn takes about 3,400; twenty minutes of the campaign, twenty levels with their
    /// upgrades, gifts and popups, about 2,700.
    /// </summary>
    public const int Fields = 8000;

    /// <summary>The fields of a filler type, each one place in the table.</summary>
    private const int FieldsPerFiller = 32;

    /// <summary>
    /// The most fields taken before giving up: a runtime that keeps static fields otherwise adds no block however many
    /// are taken. Twice the free fields wanted, and the block left part full before them, is enough for any that adds
    /// blocks of twice the size.
    /// </summary>
    private const int MostTaken = 4 * Fields;

    /// <summary>Bytes that only a new block allocates when a filler's fields are set up: a type's own fields take none.</summary>
    private const long LeastBlockBytes = 1024;

    /// <summary>The type arguments that make each filler a type of its own, taken three at a time: 4,913 fillers in all.</summary>
    private static readonly Type[] _kinds =
    [
        typeof(bool), typeof(byte), typeof(sbyte), typeof(char), typeof(short), typeof(ushort), typeof(int), typeof(uint),
        typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal), typeof(nint), typeof(nuint),
        typeof(object), typeof(string),
    ];

    /// <summary>Fillers made so far, in this process: each call goes on with new ones.</summary>
    private static int _fillers;

    /// <summary>
    /// Takes the room left in the table's last block with fields of filler types until the runtime adds a block with at
    /// least <see cref="Fields"/> free. Call it once at the start, before the first frame, where a moment's garbage costs
    /// nothing: at the game's start it takes under 200 fillers, a few milliseconds and about 200 KB.
    /// </summary>
    /// <returns>The free fields of the block added, or 0 when none was seen.</returns>
    public static int Make()
    {
        for (var taken = 0; taken < MostTaken; taken += FieldsPerFiller)
        {
            var block = TakeFiller();
            var free = (int)(block / IntPtr.Size) - FieldsPerFiller;
            if (block >= LeastBlockBytes && free >= Fields)
                return free;
        }

        return 0;
    }

    /// <summary>Sets up the fields of fillers not used before, at least so many, and gives the bytes that this allocated.</summary>
    internal static long Take(int fields)
    {
        long allocated = 0;
        for (var taken = 0; taken < fields; taken += FieldsPerFiller)
            allocated += TakeFiller();

        return allocated;
    }

    /// <summary>Sets up the fields of a filler not used before, and gives the bytes that this allocated.</summary>
    private static long TakeFiller()
    {
        var index = _fillers++;
        var count = _kinds.Length;
        var filler = typeof(Filler<,,>).MakeGenericType(_kinds[index % count], _kinds[index / count % count], _kinds[index / count / count % count]);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RuntimeHelpers.RunClassConstructor(filler.TypeHandle);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Thirty-two static fields that nothing reads: only their places in the table count.</summary>
    private static class Filler<TFirst, TSecond, TThird>
    {
        public static readonly object? F0 = null, F1 = null, F2 = null, F3 = null, F4 = null, F5 = null, F6 = null, F7 = null;
        public static readonly object? F8 = null, F9 = null, F10 = null, F11 = null, F12 = null, F13 = null, F14 = null, F15 = null;
        public static readonly object? F16 = null, F17 = null, F18 = null, F19 = null, F20 = null, F21 = null, F22 = null, F23 = null;
        public static readonly object? F24 = null, F25 = null, F26 = null, F27 = null, F28 = null, F29 = null, F30 = null, F31 = null;
    }
}
