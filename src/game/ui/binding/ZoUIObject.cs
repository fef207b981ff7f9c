/*
 * Walks the declarations that ZoClassUtility lists for the target's class and sets each declared
 * field by reflection. The path is looked up under the given root, and the field's type then
 * decides what is stored: the node itself, a new dialog, or a component found on the node or added
 * to it. Problems are logged and do not stop the remaining fields from being bound.
 */
using System.Reflection;

namespace LadleLane.Game;

/// <summary>Fills the fields that an object declares with node paths.</summary>
public static class ZoUIObject
{
    /// <summary>Binds the declared fields; one that already holds a value is left alone unless <paramref name="overrideAll"/>.</summary>
    public static void BindNode(object target, Node node, bool overrideAll = false)
    {
        // A UI declaration is an object declaration too, so its fields come in both passes.
        BindPass<ZoUIObjectAttribute>(target, node, overrideAll);
        BindPass<ZoObjectAttribute>(target, node, overrideAll);
    }

    public static void BindSceneObject(object target, Node node, bool overrideAll = false) => BindNode(target, node, overrideAll);

    private static void BindPass<T>(object target, Node node, bool overrideAll) where T : ZoObjectAttribute
    {
        // Comparing with the previous member is enough, because the declarations of one field
        // follow each other in the list.
        MemberInfo? previous = null;
        foreach (var (member, declaration) in ZoClassUtility.Declarations<T>(target.GetType()))
        {
            // A field with several declarations goes by its first.
            if (ReferenceEquals(member, previous))
            {
                continue;
            }

            previous = member;
            var field = (FieldInfo)member;
            if (overrideAll || !HasValue(field.GetValue(target)))
            {
                BindField(target, field, declaration, node);
            }
        }
    }

    /// <summary>
    /// A node or component that is no longer alive counts as empty, so binding again replaces it
    /// even without overrideAll.
    /// </summary>
    private static bool HasValue(object? value) => value switch
    {
        Node node => node.IsAlive(),
        Component component => component.IsAlive(),
        _ => value is not null,
    };

    private static void BindField(object target, FieldInfo field, ZoObjectAttribute declaration, Node root)
    {
        if (declaration.Path is null)
        {
            Log.Warning($"{Describe(target, field)} 必须要设置节点的路径！");
        }
        else if (ZoObject.Find(root, declaration.Path) is { } node)
        {
            // When no value can be made, ValueFor gives null, and that overwrites what the field
            // held.
            field.SetValue(target, ValueFor(target, field, node));
        }
        else if (!declaration.Optional)
        {
            Log.Warning($"{Describe(target, field)} 未找到节点:{declaration.Path}");
        }
    }

    /// <summary>
    /// A field typed as an interface can take a component already on the node, but none can be
    /// added for it, so it ends in the warning and null.
    /// </summary>
    private static object? ValueFor(object target, FieldInfo field, Node node)
    {
        var type = field.FieldType;
        var isDialog = type.IsSubclassOf(typeof(ZoUIDialog));
        try
        {
            if (type == typeof(Node))
            {
                return node;
            }

            if (isDialog)
            {
                return CreateDialog(type, node);
            }

            if (node.Components.FirstOrDefault(component => type.IsInstanceOfType(component) && component.IsAlive()) is { } existing)
            {
                return existing;
            }

            if (type.IsSubclassOf(typeof(Component)))
            {
                return node.AddComponent(type);
            }

            Log.Warning($"{Describe(target, field)} [{type}] 没有找到绑定的脚本，脚本需要继承Component或ZoUIComponent!");
        }
        catch (Exception e)
        {
            Log.Error($"{Describe(target, field)} {(isDialog ? "Create ZoUIDialog" : "AddComponent")} Exception:{e.Message}");
        }

        return null;
    }

    /// <summary>
    /// Needs a public parameterless constructor. The dialog is cached only after Init returns, so
    /// one whose Init throws is not registered.
    /// </summary>
    private static ZoUIDialog CreateDialog(Type type, Node node)
    {
        var dialog = (ZoUIDialog)Activator.CreateInstance(type)!;
        dialog.Init(node);
        dialog.Key = type.Name;
        ZoUIDialogManager.AddCachedDialog(dialog);
        return dialog;
    }

    private static string Describe(object target, FieldInfo field) => $"ZoUIObject [{target.GetType()}]->[{field.Name}]";
}
