namespace LadleLane.Game;

/// <summary>The font that one language uses in place of the default.</summary>
public class ZoUILanSpriteFontData
{
    public string lan = "";
    public Font? font;
}
