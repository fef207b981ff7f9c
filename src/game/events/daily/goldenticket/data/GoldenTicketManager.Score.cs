namespace LadleLane.Game;

// Points, the levels they climb, and what the next won level is worth.
public sealed partial class GoldenTicketManager
{
    public const int MaxLevel = 35;
    public const int MAX_GIFT_BOX_COUNT = 20;
    public const int GIFT_BOX_COST = 100;

    private const string ScoreKey = "GoldenTicketScoreKey";
    private const string NormalWorthKey = "GoldenTicketNormalLevelScoreKey";
    private const string DifficultWorthKey = "GoldenTicketDifficultLevelScoreKey";
    private const int NormalWorth = 10;
    private const int DifficultWorth = 30;

    /// <summary>What each worth falls to when a level is started.</summary>
    private static readonly Dictionary<int, int> _worthLadder = new() { [30] = 15, [15] = 7, [10] = 5, [7] = 3, [5] = 3, [3] = 1, [1] = 1 };

    /// <summary>Points credited since the side button last showed them.</summary>
    public int ActivityCollectCount { get; private set; }

    private int _maxScore;

    /// <summary>
    /// The cap on points, worked out once a reward set is there and kept for the rest of the run, also when the set changes.
    /// </summary>
    public int MaxScore
    {
        get
        {
            if (_maxScore != 0)
                return _maxScore;

            var max = GetTotalScoreByLevel(MaxLevel) + MAX_GIFT_BOX_COUNT * GIFT_BOX_COST;

            // Asked before the tables are read, the sum would be the boxes' alone; that must not become the cap.
            if (Rows.Count > 0)
                _maxScore = max;
            return max;
        }
    }

    private IEnumerable<GoldenTicketRewardConfig> FreeRows => Rows.Where(row => !row.IsPaid);

    public int GetActMaxLevel() => MaxLevel;

    public int GetMaxBoxGiftCount() => MAX_GIFT_BOX_COUNT;

    public int GetCurrentUserScore() => Store.ReadInt(ScoreKey);

    public int GetTotalScoreByLevel(int level) => FreeRows.Where(row => row.level <= level).Sum(row => row.score);

    public int GetRewardTargetScoreByLevel(int level) => Rows.Find(row => row.level == level)?.score ?? 0;

    /// <summary>The level that the player is working towards; the last one once all are done.</summary>
    public int GetNextScoreLevel()
    {
        var points = GetCurrentUserScore();
        var levels = FreeRows.Select(row => row.level).Order().ToList();
        return levels.FirstOrDefault(level => GetTotalScoreByLevel(level) > points, levels.LastOrDefault());
    }

    public int GetCurrentActLevel() => GetCurrentUserScore() < GetTotalScoreByLevel(MaxLevel) ? GetNextScoreLevel() - 1 : MaxLevel;

    /// <summary>Adds points and restores the worth of that kind of level. Whether the pass runs is for the caller to ask.</summary>
    public void IncreaseScore(int score, bool isDifficultLevel)
    {
        ActivityCollectCount += score;
        Store.WriteInt(ScoreKey, Math.Min(GetCurrentUserScore() + score, MaxScore));
        ResetLevelScore(isDifficultLevel);
    }

    public int GetActivityCollectCount() => ActivityCollectCount;

    public void CompleteCollectAnimation() => ActivityCollectCount = 0;

    public int GetCurrentLevelScore(bool isDifficultLevel) => Store.ReadInt(WorthKey(isDifficultLevel), FullWorth(isDifficultLevel));

    public int GetReduceCurrentLevelScore(bool isDifficultLevel) => _worthLadder.GetValueOrDefault(GetCurrentLevelScore(isDifficultLevel), 1);

    public void ReduceCurrentLevelScore(bool isDifficultLevel)
    {
        var worth = GetCurrentLevelScore(isDifficultLevel);
        Store.WriteInt(WorthKey(isDifficultLevel), _worthLadder.GetValueOrDefault(worth, worth));
    }

    public void ResetLevelScore(bool isDifficultLevel) => Store.WriteInt(WorthKey(isDifficultLevel), FullWorth(isDifficultLevel));

    private static string WorthKey(bool isDifficultLevel) => isDifficultLevel ? DifficultWorthKey : NormalWorthKey;

    private static int FullWorth(bool isDifficultLevel) => isDifficultLevel ? DifficultWorth : NormalWorth;
}
