/*
 * Pins down the byte layout of ZoKVDataBase files and what the database does when a key, a value
 * or an opener is refused. A file is a header of 1024 bytes and then blocks of 16384, each with 64
 * bytes in front of its slots: 204 basic slots of 80 bytes, or 51 chain slots of 320 for texts and
 * byte arrays. Tests write through the database's methods, take the image with GetBytes or from
 * the disk, and then check raw offsets or open the image as a new database.
 */
using System.Text;
using LadleLane.Game;

namespace LadleLane.Tests;

public class DatabaseFormatTests
{
    /// <summary>
    /// The header and the first block's own 64 bytes come before it: 1024 + 64 = 1088.
    /// </summary>
    private const int FirstSlot = 1088;
    /// <summary>
    /// The head slot of a value has its length at 64, the next address at 68 and data from 76; a
    /// continuation slot has the next address at 1 and data from 9.
    /// </summary>
    private const int ChainSlot = 320;

    [Fact]
    public void AFreshFileIsAHeaderAndGrowsByWholeBlocks()
    {
        using var stage = new Stage();
        string path = Path.Combine(App.DataPath, "deep", "a.ndb");
        using (var database = new ZoKVDataBase(path))
        {
            Assert.Equal([1, .. new byte[1023]], database.GetBytes());
            database.WriteInt("gold", 0x01020304);
            database.WriteString("名", "héllo");
        }

        // The int and the text need a block of different kinds, so two small values make a file of
        // 33792 bytes.
        var expected = new byte[1024 + 2 * 16384];
        // The byte at 1024 tells the kind of the first block, 1 for basic slots; the text's block
        // at 17408 has 2.
        expected[0] = expected[1024] = 1;
        // A slot starts with its type, then the key's length in UTF-8 bytes, then the key. The
        // value follows at 64, here 1088 + 64 = 1152, with its lowest byte first.
        new byte[] { 6, 4, (byte)'g', (byte)'o', (byte)'l', (byte)'d' }.CopyTo(expected, FirstSlot);
        new byte[] { 4, 3, 2, 1 }.CopyTo(expected, 1152);
        expected[17408] = 2;
        new byte[] { 30, 3, 0xE5, 0x90, 0x8D }.CopyTo(expected, 17472);
        // The é takes two bytes, so five letters have the length 6.
        expected[17472 + 64] = 6;
        "héllo"u8.CopyTo(expected.AsSpan(17472 + 76));
        Assert.Equal(expected, File.ReadAllBytes(path));
    }

    /// <summary>A text read again is not made again, yet every change of its key shows at the next read.</summary>
    [Fact]
    public void ATextReadAgainMakesNoGarbageAndEveryChangeShows()
    {
        var database = new ZoKVDataBase([]);
        database.WriteString("latest", "1_2_25_0");
        // The first read makes the string, so that the measured one can hand it out again.
        _ = database.ReadString("latest");
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = database.ReadString("latest");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        (Action Change, string? Expected)[] changes =
        [
            (() => database.WriteString("latest", "1_2_26_0"), "1_2_26_0"),
            (() => database.WriteInt("latest", 7), null),
            (() => database.WriteString("latest", "1_3_1_0"), "1_3_1_0"),
            (() => database.Delete("latest"), null),
            (() => database.WriteString("latest", "2_1_1_0"), "2_1_1_0"),
            (database.Clear, null),
        ];
        // Each change works on what the one before it left, so the order of the rows matters:
        // Clear, for one, needs the text written just before it.
        foreach (var (change, expected) in changes)
        {
            change();
            Assert.Equal(expected, database.ReadString("latest"));
        }
    }

    [Fact]
    public void EveryTypeIsStoredUnderItsCodeAndReadBackOnlyAsItself()
    {
        (Action<ZoKVDataBase> Write, object Value, int Code, string Hex)[] cases =
        [
            (db => db.Write("k", true), true, 1, "01"),
            (db => db.Write("k", (byte)200), (byte)200, 2, "C8"),
            (db => db.Write("k", (sbyte)-2), (sbyte)-2, 3, "FE"),
            (db => db.Write("k", (short)-2), (short)-2, 4, "FEFF"),
            (db => db.Write("k", (ushort)258), (ushort)258, 5, "0201"),
            (db => db.Write("k", -2), -2, 6, "FEFFFFFF"),
            (db => db.Write("k", 258u), 258u, 7, "02010000"),
            (db => db.Write("k", -2L), -2L, 8, "FEFFFFFFFFFFFFFF"),
            (db => db.WriteULong("k", 1UL << 56), 1UL << 56, 9, "0000000000000001"),
            (db => db.Write("k", 1f), 1f, 10, "0000803F"),
            (db => db.Write("k", 1.0), 1.0, 11, "000000000000F03F"),
            (db => db.Write("k", -2.58m), -2.58m, 12, "02010000000000000000000000000280"),
        ];
        foreach (var (write, value, code, hex) in cases)
        {
            var written = new ZoKVDataBase([]);
            write(written);
            var copy = new ZoKVDataBase([]);
            // The record goes through WriteRecord before its bytes are checked, so the raw copy is
            // tested along with the write.
            copy.WriteRecord("k", written, written.GetRecordsList()[0]);
            byte[] image = copy.GetBytes();

            // The value field is 16 bytes, filled up with zeros: 258 is 02 01, and -2.58m is 258
            // followed by its scale of 2 and its sign.
            Assert.Equal((code, hex.PadRight(32, '0')), (image[FirstSlot], Convert.ToHexString(image, 1152, 16)));
            Assert.Equal(value, new ZoKVDataBase(image).ReadAllData()["k"]);
            Assert.Equal(code == 6 ? -2 : 7, written.ReadInt("k", 7));
        }
    }

    /// <summary>
    /// A head holds 320 - 76 = 244 bytes and a continuation 320 - 9 = 311, so 555 bytes fill one
    /// link and 556 need two. Of 1000 bytes 756 are left after the head, which take three.
    /// </summary>
    [Theory]
    [InlineData(244, 0)]
    [InlineData(245, 1)]
    [InlineData(555, 1)]
    [InlineData(556, 2)]
    [InlineData(1000, 3)]
    public void ALongTextIsChainedAndItsSlotsAreZeroedOnDeletion(int length, int links)
    {
        // The pattern repeats after 23 letters, which divides neither 244 nor 311, so slots joined
        // in the wrong order show up.
        string text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 23)));
        var database = new ZoKVDataBase([]);
        database.WriteString("t", text);
        byte[] image = database.GetBytes();

        var gathered = image[(FirstSlot + 76)..(FirstSlot + ChainSlot)].ToList();
        List<int> chain = [];
        for (int next = (int)BitConverter.ToInt64(image, FirstSlot + 68); next != 0; next = (int)BitConverter.ToInt64(image, next + 1))
        {
            chain.Add(next);
            Assert.Equal(31, image[next]);
            gathered.AddRange(image[(next + 9)..(next + ChainSlot)]);
        }

        Assert.Equal(Enumerable.Range(1, links).Select(i => FirstSlot + i * ChainSlot), chain);
        Assert.Equal(text, Encoding.UTF8.GetString([.. gathered], 0, BitConverter.ToInt32(image, FirstSlot + 64)));

        var reopened = new ZoKVDataBase(image);
        Assert.Equal(text, reopened.ReadString("t"));
        reopened.Delete("t");
        Assert.DoesNotContain(reopened.GetBytes()[FirstSlot..], value => value != 0);
    }

    [Fact]
    public void KeysThatDoNotFitAreRefusedAndLeaveNothingBehind()
    {
        using var stage = new Stage();
        var database = new ZoKVDataBase([]);
        // The sign takes three bytes in UTF-8, so 21 of them make 63, one over the limit.
        Assert.False(database.WriteInt(new string('字', 21), 1));
        Assert.False(database.WriteInt("", 1));
        Assert.True(database.WriteInt(new string('k', 62), 1));
        // The accepted key sits in the very first slot, so the two refused ones took none.
        Assert.Equal(FirstSlot, Assert.Single(new ZoKVDataBase(database.GetBytes()).GetRecordsList()).address);
        Assert.Contains("KeyLen长度超过62", Assert.Single(stage.Errors));
    }

    /// <summary>A file allowed two blocks: one of basic records, one of 51 chain slots.</summary>
    [Fact]
    public void AFullFileRefusesWhatItCannotHoldAndKeepsEveryValueItHad()
    {
        using var stage = new Stage();
        var database = new ZoKVDataBase("full", new MemoryStream(), mostBlocks: 2);
        // 204 ints fill the basic block to its last slot: (16384 - 64) / 80 = 204.
        for (var i = 0; i < 204; i++)
            Assert.True(database.WriteInt($"k{i}", i));
        string kept = new('t', 1000);
        Assert.True(database.WriteString("t", kept));
        Assert.True(database.WriteBytes("b", [1, 2, 3]));

        // Five slots are taken: 46 are left, and a value of 47 continuation records needs one more.
        string huge = new('h', 244 + (47 * 311));
        Assert.False(database.WriteInt("k204", 204));
        Assert.False(database.WriteString("new", huge));
        Assert.False(database.WriteString("t", huge));
        Assert.False(database.WriteString("b", huge));
        // Each refused slot is logged where no block could be made, and each chain cut short by the key it was for.
        Assert.Equal(4, stage.Errors.Count(error => error.Contains("ReadBlockIndex 数据库满,File:full,无法创建新数据区")));
        Assert.Equal(["new", "t", "b"], stage.Errors.Where(error => error.Contains("DataType:t_StringData,写入错误，无法分配数据区！文件:full"))
            .Select(error => error.Split(',')[0]["数据:".Length..]));

        // Null means the database still open; it and one reopened from the bytes must both show
        // the old values.
        foreach (var image in new[] { null, database.GetBytes() })
        {
            var read = image is null ? database : new ZoKVDataBase(image);
            Assert.Equal((203, kept, false), (read.ReadInt("k203"), read.ReadString("t"), read.HasKey("new")));
            Assert.Equal([1, 2, 3], read.ReadBytes("b"));
        }

        // The slots that the refused values took were given back.
        Assert.True(database.WriteString("new", new string('n', 244 + (45 * 311))));
    }

    [Fact]
    public void ARepeatedKeyAndACutBlockAreSkippedAtOpen()
    {
        using var stage = new Stage();
        var database = new ZoKVDataBase([]);
        database.WriteInt("a", 1);
        database.WriteInt("b", 2);
        database.WriteInt("c", 3);
        database.WriteString("t", "lost");
        // Without its last byte the text's block is incomplete. The next line then turns key b, in
        // the second slot of 80 bytes, into a second a; the first a keeps its value.
        byte[] image = database.GetBytes()[..^1];
        image[FirstSlot + 80 + 2] = (byte)'a';

        var damaged = new ZoKVDataBase(image);
        Assert.Equal(new Dictionary<string, object?> { ["a"] = 1, ["c"] = 3 }, damaged.ReadAllData());
        Assert.Equal(2, stage.Errors.Count);
        damaged.WriteString("u", "new");
        // The new text's block takes the place of the cut one, so the file is back at whole
        // blocks.
        Assert.Equal(image.Length + 1, damaged.GetBytes().Length);
    }

    [Fact]
    public void ASecondOpenerAndAClosedDatabaseGiveDefaultsAndStoreNothing()
    {
        using var stage = new Stage();
        string path = Path.Combine(App.DataPath, "a.ndb");
        var first = new ZoKVDataBase(path);
        first.WriteInt("k", 1);
        var second = new ZoKVDataBase(path);
        // The first database closes after the second has failed to open, so the second stays
        // unusable even when the file is free again.
        first.Close();

        Assert.Contains("打开KV数据库文件失败", Assert.Single(stage.Errors));
        Assert.All([first, second], database => Assert.Equal((false, 9), (database.WriteInt("k", 2), database.ReadInt("k", 9))));
        Assert.Equal(1, new ZoKVDataBase(File.ReadAllBytes(path)).ReadInt("k"));
    }

    [Fact]
    public void AFailedReplacementKeepsTheOldFile()
    {
        using var stage = new Stage();
        string path = Path.Combine(App.DataPath, "a.ndb");
        ZoKVDataBase.WriteToFile(path, [1, 2, 3]);
        // A folder under this name makes the next write fail, and the old bytes have to survive
        // that.
        Directory.CreateDirectory(path + ".new");

        Assert.NotNull(Record.Exception(() => ZoKVDataBase.WriteToFile(path, [4])));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
    }
}
