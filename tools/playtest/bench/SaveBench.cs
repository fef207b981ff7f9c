/*
 * Alternates rounds of store writes and bare file writes, both under the data folder, and puts the
 * median microseconds per write of each into the caller's figures.
 */
using System.Diagnostics;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Times one integer rewritten in a store, beside a bare positioned write of four bytes.</summary>
internal static class SaveBench
{
    /// <summary>
    /// Odd, so that the sorted element at 41 / 2 = 20 is the true median, with 20 rounds on either
    /// side; a few slow rounds do not move it.
    /// </summary>
    private const int Rounds = 41;
    private const int WritesPerRound = 5000;

    public static void Measure(IDictionary<string, object> figures)
    {
        using var store = new ZoKVDataBase(Path.Combine(App.DataPath, "bench.ndb"));
        using var bare = File.OpenHandle(Path.Combine(App.DataPath, "bench.bin"), FileMode.Create, FileAccess.Write);
        byte[] word = new byte[sizeof(int)];
        List<double> saves = [], writes = [];
        for (int round = 0; round < Rounds; round++)
        {
            // The two kinds take turns within a round, so a slow spell of the machine falls on
            // both.
            saves.Add(MicrosecondsEach(value => store.WriteInt("k.119003", value)));
            writes.Add(MicrosecondsEach(_ => RandomAccess.Write(bare, word, ZoKVBlock.FirstSlotAddress)));
        }

        figures["save_us"] = Math.Round(saves.Order().ElementAt(Rounds / 2), 3);
        figures["pwrite_us"] = Math.Round(writes.Order().ElementAt(Rounds / 2), 3);
    }

    private static double MicrosecondsEach(Action<int> write)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < WritesPerRound; i++)
            write(i);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / WritesPerRound;
    }
}
