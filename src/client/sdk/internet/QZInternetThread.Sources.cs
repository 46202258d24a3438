using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vantorra.Client.Sdk;

// One walk over the time sources, and the two kinds of source.
public sealed partial class QZInternetThread
{
    private const int NoAnswer = (int)HttpStatusCode.NotFound;
    private const int PauseAfterFailureInMillis = 1000;
    private const int SntpPacketLength = 48;
    private const int SntpTransmitTimeOffset = 40;
    private const byte SntpVersion3Client = 0x1B;
    private const long MillisFrom1900To1970 = 2_208_988_800_000;

    /// <summary>
    /// Asks the sources in turn until one gives a time; 0 when none does. The status is that of the last one asked.
    /// Blocks the calling thread.
    /// </summary>
    public long GetCurrentMillis(Action<long>? callback, out int statusCode)
    {
        long millis = Walk(CancellationToken.None, out statusCode);
        callback?.Invoke(millis);
        return millis;
    }

    private static long GetDateFromHTTPresponseHeader(IReadOnlyDictionary<string, string> headers)
    {
        const string Origin = "QZInternetThread->>GetDateFromHTTPresponseHeader->>";
        if (new ResponseHeader(headers).Date is { Length: > 0 } date)
        {
            return Util.GetMillisFromServerTime(date);
        }

        QZPluginsLogs.Log(Origin + "No date found in header");
        QZPluginsLogs.Log($"{Origin}Headers: "
            + string.Concat(headers.Select(header => $"Key: {header.Key}, Value: {header.Value}, ")));
        return 0;
    }

    private long Walk(CancellationToken stop, out int statusCode)
    {
        statusCode = NoAnswer;
        foreach (string source in configData.Servers.OfType<string>().TakeWhile(_ => !stop.IsCancellationRequested))
        {
            long millis = Ask(source, out statusCode);
            if (millis > 0)
            {
                return millis;
            }

            Sleep(PauseAfterFailureInMillis, stop);
        }

        return 0;
    }

    private long Ask(string source, out int statusCode)
    {
        using IDisposable outside = Clock.WaitForOutside();
        return source.StartsWith("http", StringComparison.Ordinal)
            ? GetMillisFromHTTPServer(source, out statusCode)
            : GetMillisFromNTPServer(source, out statusCode);
    }

    private long GetMillisFromHTTPServer(string url, out int statusCode)
    {
        long start = Stopwatch.GetTimestamp();
        WebCall call = WebCall.Head(url);
        call.Headers["Cache-Control"] = "no-cache, no-store";
        if (configData.timeoutInMillis > 0)
        {
            call.Timeout = configData.timeoutInMillis / 1000f;
        }

        if (!call.SendAndWait().Succeeded)
        {
            QZPluginsLogs.Log($"QZInternetThread->>RefreshTimeFromHTTPServer->>Exception: {call.Error}, server: {url}");
            statusCode = NoAnswer;
            return 0;
        }

        statusCode = call.Status;
        QZPluginsLogs.Log(
            "QZInternetThread->>GetMillisFromHTTPServer->>Server: {0}, StatusCode: {1}, TimeTaken(Millis):{2}",
            url, statusCode, (long)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return GetDateFromHTTPresponseHeader(call.ResponseHeaders);
    }

    private long GetMillisFromNTPServer(string host, out int statusCode)
    {
        statusCode = NoAnswer;
        try
        {
            long start = Stopwatch.GetTimestamp();
            ReadOnlySpan<byte> transmitTime = ExchangeSntp(host).AsSpan(SntpTransmitTimeOffset);
            QZPluginsLogs.Log("QZInternetThread->>GetMillisFromNTPServer->>Server: {0}, TimeTaken(Millis):{1}",
                host, (long)Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            long seconds = BinaryPrimitives.ReadUInt32BigEndian(transmitTime);
            long fraction = BinaryPrimitives.ReadUInt32BigEndian(transmitTime[sizeof(uint)..]);
            long millis = (seconds * 1000) + ((fraction * 1000) >> 32) - MillisFrom1900To1970;
            statusCode = millis > 0 ? (int)HttpStatusCode.OK : NoAnswer;
            return millis;
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            QZPluginsLogs.Log("QZInternetThread->>Exception: " + exception.Message);
            return 0;
        }
    }

    private byte[] ExchangeSntp(string host)
    {
        IPAddress address = Dns.GetHostAddresses(host, AddressFamily.InterNetwork).FirstOrDefault()
            ?? throw new SocketException((int)SocketError.HostNotFound);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
        {
            SendTimeout = configData.sntpTimeoutInMillis,
            ReceiveTimeout = configData.sntpTimeoutInMillis,
        };
        byte[] packet = new byte[SntpPacketLength];
        packet[0] = SntpVersion3Client;
        socket.Connect(address, configData.sntpPort);
        socket.Send(packet);
        socket.Receive(packet);
        return packet;
    }
}
