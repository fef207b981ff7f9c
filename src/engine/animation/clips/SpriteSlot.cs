/*
 * Swaps a node's picture and compares the current sprite with its own last write to tell whether
 * other code has changed it.
 */
namespace LadleLane.Engine;

/// <summary>The picture of a node's image or sprite renderer.</summary>
internal sealed class SpriteSlot(Node node) : Slot(node)
{
    private readonly Image? _image = node.GetComponent<Image>();
    private readonly SpriteRenderer? _renderer = node.GetComponent<SpriteRenderer>();
    private Sprite? _rest;
    private Sprite? _written;

    private Sprite? Current => _image?.Sprite ?? _renderer?.Sprite;

    public override void Begin()
    {
        // The slot's own last frame must not become the resting picture when a clip starts again.
        if (_written is null || Current != _written)
            _rest = Current;
    }

    public override void Restore()
    {
        if (_written is not null && Current == _written)
            Write(_rest);
    }

    public void Write(Sprite? sprite)
    {
        _written = sprite;
        _image?.Sprite = sprite;
        _renderer?.Sprite = sprite;
    }
}
