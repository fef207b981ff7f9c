/*
 * Parses a leaderboard row's band text at the first lookup, keeps the bands on the row and
 * searches them by place; malformed text throws with the row's id.
 */
using System.Globalization;

namespace LadleLane.Game;

public sealed partial class CDRank
{
    private List<CDRankScore>? list;

    public int OpponentCount => p1 == 1 ? c - 1 : c;

    /// <summary>The first band of the column t1 ("1-1-280-300,2-5-200-260": places, then scores) that holds the place.</summary>
    public CDRankScore? GetTargetScore(int rk)
    {
        if (list is null)
        {
            list = [];
            foreach (var band in t1.Split(','))
                list.Add(ParseBand(band.Split('-')));
        }

        // Both ends count, so in the example place 5 gets the second band and place 6 gets null.
        return list.Find(band => band.RStart <= rk && rk <= band.REnd);
    }

    private CDRankScore ParseBand(string[] parts)
    {
        // An empty t1 yields one part, and a minus sign adds one, so both throw.
        return parts.Length == 4
            ? new CDRankScore(Number(0), Number(1), Number(2), Number(3))
            : throw new ZoLocRankException($"CDRank配置表t1配置错误，ID:{id}");

        int Number(int index) => int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ZoLocRankException($"CDRank配置表t1配置错误{index + 1}，ID:{id}");
    }
}
