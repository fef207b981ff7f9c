using System.Text;

namespace LadleLane.Game;

// The one format of cloud-save values: "ZOEX", then base64 of the store image gzipped twice, with "A", "=", "+" and "/"
// escaped so that only letters and digits remain.
public sealed partial class ZoRemoteStorage
{
    private const string Prefix = "ZOEX";
    private const char Escape = 'A';

    /// <summary>The value of a store image, or null (logged) when it cannot be built.</summary>
    public static string? GetZipString(byte[]? data)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(data);
            return Encode(ZoZip.GetBase64StringFromBytes(ZoZip.Zip(ZoZip.Zip(data))));
        }
        catch (Exception error) when (error is ArgumentException or IOException or InvalidDataException)
        {
            ZoDebug.LogError("压缩存档数据失败！Exception:" + error.Message);
            return null;
        }
    }

    /// <summary>
    /// The store image of a value, or null (logged) when the value is damaged. A value that was never written arrives as the
    /// empty text and gives an empty image.
    /// </summary>
    public static byte[]? GetZipBytes(string? data)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(data);
            return ZoZip.Unzip(ZoZip.Unzip(ZoZip.GetBytesFromBase64String(Decode(data))));
        }
        catch (Exception error) when (error is ArgumentException or FormatException or IOException or InvalidDataException)
        {
            ZoDebug.LogError("解压存档数据失败！Exception:" + error.Message);
            return null;
        }
    }

    public static string Encode(string data)
    {
        var output = new StringBuilder(Prefix, Prefix.Length + data.Length * 5 / 4);
        foreach (char c in data)
        {
            output.Append(c switch
            {
                Escape => "AA",
                '=' => "AB",
                '+' => "AC",
                '/' => "AD",
                _ => c.ToString(),
            });
        }

        return output.ToString();
    }

    /// <summary>A value without the prefix is plain base64 and stays as it is.</summary>
    public static string Decode(string data)
    {
        if (!data.StartsWith(Prefix, StringComparison.Ordinal))
            return data;

        var output = new StringBuilder(data.Length);
        for (int i = Prefix.Length; i < data.Length; i++)
        {
            if (data[i] != Escape || i == data.Length - 1)
            {
                output.Append(data[i]);
                continue;
            }

            output.Append(data[++i] switch
            {
                'B' => '=',
                'C' => '+',
                'D' => '/',
                _ => Escape,
            });
        }

        return output.ToString();
    }
}
