using System.Reflection;

namespace LadleLane.Engine;

/// <summary>The running components that override one per-frame hook, in the order they started.</summary>
internal sealed class TickList(Hook hook)
{
    private readonly List<Component> _components = [];
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly int _bit = 1 << (int)hook;

    public void Add(Component component)
    {
        if ((component.Listed & _bit) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= _bit;
        _components.Add(component);
    }

    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsActiveAndEnabled)
            {
                _components[kept++] = component;
                component.Run(hook);
            }
            else
            {
                component.Listed &= ~_bit;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }

    public void Clear() => _components.Clear();

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out bool result))
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            _overrides[type] = result = method.DeclaringType != typeof(Component);
        }

        return result;
    }
}
