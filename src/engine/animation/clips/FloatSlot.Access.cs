/*
 * Connects a slot to whatever holds its number, and reads and writes that number. Connect must
 * succeed before Read or Set run, because both use the component it finds without checking for
 * null. Numbers of the node itself need no component, while a member named in text goes through a
 * pair of delegates that is compiled once per member and then shared between slots.
 */
using System.Reflection;
using Code = System.Linq.Expressions.Expression;

namespace LadleLane.Engine;

internal sealed partial class FloatSlot
{
    private static readonly Dictionary<MemberInfo, (Func<Component, float> Get, Action<Component, float> Set)> _accessors = [];

    private Component? _component;
    private (Func<Component, float> Get, Action<Component, float> Set) _field;

    /// <summary>
    /// Chooses the Graphic before the SpriteRenderer, as Connect does; the cast holds because
    /// Connect accepts nothing else for a colour channel.
    /// </summary>
    private Color Tint
    {
        get => _component is Graphic graphic ? graphic.Color : ((SpriteRenderer)_component!).Color;
        set
        {
            if (_component is Graphic graphic)
                graphic.Color = value;
            else
                ((SpriteRenderer)_component!).Color = value;
        }
    }

    /// <summary>Finds the component that holds the property; false when there is none.</summary>
    private bool Connect(string? field)
    {
        // Relies on the order of NodeProperty: X through Active live on the node itself. A
        // component-backed value placed before Active would skip the lookup and leave _component
        // null.
        if (_property <= NodeProperty.Active)
            return true;

        // Alpha adds a CanvasGroup when the node has none, whereas the other properties fail if
        // their component is absent.
        _component = _property switch
        {
            NodeProperty.Alpha => Node.GetOrAddComponent<CanvasGroup>(),
            NodeProperty.Fill => Node.GetComponent<Image>(),
            NodeProperty.Field => ConnectField(field?.Split('.') ?? [""]),
            _ => (Component?)Node.GetComponent<Graphic>() ?? Node.GetComponent<SpriteRenderer>(),
        };
        // A slot that fails is not stored by Of, so the next bind looks again and can find a
        // component added since.
        if (_component is null)
            Log.Warning($"A track animates {field ?? _property.ToString()} of \"{Node.Path}\", which has none.");
        return _component is not null;
    }

    /// <summary>
    /// Takes the component's type name from before the first dot and the member from after the
    /// last: "Foo.Bar" finds Bar on the first component whose type is called Foo. A missing field
    /// arrives as an empty name, which matches no type.
    /// </summary>
    private Component? ConnectField(string[] name)
    {
        var owner = Node.Components.FirstOrDefault(component => component.GetType().Name == name[0]);
        if (owner?.GetType().GetMember(name[^1]) is not [var member, ..])
            return null;

        // A hit fills _field straight from the cache; a miss leaves it at its default until the
        // block below assigns it.
        if (!_accessors.TryGetValue(member, out _field))
        {
            // Builds a getter and a setter around a cast to the declaring type, so that posing
            // calls a delegate instead of reflection. The member must be a float that can be both
            // read and assigned, or building the expressions throws.
            var (target, value) = (Code.Parameter(typeof(Component)), Code.Parameter(typeof(float)));
            var access = Code.MakeMemberAccess(Code.Convert(target, member.DeclaringType!), member);
            _accessors[member] = _field = (
                Code.Lambda<Func<Component, float>>(access, target).Compile(),
                Code.Lambda<Action<Component, float>>(Code.Assign(access, value), target, value).Compile());
        }
        return owner;
    }

    /// <summary>
    /// Write calls this before Set, to skip a value that is already there, and again afterwards, to
    /// record what the property really holds.
    /// </summary>
    private float Read() => _property switch
    {
        NodeProperty.X => Node.AnchoredPosition.X,
        NodeProperty.Y => Node.AnchoredPosition.Y,
        NodeProperty.ScaleX => Node.LocalScale.X,
        NodeProperty.ScaleY => Node.LocalScale.Y,
        NodeProperty.Rotation => Node.LocalEulerAngles.Z,
        NodeProperty.Width => Node.Size.X,
        NodeProperty.Height => Node.Size.Y,
        NodeProperty.Active => Node.ActiveSelf ? 1 : 0,
        NodeProperty.Alpha => ((CanvasGroup)_component!).Alpha,
        NodeProperty.Red => Tint.R,
        NodeProperty.Green => Tint.G,
        NodeProperty.Blue => Tint.B,
        NodeProperty.Opacity => Tint.A,
        NodeProperty.Fill => ((Image)_component!).FillAmount,
        _ => _field.Get(_component!),
    };

    /// <summary>
    /// Each case replaces one number and keeps its neighbours, since they belong to other slots:
    /// setting X to 10 at (3, 4) gives (10, 4).
    /// </summary>
    private void Set(float value)
    {
        switch (_property)
        {
            case NodeProperty.X: Node.AnchoredPosition = Node.AnchoredPosition with { X = value }; break;
            case NodeProperty.Y: Node.AnchoredPosition = Node.AnchoredPosition with { Y = value }; break;
            case NodeProperty.ScaleX: Node.LocalScale = Node.LocalScale with { X = value }; break;
            case NodeProperty.ScaleY: Node.LocalScale = Node.LocalScale with { Y = value }; break;
            case NodeProperty.Rotation: Node.LocalEulerAngles = Node.LocalEulerAngles with { Z = value }; break;
            case NodeProperty.Width: Node.SetWidth(value); break;
            case NodeProperty.Height: Node.SetHeight(value); break;
            case NodeProperty.Active: Node.SetActive(value != 0); break;
            case NodeProperty.Alpha: ((CanvasGroup)_component!).Alpha = value; break;
            case NodeProperty.Red: Tint = Tint with { R = value }; break;
            case NodeProperty.Green: Tint = Tint with { G = value }; break;
            case NodeProperty.Blue: Tint = Tint with { B = value }; break;
            case NodeProperty.Opacity: Tint = Tint with { A = value }; break;
            case NodeProperty.Fill: ((Image)_component!).FillAmount = value; break;
            default: _field.Set(_component!, value); break;
        }
    }
}
