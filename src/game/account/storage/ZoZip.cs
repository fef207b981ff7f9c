using System.Buffers.Binary;
using System.IO.Compression;

namespace LadleLane.Game;

/// <summary>Gzip streams and base64 text, the two layers of a cloud-save value.</summary>
public static class ZoZip
{
    private const int ChunkSize = 4096;

    /// <summary>Each member ends with the CRC-32 and the length of its content.</summary>
    private const int TrailerSize = 8;

    private const int HeaderSize = 10;
    private const byte GzipId1 = 0x1F;
    private const byte GzipId2 = 0x8B;
    private const byte Deflated = 8;
    private const int HeaderCrcFlag = 2;
    private const int ExtraFlag = 4;
    private const int NameFlag = 8;
    private const int CommentFlag = 16;

    private static readonly uint[] _crcTable = [.. Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (int k = 0; k < 8; k++)
            c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        return c;
    })];

    public static byte[] Zip(byte[] bytes)
    {
        using var input = new MemoryStream(bytes);
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
            CopyTo(input, gzip);
        return output.ToArray();
    }

    /// <summary>
    /// The content of the first member of a gzip stream; bytes after that member are ignored. Anything but gzip framing is
    /// an error, and so is a member cut short or altered: the decompressor alone would hand back what it got so far, which
    /// a restore would then take for a whole store.
    /// </summary>
    public static byte[] Unzip(byte[] bytes)
    {
        if (bytes.Length == 0)
            return [];

        int start = DataStart(bytes);
        using var input = new MemoryStream(bytes, start, bytes.Length - start);
        using var deflate = new DeflateStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        CopyTo(deflate, output);
        var content = output.ToArray();

        // The deflate data ends itself, but the decompressor does not tell where: the member ends at the first place after its
        // header that holds the trailer of what came out.
        Span<byte> trailer = stackalloc byte[TrailerSize];
        BinaryPrimitives.WriteUInt32LittleEndian(trailer, Crc32(content));
        BinaryPrimitives.WriteUInt32LittleEndian(trailer[4..], (uint)content.Length);
        if (bytes.AsSpan(start).IndexOf(trailer) < 0)
            throw new InvalidDataException("The gzip stream is incomplete or damaged.");
        return content;
    }

    public static string UnzipString(byte[] bytes) => System.Text.Encoding.UTF8.GetString(Unzip(bytes));

    public static void CopyTo(Stream src, Stream dest)
    {
        var buffer = new byte[ChunkSize];
        int read;
        while ((read = src.Read(buffer, 0, buffer.Length)) != 0)
            dest.Write(buffer, 0, read);
    }

    public static string GetBase64StringFromBytes(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>White space is skipped; any other character outside the alphabet, or bad padding, is an error.</summary>
    public static byte[] GetBytesFromBase64String(string str) => Convert.FromBase64String(str);

    /// <summary>Where the deflate data of a gzip member begins, past its header and the optional fields the flags announce.</summary>
    private static int DataStart(byte[] bytes)
    {
        if (bytes is not [GzipId1, GzipId2, Deflated, var flags, ..] || bytes.Length < HeaderSize)
            throw new InvalidDataException("The data is not a gzip stream.");

        int position = HeaderSize;
        if ((flags & ExtraFlag) != 0)
            position += 2 + (bytes.ElementAtOrDefault(position) | (bytes.ElementAtOrDefault(position + 1) << 8));
        foreach (var textFlag in (ReadOnlySpan<int>)[NameFlag, CommentFlag])
        {
            // A name and a comment each end with a zero byte.
            if ((flags & textFlag) == 0)
                continue;
            int end = position < bytes.Length ? Array.IndexOf(bytes, (byte)0, position) : -1;
            position = end >= 0 ? end + 1 : throw CutShort();
        }

        if ((flags & HeaderCrcFlag) != 0)
            position += 2;
        return position <= bytes.Length ? position : throw CutShort();

        static InvalidDataException CutShort() => new("The gzip header is cut short.");
    }

    private static uint Crc32(byte[] content)
    {
        var crc = 0xFFFFFFFF;
        foreach (var b in content)
            crc = _crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }
}
