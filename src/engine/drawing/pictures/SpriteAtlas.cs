namespace LadleLane.Engine;

/// <summary>A set of pictures looked up by name: all those in <see cref="Folder"/>, and the listed <see cref="Sprites"/>.</summary>
public sealed class SpriteAtlas : Asset
{
    public string Folder = "";

    /// <summary>Addresses by name, for pictures that lie elsewhere or under another name.</summary>
    public Dictionary<string, string> Sprites = [];

    public Sprite? GetSprite(string name)
    {
        var address = Sprites.GetValueOrDefault(name) ?? $"{Folder}/{name}";
        return Assets.Exists<Sprite>(address) ? Assets.Load<Sprite>(address) : null;
    }
}
