/*
 * Binds the score text of an icon that Zo_ActFightLeftIcon has just created; Init has to run
 * before SetScore, which writes to the bound text.
 */
namespace LadleLane.Game;

/// <summary>One event's icon beside a pre-level popup.</summary>
[Template(Zo_ActFightLeftIcon.PassIcon, Zo_ActFightLeftIcon.CompetitionIcon, Zo_ActFightLeftIcon.SeasonIcon)]
public sealed class Zo_Popup_LeftIcon : Component
{
    [ZoUIObject("Ani/Txt")] private Text m_Text = null!;

    public void Init() => ZoGame.BindNodeAndEvent(this, Node);

    public void SetScore(int score) => m_Text.Value = $"{score}";
}
