namespace LadleLane.Game;

/// <summary>The button that opens the level to play. It is gone once the chain is complete.</summary>
public sealed class YachtStartLevel : ZoUIComponent
{
    [ZoUIObject("Text/Text")] private ZoUILangText lvText = null!;

    public void UpdateView()
    {
        AssignNodes();
        int level = YachtDataManager.Instance.GetCurrentUserLevel();
        lvText.OnSetText(level);
        Node.SetActive(level <= YachtDataManager.LevelCount);
    }

    [ZoUIButton("btn")]
    public void OnStartButtonClicked() => Zo_Popup_Level_Yacht.Show(nameof(YachtStartLevel)).Forget();

    protected override void Started() => UpdateView();
}
