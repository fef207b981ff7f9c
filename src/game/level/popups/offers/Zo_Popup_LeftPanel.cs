namespace LadleLane.Game;

/// <summary>The word for the pass beside the time-up offer; its button opens the purchase.</summary>
[Template("Assets/Dazized/Act_GoldenTicket/fight/prefab/1001/ActIcon_LevelPanel.prefab")]
public sealed class Zo_Popup_LeftPanel : Component
{
    /// <summary>Puts the panel up in a main-line level, for a player who knows the pass and has not bought it.</summary>
    public static async Task Offer(Node parent)
    {
        var pass = GoldenTicketManager.Instance;
        if (Zo_FightManager.Instance.LevelTypeD != LevelKind.Main || !pass.IsCollecting() || pass.IsGoldenTicketPackPurchased())
            return;
        string address = $"Assets/Dazized/Act_GoldenTicket/fight/prefab/{pass.CurrentActivityId}/ActIcon_LevelPanel.prefab";
        if (await ZoAsyncLoader.LoadAssetAsync<Node>(address) is { } template && parent.IsAlive())
            template.Instantiate(parent).AddComponent<Zo_Popup_LeftPanel>().Init();
    }

    public void Init() => ZoGame.BindNodeAndEvent(this, Node);

    [ZoUIButton("btn_act")]
    private void OnBtn_btn_act()
    {
        GoldenTicketMainPackPopup.ShowMainPack("战斗页", null);
    }
}
