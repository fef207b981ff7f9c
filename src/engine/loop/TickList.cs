using System.Reflection;

namespace LadleLane.Engine;

/// <summary>The running components that override one per-frame hook, in the order they started.</summary>
internal sealed class TickList(Hook hook)
{
    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly int bit = 1 << (int)hook;

    public void Add(Component component)
    {
        if ((component.Listed & bit) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= bit;
        components.Add(component);
    }

    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsActiveAndEnabled)
            {
                components[kept++] = component;
                component.Run(hook);
            }
            else
            {
                component.Listed &= ~bit;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    public void Clear() => components.Clear();

    private bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out bool result))
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            overrides[type] = result = method.DeclaringType != typeof(Component);
        }

        return result;
    }
}
