/*
 * Maps the state of one leaderboard to keys in a key-value file, with the leaderboard's id as
 * prefix. Nothing is kept in memory here: each property reads or writes the file directly, so
 * instances made for the same id and file see the same values. The indexer gives the same kind of
 * view of one opponent, under a longer prefix.
 */
namespace LadleLane.Game;

/// <summary>The stored values of one leaderboard. Times are seconds since <see cref="ZoLocRank.Date2022"/>.</summary>
internal sealed class RankRecords(ZoKVDataBase file, int id)
{
    public ZoLocRankState State
    {
        get => (ZoLocRankState)file.ReadInt($"{id}.state");
        set => file.WriteInt($"{id}.state", (int)value);
    }

    public long Start { get => file.ReadLong($"{id}.st"); set => file.WriteLong($"{id}.st", value); }

    /// <summary>The moment from which the opponents' scores grow.</summary>
    public long ScoreClock { get => file.ReadLong($"{id}.sct"); set => file.WriteLong($"{id}.sct", value); }

    public long NextRebuild { get => file.ReadLong($"{id}.ut"); set => file.WriteLong($"{id}.ut", value); }
    public int PlayerScore { get => file.ReadInt($"{id}.p.s"); set => file.WriteInt($"{id}.p.s", value); }
    public int PlayerOrder { get => file.ReadInt($"{id}.p.ss"); set => file.WriteInt($"{id}.p.ss", value); }

    /// <summary>
    /// The index counts from 0, the number from 1: opponent 0 reads 1 for an Id or TargetPlace that
    /// was never written.
    /// </summary>
    public Opponent this[int index] => new(file, $"{id}.ai.{index}.", index + 1);

    /// <summary>
    /// The dot ends the id, so erasing 30 leaves the keys of 300 alone.
    /// </summary>
    public void Erase() => file.DeleteAll($"{id}.");

    /// <summary>The stored values of one opponent.</summary>
    public sealed class Opponent(ZoKVDataBase file, string prefix, int number)
    {
        public int Name { get => Read("n"); set => Write("n", value); }
        public int Id { get => Read("id", number); set => Write("id", value); }
        public int Avatar { get => Read("i"); set => Write("i", value); }
        public int Frame { get => Read("ib"); set => Write("ib", value); }
        public int Score { get => Read("s"); set => Write("s", value); }
        public int TargetPlace { get => Read("r", number); set => Write("r", value); }
        /// <summary>
        /// A value of 0 also stands for missing; UpdateAiScore then draws a score from the band
        /// instead.
        /// </summary>
        public int FinalScore { get => Read("st"); set => Write("st", value); }
        public int Order { get => Read("ss"); set => Write("ss", value); }

        private int Read(string key, int missing = 0) => file.ReadInt(prefix + key, missing);

        private void Write(string key, int value) => file.WriteInt(prefix + key, value);
    }
}
