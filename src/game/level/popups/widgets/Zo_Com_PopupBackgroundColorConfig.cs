namespace LadleLane.Game;

/// <summary>One palette of the level popups. Hues are in degrees, saturations and values in percent.</summary>
public sealed class Zo_Com_PopupBackgroundColorConfig
{
    private const string Blush = "#ffebf3";

    public string bgcolor1 = Blush, bgcolor2 = Blush, bgcolor3 = Blush, bgcolor4 = Blush, btnclose = Blush;
    public int titleColorH, titleColorS = 50, titleColorV = 50;
    public int limitColorH, limitColorS = 50, limitColorV = 50;
}
