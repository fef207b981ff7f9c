/*
 * Introduces a season and hands the player on to its map. Init records that the popup was
 * displayed, then switches the layout between teaser and playable season. That record is what
 * SeasonActivityFloatItem reads to go straight to the map on later taps. LoadMap gives the base
 * popup the season's scene to load.
 */
namespace LadleLane.Game;

/// <summary>The popup that leads to a season's map. During the season's first days it only announces it.</summary>
[Template(
    "Assets/Dazized/Act_Season/map/Prefab/Season_YumboFair/MainPopup.prefab",
    "Assets/Dazized/Act_Season/map/Prefab/Season_BlueOcean/MainPopup.prefab",
    "Assets/Dazized/Act_Season/map/Prefab/Season_MusicFestival/MainPopup.prefab",
    "Assets/Dazized/Act_Season/map/Prefab/Season_Thanksgiving/MainPopup.prefab",
    "Assets/Dazized/Act_Season/map/Prefab/Season_Christmas/MainPopup.prefab")]
public sealed class SeasonActivityPopup : EventEntryPopup
{
    private const int TeaserTitle = 9305001;

    [ZoUIObject("Bg/timeLimited")] private Node _timeRoot = null!;
    [ZoUIObject("Bg/trailer")] private Node _trailerNode = null!;
    [ZoUIObject("Bg/title/Text")] private ZoUILangText _titleText = null!;

    public static void Show(PopupDataConfig cfg, Action? completeCallback, bool invokeDismissDelegate) =>
        PopupConstructor.Open<SeasonActivityPopup>(cfg, popup => popup._invokeDismissDelegate = invokeDismissDelegate).Forget();

    /// <summary>The title of the season that is named now, or of its teaser.</summary>
    public static int TitleText(SeasonActivityDataManager data) =>
        data.IsTrailerMode() ? TeaserTitle : Season.Named(data.CurrentSeasonActivityName)?.TitleText ?? 0;

    public override void Init(Node? node = null)
    {
        base.Init(node);
        var data = SeasonActivityDataManager.Instance;
        // Recorded during a teaser as well, but the side button tests the teaser first and so
        // keeps opening this popup until it is over.
        data.SetSeasonActivityPopupDisplayed(true);
        bool teaser = data.IsTrailerMode();
        _btnPlay.Node.SetActive(!teaser);
        _timeRoot.SetActive(!teaser);
        _trailerNode.SetActive(teaser);
        // Gives 0 when no season matches the current name, so CurrentSeasonActivityName has to be
        // set before the popup opens, as the side button does.
        _titleText.SetTextId(TitleText(data));
    }

    protected override void LoadMap(Node? leaving) => SMainStart.LoadingSeasonActivityScene(leaving);
}
