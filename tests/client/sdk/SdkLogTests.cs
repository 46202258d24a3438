/*
 * Checks the SDK's debug files, the response dumps and the run's log, by reading the folders under
 * NativeLogs.GetBaseFolderPath. Both kinds depend on QZPluginsLogs.DebugLogEnabled, which the
 * tests switch during a run.
 */
namespace Vantorra.Client.Tests;

public class SdkLogTests
{
    [Fact]
    public void A_dump_replaces_the_earlier_ones_that_begin_with_its_name()
    {
        using var sdk = SdkRig.Started();
        string dumps = NativeLogs.GetBaseFolderPath() + "/Debug_Data";
        // With logging off the call reports success but writes nothing.
        Assert.True(QZPluginsLogs.SaveServerResponse("abc", "off"));
        Assert.False(Directory.Exists(dumps));

        QZPluginsLogs.DebugLogEnabled = true;
        Assert.True(QZPluginsLogs.SaveServerResponse("abcdef", "older"));
        Assert.True(QZPluginsLogs.SaveServerResponse("other", "kept"));
        // The name "abcdef" begins with "abc", so its dump goes, while "other" stays.
        Assert.True(QZPluginsLogs.SaveServerResponse("abc", "newer"));

        Assert.Equal(
            ["kept", "newer"], Directory.GetFiles(dumps).Select(File.ReadAllText).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Debug_lines_reach_the_run_s_file_which_goes_when_logging_ends_off()
    {
        using var sdk = SdkRig.Started();
        QZPluginsLogs.DebugLogEnabled = true;
        QZPluginsLogs.Log("one {0} two {1}", "x", null);
        QZPluginsLogs.Log("braces {0} stay");
        QZPluginsLogs.DebugLogEnabled = false;
        QZPluginsLogs.Log("while off");
        QZPluginsLogs.DebugLogEnabled = true;
        sdk.Rig.Frames();

        // Switching logging off and on again continues in the same file.
        string file = Assert.Single(Directory.GetFiles(NativeLogs.GetBaseFolderPath() + "/LogFiles"));
        Assert.Equal(
            ["QZ_Logger: one x two Null", "QZ_Logger: braces {0} stay"],
            File.ReadAllLines(file).Where(line => !line.Contains("->>", StringComparison.Ordinal)));

        QZPluginsLogs.DebugLogEnabled = false;
        // Destroy deletes the file because logging is off at that moment.
        QZPluginsLogs.Destroy();
        Assert.False(File.Exists(file));
    }
}
