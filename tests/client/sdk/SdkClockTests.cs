/*
 * Checks how the SDK watches the connection and gets the time from a server, by HTTP or by SNTP.
 * SdkRig supplies the loopback web server and a game clock that runs fast, so a minute of
 * monitoring is soon over. The SNTP tests bind a UDP socket of their own on loopback and walk a
 * list of sources, where a time of 0 with status 404 means that none gave a usable answer.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Vantorra.Client.Tests;

public class SdkClockTests
{
    [Fact]
    public void The_monitor_stays_online_and_follows_the_server_down_and_up()
    {
        using var sdk = SdkRig.Started();
        QZInternetConnection.StartInternetMonitoring();
        DateTime end = Clock.UtcNow.AddSeconds(70);

        sdk.Rig.RunUntil(() =>
        {
            Assert.True(QZInternetConnection.IsInternetConnected);
            sdk.Rig.Run(0.25f);
            // The count is needed besides the time, as the requests go through other threads and
            // may lag behind the fast game clock.
            return Clock.UtcNow > end && sdk.Web.Count("HEAD /generate_204") > 8;
        });
        sdk.Web.Stop();
        sdk.Hurry(() => !QZInternetConnection.IsInternetConnected);
        sdk.Web.Start();
        sdk.Hurry(() => QZInternetConnection.IsInternetConnected);

        QZInternetConnection.StopInternetMonitoring();
        sdk.Rig.Frames();
        Assert.False(QZInternet.Instance.IsInternetMonitoringInProgress);
        Assert.Equal(-1, QZInternet.Instance.CurrentRealTimeMillis);
    }

    [Fact]
    public void The_pause_grows_to_21_seconds_and_starts_over_after_a_failure()
    {
        using var sdk = new SdkRig();
        var monitor = new QZInternetThread(QZInternetConfigData.GetDefaultData());
        Assert.True(monitor.IsInternetConnected);

        for (int round = 0; round < 2; round++)
        {
            Assert.Equal(3000, monitor.FinishCycle(0, 404));
            Assert.False(monitor.IsInternetConnected);
            // Nineteen pauses rise from 3 to 21 seconds and two more stay at 21, which makes the
            // 21 calls. The second round shows that a failure at the cap leads back to 3.
            Assert.Equal(
                [.. Enumerable.Range(3, 19).Select(seconds => seconds * 1000), 21000, 21000],
                Enumerable.Range(0, 21).Select(_ => monitor.FinishCycle(1, 204)));
        }
    }

    [Fact]
    public void A_clock_tells_the_servers_time_until_it_is_stopped()
    {
        using var sdk = new SdkRig();
        sdk.Web.Now = () => Clock.UtcNow.AddDays(1);
        QZPluginsManager.Initialize();

        long fetched = sdk.Answer<long>(QZTimer.Instance.RefreshCurrentTimeFromServer);

        // The Date header has whole seconds, so the fetched time can fall just short of 24 hours
        // ahead but not exceed it.
        Assert.InRange((Util.GetDateFromMillis(fetched) - Clock.UtcNow).TotalHours, 23.9, 24);
        Assert.InRange((QZTimer.Instance.CurrentDateTime - Clock.UtcNow).TotalHours, 23.9, 24);
        var stopped = new Sdk.Internet.Timer();
        stopped.SetServerTimeInMillis(fetched);
        stopped.StopStopwatch();
        // Once stopped, the timer drops the server's time and tells the device's clock.
        Assert.Equal(Util.GetMilliSeconds(Clock.UtcNow), stopped.CurrentMilliSeconds);
    }

    /// <summary>
    /// From 50_000, an offer 10_000 ms away is ignored and one 10_001 away is taken. Force lets a
    /// change of 1 ms through, but an offer of 0 is refused even then.
    /// </summary>
    [Theory]
    [InlineData(60_000, false, 50_000)]
    [InlineData(60_001, false, 60_001)]
    [InlineData(50_001, true, 50_001)]
    [InlineData(0, true, 50_000)]
    public void A_running_clock_ignores_small_corrections_unless_forced(long offered, bool isForced, long expected)
    {
        using var sdk = new SdkRig();
        var clock = new Sdk.Internet.Timer();
        clock.SetServerTimeInMillis(50_000);

        clock.SetServerTimeInMillis(offered, isForced);

        Assert.Equal(expected, clock.CurrentMilliSeconds);
    }

    /// <summary>
    /// SNTP counts from 1900, which is 2_208_988_800 seconds before 1970, so the first case lies 10
    /// seconds after 1970, and the half second in the fraction makes it 10_500 ms. Zero seconds or
    /// a reply of 7 bytes gives no time.
    /// </summary>
    [Theory]
    [InlineData(2_208_988_810u, 48, 10_500, 200)]
    [InlineData(0u, 48, 0, 404)]
    [InlineData(2_208_988_810u, 7, 0, 404)]
    public async Task A_walk_passes_failing_sources_and_reads_an_sntp_answer(
        uint seconds, int length, long millis, int status)
    {
        using var sdk = new SdkRig();
        using var sntp = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        QZInternetConfigData config = QZInternetConfigData.GetDefaultData();
        config.timeServersList = [SdkRig.Refused, sdk.Web.Serve("/broken", "", 500), "localhost"];
        config.sntpTimeoutInMillis = 30_000;
        config.sntpPort = ((IPEndPoint)sntp.Client.LocalEndPoint!).Port;
        Task answering = Task.Run(async () =>
        {
            UdpReceiveResult request = await sntp.ReceiveAsync();
            // The transmit time takes bytes 40 to 47: seconds in the upper 32 bits, and
            // 0x8000_0000 of 2^32 as half a second.
            BinaryPrimitives.WriteUInt64BigEndian(request.Buffer.AsSpan(40), ((ulong)seconds << 32) + 0x8000_0000);
            await sntp.SendAsync(request.Buffer.AsMemory(0, length), request.RemoteEndPoint);
        });

        Assert.Equal((millis, status), sdk.Walk(config));
        await answering;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_sntp_server_that_is_silent_or_gone_gives_no_time(bool isListening)
    {
        using var sdk = new SdkRig();
        using var sntp = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        QZInternetConfigData config = QZInternetConfigData.GetDefaultData();
        config.timeServersList = ["localhost"];
        config.sntpTimeoutInMillis = 100;
        config.sntpPort = isListening ? ((IPEndPoint)sntp.Client.LocalEndPoint!).Port : new Uri(SdkRig.Refused).Port;

        Assert.Equal((0, 404), sdk.Walk(config));
    }
}
