namespace LadleLane.Game;

/// <summary>The popup that leads from the world map to an event's own. It closes by itself when the event's time runs out.</summary>
public abstract class EventEntryPopup : PopupBase
{
    private const string PlayPath = "Bg/btn_play";

    [ZoUIObject(PlayPath)] protected ZoUIButton _btnPlay = null!;

    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _countDownText = null!;

    /// <summary>Switches to the event's map, putting the given screen away.</summary>
    protected abstract void LoadMap(Node? leaving);

    protected override void OnDataAssigned() => this.CloseWhenOver(Config, _countDownText);

    [ZoUIButton(PlayPath)]
    private void OnPlayClicked()
    {
        ZoUIDialogManager.OnCloseAllDialog();
        LoadMap(EventMapScene.OpenScreen);
    }
}
