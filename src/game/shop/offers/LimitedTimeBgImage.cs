namespace LadleLane.Game;

/// <summary>The backgrounds that the limited-time offer chooses from.</summary>
public class LimitedTimeBgImage : Component
{
    public List<Sprite> Images = [];
}
