namespace LadleLane.Game;

/// <summary>A template's set of further templates, found by name.</summary>
public sealed class Zo_Popup_PrefabAssets : Component
{
    public List<Node> m_Assets = [];

    /// <summary>The template of that name, whatever the letter case.</summary>
    public Node? GetPrefabByName(string name) => m_Assets.Find(template => template.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
