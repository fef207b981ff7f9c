namespace LadleLane.Game;

/// <summary>Has the player start the level from its popup.</summary>
public abstract class PlayButtonStep(int id) : PopupStep<Zo_Popup_Level>(id)
{
    public override void OnNext(Zo_Guide guide)
    {
        Finish();
        OpenPopup?.Guide_OnStartFight();
    }

    protected override void AddTargets() => FrameAt(Require(Popup.m_btn_play, NoTarget));
}
