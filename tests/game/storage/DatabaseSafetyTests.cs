/*
 * Tries ZoKVDataBase with random changes, interrupted writes and damaged files. One test compares
 * the database with a plain dictionary after each step, one opens the file as it stood after each
 * single write, and two spoil an image and check what can still be read and rewritten. Apply
 * carries out one generated change, and Same compares two full readings of a database.
 */
using CsCheck;
using LadleLane.Game;

namespace LadleLane.Tests;

public class DatabaseSafetyTests
{
    private const int FirstSlot = 1088;

    /// <summary>A key with the value to give it; null deletes it. Few keys, so that rewrites and type changes are common.</summary>
    private static readonly Gen<(string Key, object? Value)> _change = Gen.Select(
        Gen.Int[0, 7].Select(number => $"键{number}"),
        Gen.OneOf(
            Gen.Const<object?>(() => null),
            Gen.Int.Select(object? (number) => number),
            Gen.Long.Select(object? (number) => number),
            Gen.String[Gen.Char["ab字"], 1, 700].Select(object? (text) => text),
            Gen.Byte.Array[1, 9000].Select(object? (bytes) => bytes)));

    [Fact]
    public void RandomChangesAgreeWithADictionaryAcrossReopening() =>
        Gen.Select(_change, Gen.Int[0, 5]).List[1, 60].Sample(steps =>
        {
            var database = new ZoKVDataBase([]);
            Dictionary<string, object?> model = [];
            // A dice of 0, about one step in six, reopens the database from its bytes, so later
            // changes also work on a state rebuilt from an image.
            foreach (var ((key, value), dice) in steps)
            {
                Apply(database, key, value);
                // A deletion is kept as null and filtered out before comparing, since ReadAllData
                // does not list deleted keys.
                model[key] = value;
                if (dice == 0)
                    database = new ZoKVDataBase(database.GetBytes());
                Assert.Equal(model.Where(entry => entry.Value != null).ToDictionary(), database.ReadAllData());
            }

            // No slot is leaked on the way.
            database.DeleteAll("键");
            // The first byte of a block tells its kind and is left out; the rest must be zero once
            // the last key is gone.
            Assert.All(database.GetBytes()[1024..].Chunk(16384), block => Assert.False(block.AsSpan(1).ContainsAnyExcept((byte)0)));
        }, threads: 1);

    [Fact]
    public void AProcessKilledAfterAnyWriteLeavesEachKeyItsOldOrItsNewValue() =>
        _change.List[1, 12].Sample(changes =>
        {
            var file = new RecordingStream();
            var database = new ZoKVDataBase("recorded", file);
            foreach (var (key, value) in changes)
            {
                var before = database.ReadAllData();
                // Images of earlier changes are dropped, so each survivor is judged against the
                // states around this change alone.
                file.Images.Clear();
                Apply(database, key, value);
                var after = database.ReadAllData();
                // With no images the loop below would pass without testing anything. A deletion
                // may write nothing, as its key may not exist.
                Assert.True(value is null || file.Images.Count > 0);
                foreach (var survivor in file.Images.Select(image => new ZoKVDataBase(image).ReadAllData()))
                    Assert.True(Same(survivor, before) || Same(survivor, after), $"{key} was lost or harmed another key");
            }
        }, threads: 1);

    [Fact]
    public void RandomDamageNeverThrowsOrYieldsMoreThanTheFileHolds()
    {
        var sound = new ZoKVDataBase([]);
        sound.WriteString("text", new string('字', 500));
        sound.WriteBytes("bytes", new byte[700]);
        sound.WriteString("short", "s");
        sound.WriteDecimal("decimal", 1.5m);
        byte[] image = sound.GetBytes();

        // Aimed at the bytes that steer a reader: block states, slot types, key lengths, value lengths and addresses.
        var steering = Gen.Select(Gen.Int[0, 8], Gen.OneOf(Gen.Int[0, 9], Gen.Int[64, 79]), (slot, offset) =>
            FirstSlot + slot * 320 + offset);
        // Slots 0 to 8 hold the text and the bytes: 1500 bytes take a head and five links, 700 a
        // head and two. 1024 and 17408 are the state bytes of the two blocks, and 17472 starts the
        // decimal's slot.
        var place = Gen.OneOf(steering, Gen.Const(1024), Gen.Const(17408), Gen.Int[17472, 17552]);
        Gen.Select(Gen.Select(place, Gen.Byte).List[1, 12],
            Gen.OneOf(Gen.Const(image.Length), Gen.Int[0, image.Length])).Sample((hits, length) =>
        {
            byte[] damaged = [.. image];
            hits.ForEach(hit => damaged[hit.Item1] = hit.Item2);
            var database = new ZoKVDataBase(damaged[..length]);
            foreach (var (key, value) in database.ReadAllData())
            {
                // A damaged length must not produce a value longer than the file itself.
                Assert.InRange((value as byte[])?.Length ?? (value as string)?.Length ?? 0, 0, length);
                database.WriteString(key, new string('n', 600));
                Assert.Equal(new string('n', 600), database.ReadString(key));
            }

            database.DeleteAll("");
        }, iter: 2000, threads: 1);
    }

    /// <summary>Freeing the chain reports a link that leads to no block, or into a block but to no record.</summary>
    [Theory]
    [InlineData(1000, -320L, null)]
    [InlineData(1000, long.MaxValue, "KV数据库,删除数据出现错误关联数据块,File:_memory_temp_db.mdb,数据块索引：2147483647")]
    [InlineData(1000, FirstSlot + 4 * 320L, null)]
    [InlineData(1000, FirstSlot + 321L, "KV数据库,删除数据出现错误,无法找到区块:0,地址对应的数据记录，File:_memory_temp_db.mdb,addr:1409")]
    [InlineData(int.MaxValue, FirstSlot + 320L, null)]
    public void ADamagedChainReadsAsTheDefaultAndItsRewriteSparesOtherKeys(int length, long secondLink, string? freeingError)
    {
        using var stage = new Stage();
        var database = new ZoKVDataBase([]);
        // This text takes slots 0 to 3 and the neighbour slot 4. The cases point the first link's
        // next address below zero, far past the file, at the neighbour's head, one byte into the
        // first link, and at the first link itself, which makes a loop.
        database.WriteString("damaged", new string('d', 1000));
        database.WriteString("neighbour", "safe");
        byte[] image = database.GetBytes();
        BitConverter.GetBytes(length).CopyTo(image, FirstSlot + 64);
        BitConverter.GetBytes(secondLink).CopyTo(image, FirstSlot + 320 + 1);

        database = new ZoKVDataBase(image);
        // The value is given up as a whole: the default comes back and not the part before the bad
        // link.
        Assert.Equal("default", database.ReadString("damaged", "default"));
        Assert.StartsWith("读入String出错,ID:damaged", Assert.Single(stage.Errors));
        database.WriteString("damaged", "mended");
        // Reopening shows that freeing the bad chain did not clear the neighbour, which one of the
        // cases links to.
        Assert.Equal(["mended", "safe"], new ZoKVDataBase(database.GetBytes()).ReadAllData().Values);
        Assert.Equal(freeingError, stage.Errors.Skip(1).SingleOrDefault());
    }

    private static void Apply(ZoKVDataBase database, string key, object? value)
    {
        if (value is null)
        {
            database.Delete(key);
            return;
        }

        // A refused write fails the test, while the result of Delete is not looked at, since a
        // random change may delete a missing key.
        Assert.True(value switch
        {
            int number => database.WriteInt(key, number),
            long number => database.WriteLong(key, number),
            string text => database.WriteString(key, text),
            _ => database.WriteBytes(key, (byte[])value),
        });
    }

    /// <summary>
    /// Structural comparison looks into byte arrays, which plain Equals would compare by reference.
    /// As the counts are equal, checking the entries of a is enough; a missing key gives null,
    /// which matches no stored value.
    /// </summary>
    private static bool Same(Dictionary<string, object?> a, Dictionary<string, object?> b) => a.Count == b.Count && a.All(entry =>
        System.Collections.StructuralComparisons.StructuralEqualityComparer.Equals(entry.Value, b.GetValueOrDefault(entry.Key)));

    /// <summary>Keeps the file as it stood after every write.</summary>
    private sealed class RecordingStream : MemoryStream
    {
        public List<byte[]> Images { get; } = [];

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // The write comes first so that the image includes it. ToArray copies, so later writes
            // do not alter the images kept.
            base.Write(buffer);
            Images.Add(ToArray());
        }
    }
}
