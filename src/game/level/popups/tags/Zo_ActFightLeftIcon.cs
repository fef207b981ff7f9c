/*
 * Fills the column anew for a level: Init clears it, then awaits one icon after another through
 * AddIcon, so their order stays fixed however long a load takes. The column can be destroyed
 * during any of these waits, so its life is checked again before its node is touched.
 */
namespace LadleLane.Game;

/// <summary>The column of icons left of a pre-level popup: what the level earns for the running events.</summary>
public sealed class Zo_ActFightLeftIcon : Component
{
    internal const string PassIcon = "Assets/Dazized/Act_GoldenTicket/fight/prefab/ActIcon_LevelLeft.prefab";
    internal const string CompetitionIcon = "Assets/Dazized/Act_CookingCompetition/fight/Prefab/ActIcon_LevelLeft.prefab";
    internal const string SeasonIcon = "Assets/Dazized/Act_Season/Fight/Prefab/ActIcon_LevelLeft.prefab";

    public async void Init(Zo_FightLevelParams fightLevelParams, CF2_1? levelCfg)
    {
        LevelView.ClearChildren(Node);
        var pass = GoldenTicketManager.Instance;
        // The pass icon is the one that gets a score; a missing level configuration counts as not
        // hard.
        if (fightLevelParams.type == LevelKind.Main && pass.IsCollecting())
            (await AddIcon(PassIcon))?.SetScore(pass.GetCurrentLevelScore(levelCfg?.IsHard == true));
        if (fightLevelParams.isFlagLevel)
            await AddIcon(CompetitionIcon);
        if (fightLevelParams.type == LevelKind.Season)
            await AddIcon(SeasonIcon);
        if (this.IsAlive())
            Node.SetActive(Node.Children.Any(icon => icon.ActiveSelf));
    }

    /// <summary>
    /// Gives null when the prefab did not load or the column went away meanwhile, which is why the
    /// caller uses "?.".
    /// </summary>
    private async Task<Zo_Popup_LeftIcon?> AddIcon(string address)
    {
        if (await ZoAsyncLoader.LoadAssetAsync<Node>(address) is not { } template || !this.IsAlive())
            return null;
        var icon = template.Instantiate(Node).AddComponent<Zo_Popup_LeftIcon>();
        icon.Init();
        return icon;
    }
}
