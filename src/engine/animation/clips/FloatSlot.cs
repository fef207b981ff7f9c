using System.Runtime.CompilerServices;

namespace LadleLane.Engine;

/// <summary>One animated number of a node. All players share it, so that none mistakes another's work for the resting value.</summary>
internal sealed partial class FloatSlot : Slot
{
    private static readonly ConditionalWeakTable<Node, Dictionary<(NodeProperty, string?), FloatSlot>> _slots = [];

    private readonly NodeProperty _property;
    private float _rest;
    private float _written = float.NaN;
    private float _fadeFrom;

    private FloatSlot(Node node, NodeProperty property) : base(node) => _property = property;

    public bool IsSwitch => _property == NodeProperty.Active;

    /// <summary>The slot, or null when the node has no such property.</summary>
    public static FloatSlot? Of(Node node, NodeProperty property, string? field)
    {
        var slots = _slots.GetOrCreateValue(node);
        var key = (property, property == NodeProperty.Field ? field : null);
        if (slots.TryGetValue(key, out var slot))
            return slot;

        slot = new FloatSlot(node, property);
        return slot.Connect(field) ? slots[key] = slot : null;
    }

    public override void Begin()
    {
        float current = _fadeFrom = Read();
        if (current != _written)
            _rest = _written = current;
    }

    public override void Restore()
    {
        if (Read() == _written)
            Write(_rest);
    }

    /// <summary>Shows a key's value, <paramref name="weight"/> of the way from where the clip found the slot.</summary>
    public void Apply(float key, KeyBlend blend, float weight)
    {
        // Layouts and flights move a node while an offset plays on it.
        if (_property is NodeProperty.X or NodeProperty.Y && Read() != _written)
            Begin();

        float value = blend switch
        {
            KeyBlend.Add => _rest + key,
            KeyBlend.Multiply => (_rest == 0 ? 1 : _rest) * key,
            _ => key,
        };
        if (weight < 1 && !IsSwitch)
        {
            float way = _property == NodeProperty.Rotation ? MathF.IEEERemainder(value - _fadeFrom, 360) : value - _fadeFrom;
            value = _fadeFrom + way * weight;
        }
        Write(value);
    }

    private void Write(float value)
    {
        if (value != Read())
            Set(value);
        _written = Read();
    }
}
