namespace LadleLane.Game;

/// <summary>One of the five seasons: its schedule name, the kitchen it plays, its title and the avatar of its high-price packs.</summary>
public sealed record Season(string Name, int Kitchen, int TitleText, int Avatar)
{
    public const int World = 902;

    public static readonly Season YumboFair = new("Season_YumboFair", 1, 9305003, 8099);
    public static readonly Season BlueOcean = new("Season_BlueOcean", 2, 9305012, 8098);
    public static readonly Season MusicFestival = new("Season_MusicFestival", 3, 9305014, 8097);
    public static readonly Season Thanksgiving = new("Season_Thanksgiving", 4, 9305017, 8096);
    public static readonly Season Christmas = new("Season_Christmas", 5, 9305020, 8095);

    public static readonly IReadOnlyList<Season> All = [YumboFair, BlueOcean, MusicFestival, Thanksgiving, Christmas];

    /// <summary>Where the templates of the maps and popups lie, those of one season in a folder of its name.</summary>
    public const string TemplateFolder = "Assets/Dazized/Act_Season/map/Prefab/";

    public static Season? Named(string name) => All.FirstOrDefault(season => season.Name == name);

    public static string TemplateAddress(string seasonName, string template) => $"{TemplateFolder}{seasonName}/{template}.prefab";
}
