/*
 * Pins down the text form in which a store image is kept as a cloud value. GetZipString gzips the
 * image twice, writes it as Base64 and escapes that into letters and digits behind the mark ZOEX;
 * GetZipBytes takes the same steps backwards. The first tests cover the escape alone, the property
 * test the whole round trip, and the last two what happens to damaged, missing, cut or extended
 * data.
 */
using System.IO.Compression;
using CsCheck;
using LadleLane.Game;

namespace LadleLane.Tests;

public class CloudValueTests
{
    /// <summary>
    /// The letter A introduces each escape pair, so it must be escaped itself: A becomes AA, +
    /// becomes AC, / becomes AD and = becomes AB, which turns A+/= into AAACADAB.
    /// </summary>
    [Theory]
    [InlineData("", "ZOEX")]
    [InlineData("A+/=", "ZOEXAAACADAB")]
    [InlineData("xyz09", "ZOEXxyz09")]
    public void TheEscapeTurnsBase64IntoLettersAndDigitsAndBack(string base64, string value)
    {
        Assert.Equal(value, ZoRemoteStorage.Encode(base64));
        Assert.Equal(base64, ZoRemoteStorage.Decode(value));
    }

    /// <summary>
    /// Without the mark a value passes unchanged. Behind it, an unknown pair such as Az gives A and
    /// swallows the z, while a lone A at the end stays, so AAA reads as the pair AA plus A.
    /// </summary>
    [Theory]
    [InlineData("QUJD", "QUJD")]
    [InlineData("ZOEXAz", "A")]
    [InlineData("ZOEXxA", "xA")]
    [InlineData("ZOEXAAA", "AA")]
    public void ValuesThatTheEscapeNeverWritesDecodeByTheFixedRules(string value, string base64) =>
        Assert.Equal(base64, ZoRemoteStorage.Decode(value));

    [Fact]
    public void AnyStoreImageComesBackExactlyFromItsValue() =>
        Gen.Byte.Array[0, 5000].Sample(image =>
        {
            var value = ZoRemoteStorage.GetZipString(image)!;
            Assert.StartsWith("ZOEX", value);
            Assert.True(value.All(char.IsAsciiLetterOrDigit));
            Assert.Equal(image, ZoRemoteStorage.GetZipBytes(value));
        });

    [Fact]
    public void ADamagedValueIsReportedAndGivesNothingWhileAMissingOneGivesAnEmptyImage()
    {
        using var stage = new Stage();
        var good = ZoRemoteStorage.GetZipString([1, 2, 3, 4])!;
        var singleLayer = ZoRemoteStorage.Encode(Convert.ToBase64String(ZoZip.Zip([1, 2, 3, 4])));
        var zlibLayers = ZoRemoteStorage.Encode(Convert.ToBase64String(ZLib(ZLib([1, 2, 3]))));
        // The escaped value of the whole stream but its last byte: the outer member lacks the end of its trailer.
        var cutByOneByte = ZoRemoteStorage.Encode(Convert.ToBase64String(ZoZip.Zip(ZoZip.Zip([1, 2, 3, 4]))[..^1]));
        // Both gzip layers are required: a single layer fails as surely as a cut one, and so do
        // two layers in the zlib format.
        string[] damaged = [cutByOneByte, good[..^4] + "!" + good[^3..], singleLayer, zlibLayers, good[..(good.Length / 2)]];

        Assert.All(damaged, value => Assert.Null(ZoRemoteStorage.GetZipBytes(value)));
        Assert.Equal(damaged.Length, stage.Errors.Count(error => error.StartsWith("解压存档数据失败！Exception:")));

        stage.Errors.Clear();
        Assert.Equal([], ZoRemoteStorage.GetZipBytes("")!);
        Assert.Null(ZoRemoteStorage.GetZipString(null));
        Assert.Equal(["压缩存档数据失败！Exception:Value cannot be null. (Parameter 'data')"], stage.Errors);
    }

    [Fact]
    public void BytesAfterTheFirstGzipMemberAreIgnoredButACutMemberIsRefused()
    {
        var inner = ZoZip.Zip([1, 2, 3, 4]);
        // Byte 3 of a gzip header holds its flags; 8 and 16 announce a file name and a comment,
        // which follow the ten fixed bytes, each ended by a zero.
        byte[] named = [.. inner[..3], 8 | 16, .. inner[4..10], .. "store\0"u8, .. "note\0"u8, .. inner[10..]];
        foreach (var outer in new[] { ZoZip.Zip(inner), ZoZip.Zip(named) })
        {
            byte[][] followed = [[.. outer, 0], [.. outer, .. "not gzip at all"u8], [.. outer, .. ZoZip.Zip([9, 9])]];
            Assert.All(followed, bytes => Assert.Equal([1, 2, 3, 4], ZoZip.Unzip(ZoZip.Unzip(bytes))));
            // A member ends in an eight-byte trailer. In the last case the next member's bytes
            // take the place of the five cut off, so length alone would not reveal the damage.
            Assert.All(
                new[] { outer[..^1], outer[..^8], outer[..12], [.. outer[..^5], .. ZoZip.Zip([9, 9])] },
                bytes => Assert.Throws<InvalidDataException>(() => ZoZip.Unzip(bytes)));
        }
    }

    private static byte[] ZLib(byte[] bytes)
    {
        using var output = new MemoryStream();
        // The compressor must be closed before the bytes are taken, because closing it writes the
        // last block and the checksum.
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal))
            zlib.Write(bytes);
        return output.ToArray();
    }
}
