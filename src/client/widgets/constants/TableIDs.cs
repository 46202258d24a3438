/*
 * Numbers the tutorial table 0 and the North America tables consecutively from 10 to 14, as
 * compile-time constants.
 */
namespace Vantorra.Client.Widgets;

/// <summary>The ids of the tables.</summary>
public static class TableIDs
{
    public const int nID_TUTORIAL_TABLE = 0;
    public const int nID_NORTH_AMERICA_TABLE_1 = 10;
    public const int nID_NORTH_AMERICA_TABLE_2 = 11;
    public const int nID_NORTH_AMERICA_TABLE_3 = 12;
    public const int nID_NORTH_AMERICA_TABLE_4 = 13;
    public const int nID_NORTH_AMERICA_TABLE_5 = 14;
}
