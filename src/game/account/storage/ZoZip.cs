using System.IO.Compression;

namespace LadleLane.Game;

/// <summary>Gzip streams and base64 text, the two layers of a cloud-save value.</summary>
public static class ZoZip
{
    private const int ChunkSize = 4096;

    public static byte[] Zip(byte[] bytes)
    {
        using var input = new MemoryStream(bytes);
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
            CopyTo(input, gzip);
        return output.ToArray();
    }

    /// <summary>The content of the first gzip member; what follows it is ignored. Anything but gzip framing is an error.</summary>
    public static byte[] Unzip(byte[] bytes)
    {
        if (bytes.Length == 0)
            return [];

        using var input = new MemoryStream(bytes);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        CopyTo(gzip, output);
        return output.ToArray();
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
}
