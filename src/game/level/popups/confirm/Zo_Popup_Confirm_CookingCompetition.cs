namespace LadleLane.Game;

/// <summary>Shows the competition plates that the level has gathered so far.</summary>
[Template(Address)]
public sealed class Zo_Popup_Confirm_CookingCompetition : GiveUpConfirmation
{
    internal const string Address = "Assets/Dazized/Act_CookingCompetition/fight/Prefab/popup_Confirm_CookingCompetition.prefab";

    [ZoUIObject("Bg/content/Item/Text")] private Text m_Text = null!;

    internal static int Plates => Zo_FightManager.Instance.FightData?.GetActDataCount(Zo_FightActType.厨艺比拼) ?? 0;

    protected override void OnUpdateUI() => m_Text.Value = $"{Plates}";
}
