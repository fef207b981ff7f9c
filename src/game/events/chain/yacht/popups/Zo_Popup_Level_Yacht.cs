namespace LadleLane.Game;

/// <summary>The popup before the yacht level to play, with the ladder of its stage.</summary>
[Template(Address, Awaits = [RevealState])]
public sealed class Zo_Popup_Level_Yacht : ChainLevelPopup
{
    private const string Address = YachtTemplates.Fight + "popup_level_yacht.prefab";
    private const string ErrorText = "游艇活动关卡配置错误";

    [ZoUIObject("Bg/ActPro")] private Zo_Popup_YachtProgress m_ActPro = null!;

    protected override ProgressLadder Ladder => m_ActPro;

    private static YachtDataManager Yacht => YachtDataManager.Instance;

    protected override MapPosition LevelToPlay => new(YachtDataManager.World, Math.Max(Yacht.Kitchen, 1), Yacht.GetCurrentUserLevel());

    /// <summary>Opens nothing once the chain is complete, as there is no level left to play.</summary>
    public static async Task<Zo_Popup_Level_Yacht?> Show(string fromlocation)
    {
        var place = new MapPosition(YachtDataManager.World, Yacht.Kitchen, Yacht.GetCurrentUserLevel());
        if (place.Level > YachtDataManager.LevelCount)
            return null;

        return await OpenLevel<Zo_Popup_Level_Yacht>(Address, place, LevelKind.Yacht, fromlocation, (ErrorText, ErrorText));
    }
}
