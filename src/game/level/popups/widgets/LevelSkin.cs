namespace LadleLane.Game;

/// <summary>Gives a picture that is too rich to tint a version for hard levels and one for pink levels.</summary>
public class LevelSkin : Component
{
    public Sprite Hard = null!;
    public Sprite Pink = null!;

    private Sprite? _normal;

    public void Apply(bool hard, bool pink)
    {
        var image = GetComponent<Image>()!;
        _normal ??= image.Sprite;
        image.Sprite = pink ? Pink : hard ? Hard : _normal;
    }
}
