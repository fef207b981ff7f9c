namespace LadleLane.Game;

/// <summary>A template's set of pictures, for callers to whom a missing one is no fault.</summary>
public class Zo_SpriteAtlas : Component
{
    public List<Sprite> m_Sprites = [];
    public List<SpriteAtlas> m_SpriteAtlas = [];

    public Sprite? GetSprite(string name) =>
        m_Sprites.Find(candidate => candidate.Name == name)
        ?? m_SpriteAtlas.Select(atlas => atlas.GetSprite(name)).FirstOrDefault(found => found != null);
}
