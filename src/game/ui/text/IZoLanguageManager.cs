namespace LadleLane.Game;

/// <summary>What the text components need to know about the current language.</summary>
public interface IZoLanguageManager
{
    string GetLanString(int id);

    /// <summary>Whether the current language has a text for the id.</summary>
    bool HasLanString(int id);

    Font? GetLanFont();

    bool IsChinese();

    string CurrentLan();
}
