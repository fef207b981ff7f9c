namespace LadleLane.Engine;

/// <summary>The game's typeface for one language, with pictures in place of some characters if it is a sprite font.</summary>
public sealed class Font : Asset
{
    /// <summary>A tag such as "zh-TW" or "ja". It picks the system font for characters that the typeface lacks.</summary>
    public string Language = "zh-CN";

    /// <summary>Picture addresses by character.</summary>
    public Dictionary<string, string> Glyphs = [];

    /// <summary>The font size at which those pictures have their own size.</summary>
    public float Size = 32;

    public static Font Default { get; } = new();

    internal Sprite? SpriteFor(int character) =>
        Glyphs.Count > 0 && Glyphs.TryGetValue(char.ConvertFromUtf32(character), out var address) ? Assets.Load<Sprite>(address) : null;
}
