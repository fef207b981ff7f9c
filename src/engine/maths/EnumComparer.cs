using System.Runtime.CompilerServices;

namespace LadleLane.Engine;

/// <summary>
/// Compares an enum's values by their numbers. The default comparer of an enum goes through a boxing fallback in code
/// compiled ahead of time, two boxes a call until the runtime compiles the caller again, so a dictionary keyed by an enum
/// that is read in frames takes this one.
/// </summary>
public sealed class EnumComparer<T> : IEqualityComparer<T>
    where T : struct, Enum
{
    public static readonly EnumComparer<T> Instance = new();

    private EnumComparer()
    {
    }

    public bool Equals(T x, T y) => Number(x) == Number(y);

    public int GetHashCode(T obj) => Number(obj).GetHashCode();

    private static long Number(T value) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref value),
        2 => Unsafe.As<T, ushort>(ref value),
        4 => Unsafe.As<T, uint>(ref value),
        _ => Unsafe.As<T, long>(ref value),
    };
}
