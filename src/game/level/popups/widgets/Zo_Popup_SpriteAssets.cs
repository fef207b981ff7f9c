namespace LadleLane.Game;

/// <summary>A template's list of pictures, found by name whatever the letter case.</summary>
public class Zo_Popup_SpriteAssets : Component
{
    public List<Sprite> m_Assets = [];

    public Sprite? GetSpriteByName(string name) => m_Assets.Find(sprite => sprite.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
