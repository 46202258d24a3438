/*
 * Holds the build's facts as constants, which are compiled into the assemblies using them, so
 * those need rebuilding after a change.
 */
namespace Vantorra.Client.Widgets;

/// <summary>The build's flags, date and client version.</summary>
public static class BuildDate
{
    public const bool bPRODUCTION_BUILD = false;
    public const bool bDEVELOPMENT_BUILD = true;
    public const string cBUILD_DATE = "2016-11-02 at 11:00";
    public const bool bSUPPORT_MESSAGE_RESENDING = false;
    public const int nCLIENT_VERSION = 3;

    public static string getBuildDate() => cBUILD_DATE;
}
