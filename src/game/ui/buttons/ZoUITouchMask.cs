/*
 * Connects methods that a class declares as touch-mask handlers to areas found from a node, and
 * calls them when a pointer goes down there. BindEvents checks each declaration, looks up its path
 * and stores the handler on the area's mask; a declaration that cannot be bound is skipped and the
 * others still go through.
 */
using System.Reflection;

namespace LadleLane.Game;

/// <summary>Reports every press inside its area, even one that a button inside it takes.</summary>
public class ZoUITouchMask : Component, ZoIPointerDownHandler
{
    private Action? m_TouchDownCallBack;

    /// <summary>Installs the object's declared touch-mask handlers, adding masks where there are none.</summary>
    public static List<ZoUITouchMask> BindEvents(object classInstance, Node node)
    {
        List<ZoUITouchMask> masks = [];
        var owner = classInstance.GetType();
        foreach (var (member, declaration) in ZoClassUtility.Declarations<ZoUITouchMaskAttribute>(owner))
        {
            var method = (MethodInfo)member;
            if (DeclaredHandler.NeedsArguments(method))
            {
                Log.Warning($"{owner} Method:{method.Name},不能带参数！");
            }
            else if (declaration.Path is null)
            {
                Log.Warning($"ZoUITouchMaskAttribute [{owner}] Must Set Path");
            }
            else if (ZoObject.Find(node, declaration.Path) is { } area)
            {
                // A mask holds one callback, so a second declaration for the same area replaces
                // the handler of the first.
                var mask = area.GetOrAddComponent<ZoUITouchMask>();
                mask.SetTouchDownCallBack(DeclaredHandler.Create(classInstance, method, $"BindEventTouchMask [{owner}] {area.Name}"));
                masks.Add(mask);
            }
            else if (!declaration.Optional)
            {
                // An optional area may be absent without a warning; only a required one is
                // reported.
                Log.Warning($"ZoUITouchMaskAttribute [{owner}] Not found Node: {declaration.Path}");
            }
        }

        return masks;
    }

    public void SetTouchDownCallBack(Action? callback) => m_TouchDownCallBack = callback;

    public void OnPointerDown(PointerEvent eventData) => m_TouchDownCallBack?.Invoke();
}
