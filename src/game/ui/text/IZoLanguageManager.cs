namespace LadleLane.Game;

/// <summary>What the text components need to know about the current language.</summary>
public interface IZoLanguageManager
{
    string GetLanString(int id);

    Font? GetLanFont();

    bool IsChinese();

    string CurrentLan();
}
