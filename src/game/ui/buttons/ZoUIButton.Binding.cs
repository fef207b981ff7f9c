/*
 * Connects methods that carry button declarations to the buttons under a root node. BindEvents
 * makes one pass for each kind of declaration; the shared pass finds the node, gets or adds its
 * button, wraps the method as a logged callback and leaves the kind's own binder to set options
 * and install it. Several declarations may meet on one button, so its options are the combined
 * result of the passes, whose order matters.
 */
using System.Reflection;

namespace LadleLane.Game;

public partial class ZoUIButton
{
    /// <summary>Installs the object's declared handlers on the buttons at their paths, adding buttons where there are none.</summary>
    public static List<ZoUIButton> BindEvents(object classInstance, Node node)
    {
        // Filled once per successful binding, so a button with both a tap and a release handler is
        // listed twice.
        List<ZoUIButton> buttons = [];
        OnBindButtonAttr<ZoUIButtonAttribute>(buttons, classInstance, node, OnBindBtnTouch);
        OnBindButtonAttr<ZoUIDoubleTouchAttribute>(buttons, classInstance, node, OnBindBtnDoubleTouch);
        OnBindButtonAttr<ZoUILongTouchAttribute>(buttons, classInstance, node, OnBindBtnLongTouch);
        OnBindButtonAttr<ZoUITouchDownAttribute>(buttons, classInstance, node, OnBindBtnTouchDown);
        OnBindButtonAttr<ZoUITouchUpAttribute>(buttons, classInstance, node, OnBindBtnTouchUp);
        return buttons;
    }

    public static List<ZoUIButton> Bind(object classInstance, Node node) => BindEvents(classInstance, node);

    public static ZoUIButton BindEventTouched(Node node, Action touched, bool quick = false)
    {
        var button = node.GetOrAddComponent<ZoUIButton>();
        button.m_CanQuickTouch |= quick;
        button.SetTouchedCallBack(touched);
        return button;
    }

    private static void OnBindBtnTouch(ZoUIButton button, ZoUIButtonAttribute declaration, Action handler)
    {
        TakePressOptions(button, declaration);
        button.SetTouchedCallBack(handler);
    }

    private static void OnBindBtnDoubleTouch(ZoUIButton button, ZoUIDoubleTouchAttribute declaration, Action handler)
    {
        // Without this, the 0.2 s debounce would use up most of the 0.3 s double-tap window: a
        // second press 0.15 s after the first would be refused, while the quick debounce of 0.05 s
        // lets it through.
        button.m_CanQuickTouch = true;
        button.SetDoubleTouchCallBack(handler);
    }

    private static void OnBindBtnLongTouch(ZoUIButton button, ZoUILongTouchAttribute declaration, Action handler) =>
        button.SetLongTouchCallBack(handler, declaration.Delta);

    private static void OnBindBtnTouchDown(ZoUIButton button, ZoUITouchDownAttribute declaration, Action handler)
    {
        TakePressOptions(button, declaration);
        button.SetTouchDownCallBack(handler);
    }

    /// <summary>The handler runs for a press released on the button, not for one that slid off it.</summary>
    private static void OnBindBtnTouchUp(ZoUIButton button, ZoUITouchUpAttribute declaration, Action handler)
    {
        TakePressOptions(button, declaration);
        // The flag is false when the pointer left the button or a drag took the press over, since
        // OnPointerExit and OnPointerUp clear it before calling back.
        button.SetTouchUpCallBack(wasDown =>
        {
            if (wasDown)
            {
                handler();
            }
        });
    }

    /// <summary>Binding switches quick taps on, never off.</summary>
    private static void TakePressOptions(ZoUIButton button, ZoUIPressAttribute declaration)
    {
        button.m_CanQuickTouch |= declaration.Quick;
        // Unlike the quick flag, this is overwritten, so the last binding wins: a tap declared
        // with scale false and a touch-down with scale true on one button leave it true.
        button.m_EnableTouchScaleAni = declaration.Scale;
    }

    /// <summary>
    /// Each declaration on a method is bound separately, so one method can serve several buttons. A
    /// faulty declaration is skipped and the rest still bind.
    /// </summary>
    private static void OnBindButtonAttr<T>(List<ZoUIButton> buttons, object target, Node root, Action<ZoUIButton, T, Action> bindEvent)
        where T : ZoUIButtonBaseAttribute
    {
        var owner = target.GetType();
        var kind = typeof(T).Name;
        MemberInfo? previous = null;
        foreach (var (member, declaration) in ZoClassUtility.Declarations<T>(owner))
        {
            var method = (MethodInfo)member;
            var isNextMethod = !ReferenceEquals(member, previous);
            previous = member;
            // Optional parameters are allowed, because DeclaredHandler.Create passes their default
            // values.
            if (DeclaredHandler.NeedsArguments(method))
            {
                // Reported once for the method, however many declarations it carries.
                if (isNextMethod)
                {
                    Log.Warning($"{owner} Method:{method.Name},不能带参数！");
                }
            }
            else if (declaration.Path is not { } path)
            {
                Log.Warning($"[{owner}][{kind}] 必须要设置对象路径！");
            }
            else if (ZoObject.Find(root, path) is { } node)
            {
                var button = node.GetOrAddComponent<ZoUIButton>();
                // Class and path describe the latest binding on a shared button, while each
                // handler's log prefix keeps its own kind and path.
                button.m_Class = owner.ToString();
                button.m_Path = path;
                bindEvent(button, declaration, DeclaredHandler.Create(target, method, $"[{kind}:{path}][{owner}]"));
                buttons.Add(button);
            }
            else if (!declaration.Optional)
            {
                Log.Warning($"[{owner}][{kind}] 未找到对象: {path}");
            }
        }
    }
}
