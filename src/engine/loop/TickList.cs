/*
 * Runs one hook over its components and drops the inactive ones in the same pass, with a bit in
 * each component's Listed mirroring membership so that Add can refuse a duplicate without a
 * search.
 */
namespace LadleLane.Engine;

/// <summary>The running components that override one per-frame hook, in the order they started.</summary>
internal sealed class TickList(Hook hook)
{
    private readonly List<Component> _components = [];
    private readonly int _bit = HookTable.Bit(hook);

    public void Add(Component component)
    {
        if ((component.Listed & _bit) != 0 || (component.Overridden & _bit) == 0)
            return;
        component.Listed |= _bit;
        _components.Add(component);
    }

    public void Run()
    {
        int kept = 0;
        // Count is read again each turn, so a component that a hook adds here still runs in this
        // pass. As kept never passes i, no unread entry is overwritten.
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsActiveAndEnabled)
            {
                _components[kept++] = component;
                if (Loop.TickAllocations is { } told)
                {
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    component.Run(hook);
                    told(component, GC.GetAllocatedBytesForCurrentThread() - before);
                }
                else
                {
                    component.Run(hook);
                }
            }
            else
            {
                // Lets Add take the component again, at the end of the list.
                component.Listed &= ~_bit;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }

    public void Clear() => _components.Clear();
}
