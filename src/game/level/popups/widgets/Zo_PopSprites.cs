/*
 * Looks for an exact, case-sensitive name among the single sprites first, then in each atlas in
 * list order; when none has it, a warning is logged and null returned.
 */
namespace LadleLane.Game;

/// <summary>A template's set of pictures, found by name.</summary>
public class Zo_PopSprites : Component
{
    public List<Sprite> m_Sprites = [];
    public List<SpriteAtlas> m_SpriteAtlas = [];

    public Sprite? GetSpriteByName(string name)
    {
        var sprite = m_Sprites.Find(candidate => candidate.Name == name)
            ?? m_SpriteAtlas.Select(atlas => atlas.GetSprite(name)).FirstOrDefault(found => found != null);
        if (sprite == null)
        {
            ZoDebug.LogWarning($"Zo_PopSprites.GetSpriteByName: {name} not found");
        }

        return sprite;
    }
}
