namespace LadleLane.Game;

/// <summary>A row of the cooking competition: its score is dishes served.</summary>
public sealed class CookingCompetitionUserItem : RankingUserItem
{
    [ZoUIObject("dish/count")] private ZoUILangText _dishCountText = null!;

    protected override ZoUILangText ScoreText => _dishCountText;
}
