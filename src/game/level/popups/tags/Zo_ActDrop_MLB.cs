namespace LadleLane.Game;

/// <summary>The tag of the mini leaderboard, with the player's place in the race.</summary>
[Template("Assets/Dazized/Act_MiniLeaderBoard/fight/Prefab/ActDrop_MLB.prefab")]
public sealed class Zo_ActDrop_MLB : Zo_ActFightDrop
{
    [ZoUIObject("icon/txt")] private ZoUILangText m_txt = null!;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        int place = MiniLeaderBoardManager.Instance.GetCurrentUserRanking();
        m_txt.SetText(place > 0 ? $"{place}" : "-");
    }
}
