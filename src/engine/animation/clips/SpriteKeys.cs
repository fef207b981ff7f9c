/*
 * Loads the sprites while parsing, so that playing only has to search the keys.
 */
namespace LadleLane.Engine;

/// <summary>The pictures of a flip-book track, written "0:fx/a 0.1:fx/b".</summary>
public sealed class SpriteKeys
{
    private readonly (float Time, Sprite Sprite)[] _keys;

    private SpriteKeys((float, Sprite)[] keys) => _keys = keys;

    public float End => _keys[^1].Time;

    public static SpriteKeys Parse(string text) =>
        new(Array.ConvertAll(KeyText.Split(text), key => (key.Time, Assets.Load<Sprite>(key.Value))));

    public Sprite At(float time)
    {
        // Searches back from the end, so keys must be in ascending time. With keys at 0 and 0.1,
        // time 0.05 gives the first, as does any time before it.
        int index = _keys.Length - 1;
        while (index > 0 && _keys[index].Time > time)
            index--;
        return _keys[index].Sprite;
    }
}
