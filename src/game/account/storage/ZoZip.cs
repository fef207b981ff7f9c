using System.IO.Compression;

namespace LadleLane.Game;

/// <summary>Gzip streams and base64 text, the two layers of a cloud-save value.</summary>
public static class ZoZip
{
    private const int ChunkSize = 4096;

    /// <summary>Each member ends with the CRC-32 and the length of its content.</summary>
    private const int TrailerSize = 8;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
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
    /// The content of a gzip stream. Anything but gzip framing is an error, and so is a stream cut short or altered: the
    /// decompressor alone would hand back what it got so far, which a restore would then take for a whole store.
    /// </summary>
    public static byte[] Unzip(byte[] bytes)
    {
        if (bytes.Length == 0)
            return [];

        using var input = new MemoryStream(bytes);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        CopyTo(gzip, output);
        var content = output.ToArray();
        if (bytes.Length < TrailerSize || ReadUInt32(bytes, ^8) != Crc32(content) || ReadUInt32(bytes, ^4) != (uint)content.Length)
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

    private static uint ReadUInt32(byte[] bytes, Index start) => BitConverter.ToUInt32(bytes, start.GetOffset(bytes.Length));

    private static uint Crc32(byte[] content)
    {
        var crc = 0xFFFFFFFF;
        foreach (var b in content)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }
}
