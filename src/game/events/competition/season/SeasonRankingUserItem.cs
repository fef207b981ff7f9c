namespace LadleLane.Game;

/// <summary>A row of the season ranking: its score is season coins.</summary>
public sealed class SeasonRankingUserItem : RankingUserItem
{
    [ZoUIObject("icon/count")] private ZoUILangText _coidCountText = null!;

    protected override ZoUILangText ScoreText => _coidCountText;
}
