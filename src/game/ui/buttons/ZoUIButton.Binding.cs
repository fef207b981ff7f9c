using System.Reflection;

namespace LadleLane.Game;

public partial class ZoUIButton
{
    /// <summary>Installs the object's declared handlers on the buttons at their paths, adding buttons where there are none.</summary>
    public static List<ZoUIButton> BindEvents(object classInstance, Node node)
    {
        List<ZoUIButton> buttons = [];
        OnBindButtonAttr<ZoUIButtonAttribute>(buttons, classInstance, node);
        OnBindButtonAttr<ZoUIDoubleTouchAttribute>(buttons, classInstance, node);
        OnBindButtonAttr<ZoUILongTouchAttribute>(buttons, classInstance, node);
        OnBindButtonAttr<ZoUITouchDownAttribute>(buttons, classInstance, node);
        OnBindButtonAttr<ZoUITouchUpAttribute>(buttons, classInstance, node);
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

    private static void OnBindButtonAttr<T>(List<ZoUIButton> buttons, object target, Node root) where T : ZoUIButtonBaseAttribute
    {
        var owner = target.GetType();
        var kind = typeof(T).Name;
        foreach (var (member, declaration) in ZoClassUtility.Declarations<T>(owner))
        {
            var method = (MethodInfo)member;
            if (DeclaredHandler.NeedsArguments(method))
            {
                Log.Warning($"{owner} Method:{method.Name},不能带参数！");
            }
            else if (declaration.Path is not { } path)
            {
                Log.Warning($"[{owner}][{kind}] 必须要设置对象路径！");
            }
            else if (ZoObject.Find(root, path) is { } node)
            {
                var button = node.GetOrAddComponent<ZoUIButton>();
                button.m_Class = owner.ToString();
                button.m_Path = path;
                declaration.Install(button, DeclaredHandler.Create(target, method, $"[{kind}:{path}][{owner}]"));
                buttons.Add(button);
            }
            else if (!declaration.Optional)
            {
                Log.Warning($"[{owner}][{kind}] 未找到对象: {path}");
            }
        }
    }
}
