/*
 * Sends an SNTP request over UDP and turns the reply's transmit time into a UTC DateTime.
 * GetNetworkTime calls GetNetworkTimeAsync, which awaits Exchange, decodes the bytes with
 * ReadTransmitTime and reports through the handler. DateTime.MinValue marks a failed attempt, and
 * GetNetworkTime starts another until its retry count is spent.
 */
using System.Buffers.Binary;
using System.Net.Sockets;

namespace LadleLane.Game;

/// <summary>Asks the time server of the settings for the UTC time over SNTP.</summary>
public static class ZoNTP
{
    private const int Port = 123;
    private const int MessageSize = 48;
    private const byte ClientRequest = 0x1B;
    private const int TransmitTimeOffset = 40;
    private const int TimeoutMs = 3000;

    private static readonly DateTime _era = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static void GetNetworkTime(Action<bool, DateTime> handler, int retryCount = 3) => GetNetworkTimeAsync((success, time) =>
    {
        // With the default of 3, up to four attempts run, and the caller's handler hears only of
        // the last.
        if (success || retryCount <= 0)
        {
            handler(success, time);
        }
        else
        {
            GetNetworkTime(handler, retryCount - 1);
        }
    }).Forget();

    public static async Task GetNetworkTimeAsync(Action<bool, DateTime> handler)
    {
        var time = DateTime.MinValue;
        try
        {
            time = ReadTransmitTime(await Exchange(ServiceSettings.Current.timeServer));
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ArgumentException)
        {
            Log.Warning("GetNetworkTime Error:" + error.Message);
        }

        // Stands outside the try, so an exception from the handler is not logged as a network
        // failure.
        handler(time != DateTime.MinValue, time);
    }

    public static uint SwapEndianness(ulong value) => BinaryPrimitives.ReverseEndianness((uint)value);

    internal static DateTime ReadTransmitTime(ReadOnlySpan<byte> reply)
    {
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + sizeof(uint))..]);
        // Both parts are held as long, so the products cannot overflow. The fraction counts 1/2^32
        // seconds: 0x80000000 gives 500 ms.
        return _era.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }

    private static async Task<byte[]> Exchange(string server)
    {
        ArgumentException.ThrowIfNullOrEmpty(server);
        var message = new byte[MessageSize];
        message[0] = ClientRequest;
        // One limit covers connecting, sending and receiving together.
        using var timeout = new CancellationTokenSource(TimeoutMs);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        await socket.ConnectAsync(server, Port, timeout.Token);
        await socket.SendAsync(message, timeout.Token);
        // The reply lands in the request's buffer, so it is cut to the bytes received. A short one
        // then makes ReadTransmitTime throw, which counts as a failure, instead of being read with
        // leftover request bytes.
        return message[..await socket.ReceiveAsync(message, timeout.Token)];
    }
}
