namespace LadleLane.Game;

/// <summary>Where the templates of the pass lie.</summary>
public static class GoldenTicketTemplates
{
    public const string Folder = "Assets/Dazized/Act_GoldenTicket/map/Prefab/";

    /// <summary>The folder of the reward set that every month falls back on.</summary>
    public const string FirstSet = Folder + "1001/";
}
