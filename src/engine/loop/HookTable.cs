using System.Collections.Concurrent;
using System.Reflection;

namespace LadleLane.Engine;

/// <summary>
/// Which per-frame hooks each kind of component overrides, one bit per <see cref="Hook"/>. A kind is looked at once, when
/// its first component is made (templates are read on worker threads too), so that a component that starts in play
/// costs no lookup and makes no garbage.
/// </summary>
internal static class HookTable
{
    private static readonly Hook[] _perFrame = [Hook.FixedTick, Hook.Tick, Hook.LateTick];
    private static readonly string[] _names = [.. _perFrame.Select(hook => hook.ToString())];
    private static readonly ConcurrentDictionary<Type, int> _overridden = new();

    public static int Bit(Hook hook) => 1 << (int)hook;

    public static int Of(Type type) => _overridden.GetOrAdd(type, Find);

    private static int Find(Type type)
    {
        int bits = 0;
        for (int i = 0; i < _perFrame.Length; i++)
        {
            var method = type.GetMethod(_names[i], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            if (method.DeclaringType != typeof(Component))
                bits |= Bit(_perFrame[i]);
        }

        return bits;
    }
}
