namespace LadleLane.Game;

/// <summary>The project's loader object, which the UI root gives to the dialog manager.</summary>
public class ZoqGameResManager : ZoGameResManager
{
    public static ZoqGameResManager Instance { get; } = new();
}
