namespace LadleLane.Game;

/// <summary>The yacht's entry popup. Once it has been seen, the side button leads to the chart directly.</summary>
[Template(Address)]
public sealed class YachtActivityPopup : EventEntryPopup
{
    private const string Address = YachtTemplates.Map + "YachtActivity.prefab";

    /// <param name="completeCallback">Not used: the popup goes on to the chart.</param>
    public static async Task Show(Action? completeCallback = null)
    {
        var popup = await ZoUIDialogManager.ShowDialog<YachtActivityPopup>(Address);
        popup?.Config = PopupManager.Instance.GetPopupDataConfigByResourceName(ScheduleName.YachtActivity)!;
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        _btnPlay.Enable = false;
        YachtDataManager.Instance.SetYachtPopupDisplayed(true);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        _btnPlay.Enable = true;
    }

    protected override void LoadMap(Node? leaving) => SMainStart.LoadingYachtScene(leaving);
}
