/*
 * Walks the pairings of a class with a template root and resolves what the class declares against
 * that root. DeclaredPathsExist looks up each NodePath and then asks more of the node by the kind
 * of member: a method needs something that takes hits, some field types need their component.
 * DialogsHaveTemplates works from the other side, from the dialog classes to their templates.
 */
using System.Reflection;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks the paths that classes declare against their templates; in the game a wrong one only logs a warning.</summary>
internal static class BindingChecks
{
    [Check]
    public static void DeclaredPathsExist(Lint lint)
    {
        foreach (var pairing in Pairing.All(lint))
        {
            foreach (var (member, declaration) in ZoClassUtility.Declarations<NodePathAttribute>(pairing.Class))
            {
                // A declaration without a path counts as a missing node, so it passes only when it
                // is optional.
                var node = declaration.Path == null ? null : ZoObject.Find(pairing.Root, declaration.Path);
                // Optional excuses absence alone: a node that is found must still meet the demands
                // below.
                if (node == null)
                    lint.Require(declaration.Optional, pairing.Where, $"no node \"{declaration.Path}\" under {pairing.Root.Path}");
                else if (member is MethodInfo)
                    lint.Require(TakesHits(node), pairing.Where, $"nothing in \"{declaration.Path}\" takes hits");
                else if (member is FieldInfo field && NeedsAuthoring(field.FieldType) is { } needed)
                    lint.Require(node.GetComponent(needed) != null, pairing.Where, $"\"{declaration.Path}\" has no {needed.Name}");
            }
        }
    }

    [Check]
    private static void DialogsHaveTemplates(Lint lint)
    {
        var paired = Pairing.All(lint).Select(pairing => pairing.Class).ToList();
        // A dialog also passes when a class derived from it is paired, since IsAssignableFrom
        // accepts subclasses.
        foreach (var type in Pairing.GameClasses.Where(type => type.IsSubclassOf(typeof(ZoUIDialog)) && !type.IsAbstract))
            lint.Require(paired.Exists(type.IsAssignableFrom), type.Name, "the dialog has no [Template]");

        foreach (var (pairing, _) in Pairing.Declared(lint).Where(declared => declared.Pairing.Class.IsSubclassOf(typeof(ZoUIDialog))))
            lint.Require(pairing.Root.GetComponent<Canvas>() != null, pairing.Where, "a dialog needs a canvas on its root");
    }

    /// <summary>
    /// The node itself or anything beneath it may take the hit, switched off or not.
    /// </summary>
    private static bool TakesHits(Node node) =>
        node.GetComponentsInChildren<Graphic>(true).Any(graphic => graphic.CatchesHits)
            || node.GetComponentInChildren<HitArea>(true) != null;

    /// <summary>The binder would add these, but blank they show nothing.</summary>
    private static Type? NeedsAuthoring(Type field) =>
        field == typeof(ZoUILangText) ? typeof(Text)
        : field == typeof(Text) || field == typeof(ParticleSystem) || field.IsSubclassOf(typeof(ClipComponent)) ? field
        : null;
}
