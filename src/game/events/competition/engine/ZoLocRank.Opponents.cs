namespace LadleLane.Game;

// How opponents are drawn and how their scores grow.
public sealed partial class ZoLocRank
{
    private const int Percent = 100;
    private const int MinVipCount = 3;
    private const double VipShare = 0.1;

    /// <summary>Starts a leaderboard afresh: now when <paramref name="start"/> is set, else at <paramref name="starttime"/>.</summary>
    public void StartRank(
        int id, List<string> ainames, List<int> aiicons, List<int> aivipicons, List<int> iconbs, bool start, DateTime nettime,
        DateTime starttime, int duration = 0, string playerName = "")
    {
        CloseRank(id);
        if (FindRow(id, Log.Error) is not { } row)
            return;
        if (row.OpponentCount < 1)
        {
            Log.Error("AI玩家数<1");
            return;
        }

        var records = Records(id);
        records.PlayerScore = 0;
        DrawLooks(records, row, ainames, playerName, aiicons, aivipicons, iconbs);
        DrawFinalScores(records, row);
        var order = Shuffled(Enumerable.Range(0, row.OpponentCount + 1));
        records.PlayerOrder = order[^1];
        for (int i = 0; i < row.OpponentCount; i++)
            records[i].Order = order[i];

        var begin = Seconds(start ? nettime : starttime);
        if (begin < 0)
        {
            Log.Error("活动开始时间无效！");
            return;
        }

        records.Start = begin;
        records.ScoreClock = Seconds(row.p3 == 1 ? nettime : starttime);
        records.State = RankState.Running;
    }

    /// <summary>Reads every row into the list, or with none into the cached table, and applies the targets.</summary>
    public void UpdateAllAIScore(int id, CDRank rconfig, List<ZoLocRankDataAI>? slist, DateTime nettime, int duration, bool refreshAIScore)
    {
        if (slist is null && m_CachedRankData.TryGetValue(id, out var table))
        {
            slist = table.RankList;
            table.NeedUpdateSort = true;
        }

        var records = Records(id);
        slist?.Clear();
        slist?.Add(new ZoLocRankDataAI { IsPlayer = true, Score = records.PlayerScore, Sort = records.PlayerOrder });
        var finished = false;
        for (int i = 0; i < rconfig.OpponentCount; i++)
        {
            var grown = refreshAIScore ? UpdateAiScore(id, rconfig, i, nettime, duration) : 0;
            if (!finished && rconfig.ta > 0 && grown >= rconfig.ta)
            {
                finished = true;
                records.State = RankState.OpponentWon;
                Trace($"AI达成目标结束:{id},time:{nettime}");
            }

            var ai = records[i];
            slist?.Add(new ZoLocRankDataAI { Id = ai.Id, Name = ai.Name, Icon = ai.Avatar, IconBorder = ai.Frame, Score = ai.Score, Sort = ai.Order });
        }

        CheckPlayerTarget(records, rconfig);
    }

    /// <summary>Grows one opponent to a value drawn from the current stretch of the curve. A score never falls.</summary>
    public int UpdateAiScore(int id, CDRank rc, int i, DateTime nettime, int duration)
    {
        var records = Records(id);
        var ai = records[i];
        if (BandOf(rc, ai.TargetPlace) is not { } band)
            return 0;

        var elapsed = (float)(Seconds(nettime) - records.ScoreClock) * Percent / (EndOf(records, rc, duration) - records.ScoreClock);
        var final = ai.FinalScore > 0 ? ai.FinalScore : band.Draw();
        var score = DrawShare(CurveOf(rc), Math.Max(elapsed, 0)) * final / Percent;
        if (score >= ai.Score + Math.Max(rc.s1, 1))
            ai.Score = score;
        return ai.Score;
    }

    private static List<int> Shuffled(IEnumerable<int> numbers)
    {
        List<int> list = [.. numbers];
        list.Shuffle();
        return list;
    }

    /// <summary>Opponents take distinct names, none of them the player's own; when the list runs short the rest share one name.</summary>
    private static void DrawLooks(
        RankRecords records, CDRank row, List<string> names, string playerName, List<int> avatars, List<int> vips, List<int> frames)
    {
        // The player's name is left out after the shuffle, so that the draws which follow stay as they were.
        List<int> distinct = [.. Shuffled(names.Index().DistinctBy(name => name.Item.Trim()).Select(name => name.Index))
            .Where(index => !SameName(names[index], playerName))];
        // Once the distinct names are used up the rest share the first name, or the first other one when that is the player's.
        var rest = distinct.Count > 0 && SameName(names[0], playerName) ? distinct.Min() : 0;
        for (int i = 0; i < row.OpponentCount; i++)
        {
            var ai = records[i];
            ai.Name = i < distinct.Count ? distinct[i] : rest;
            ai.Id = i + 1;
            ai.Avatar = Pick(i < MinVipCount || i < row.OpponentCount * VipShare ? vips : avatars);
            ai.Frame = Pick(frames);
            ai.Score = row is { p4: 1, p5: >= 1 } ? row.p5 : row.p2;
        }

        static int Pick(List<int> ids) => ids.Count == 0 ? 0 : Chance.Pick(ids);

        static bool SameName(string name, string playerName) =>
            string.Equals(name.Trim(), playerName.Trim(), StringComparison.OrdinalIgnoreCase);
    }

    private static CDRankScore? BandOf(CDRank row, int place)
    {
        var band = row.GetTargetScore(place);
        if (band is null)
            Log.Error("未找到期望目标配置，请检查配置表！");
        return band;
    }

    private static int DrawShare(List<CDRankC> curve, float elapsed)
    {
        var passed = curve.FindLastIndex(point => point.pt <= elapsed);
        return passed < 0 ? 0 : Chance.Range(curve[passed].pv, curve[Math.Min(passed + 1, curve.Count - 1)].pv);
    }

    /// <summary>Every place goes to one opponent, who aims at a score of its band, scaled by the curve's last stretch.</summary>
    private void DrawFinalScores(RankRecords records, CDRank row)
    {
        var (low, high) = CurveOf(row) is [.., var before, var last] ? (before.pv, last.pv) : (Percent, Percent);
        foreach (var (i, place) in Shuffled(Enumerable.Range(1, row.OpponentCount)).Index())
        {
            records[i].TargetPlace = place;
            if (BandOf(row, place) is not { } band)
                continue;

            records[i].FinalScore = Chance.Range(low, high) * band.Draw() / Percent;
            Trace($"AI{i}期望值,排名:{place},{records[i].FinalScore}");
        }
    }

    private List<CDRankC> CurveOf(CDRank row) => [.. (m_RankCList ?? []).Where(point => point.id == row.ct).OrderBy(point => point.pt)];
}
