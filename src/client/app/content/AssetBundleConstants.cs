/*
 * Names the table pictures by full path, built at compile time from one shared folder prefix, and
 * gives the web address that their bundle is fetched from. The pictures differ from table to table
 * in file type and number, so a path cannot be worked out from the table's number alone.
 */
namespace Vantorra.Client.App;

/// <summary>Where the table skins' asset bundle is, and the paths of the pictures in it.</summary>
public static class AssetBundleConstants
{
    public const string cASSET_BUNDLE_NAME_NORTH_AMERICA_TABLES = "natables";

    public const string cNORTH_AMERICA_TABLE_1_FLOOR = Tables + "1_floor.png";
    public const string cNORTH_AMERICA_TABLE_1_CLOTH = Tables + "1_cloth.png";
    public const string cNORTH_AMERICA_TABLE_1_POCKETS = Tables + "1_pockets.png";
    public const string cNORTH_AMERICA_TABLE_1_FRAME = Tables + "1_frame.png";
    public const string cNORTH_AMERICA_TABLE_1_WEAR = Tables + "1_wear.jpg";

    public const string cNORTH_AMERICA_TABLE_2_FLOOR = Tables + "2_floor.jpg";
    public const string cNORTH_AMERICA_TABLE_2_CLOTH = Tables + "2_cloth.png";
    public const string cNORTH_AMERICA_TABLE_2_POCKETS = Tables + "2_pockets.png";
    public const string cNORTH_AMERICA_TABLE_2_FRAME = Tables + "2_frame.png";
    public const string cNORTH_AMERICA_TABLE_2_WEAR = Tables + "2_wear.jpg";

    /// <summary>
    /// This table has separate wear pictures for cloth and frame where the others have a single
    /// one, so code that treats the tables alike needs a case for it.
    /// </summary>
    public const string cNORTH_AMERICA_TABLE_3_FLOOR = Tables + "3_floor.jpg";
    public const string cNORTH_AMERICA_TABLE_3_CLOTH = Tables + "3_cloth.png";
    public const string cNORTH_AMERICA_TABLE_3_POCKETS = Tables + "3_pockets.png";
    public const string cNORTH_AMERICA_TABLE_3_FRAME = Tables + "3_frame.png";
    public const string cNORTH_AMERICA_TABLE_3_CLOTH_WEAR = Tables + "3_cloth_wear.png";
    public const string cNORTH_AMERICA_TABLE_3_FRAME_WEAR = Tables + "3_frame_wear.png";

    public const string cNORTH_AMERICA_TABLE_4_FLOOR = Tables + "4_floor.jpg";
    public const string cNORTH_AMERICA_TABLE_4_CLOTH = Tables + "4_cloth.png";
    public const string cNORTH_AMERICA_TABLE_4_POCKETS = Tables + "4_pockets.png";
    public const string cNORTH_AMERICA_TABLE_4_FRAME = Tables + "4_frame.png";
    public const string cNORTH_AMERICA_TABLE_4_WEAR = Tables + "4_wear.jpg";

    public const string cNORTH_AMERICA_TABLE_5_FLOOR = Tables + "5_floor.jpg";
    public const string cNORTH_AMERICA_TABLE_5_CLOTH = Tables + "5_cloth.png";
    public const string cNORTH_AMERICA_TABLE_5_POCKETS = Tables + "5_pockets.png";
    public const string cNORTH_AMERICA_TABLE_5_FRAME = Tables + "5_frame.png";
    /// <summary>
    /// A png, while the single wear pictures of tables 1, 2 and 4 are jpg.
    /// </summary>
    public const string cNORTH_AMERICA_TABLE_5_WEAR = Tables + "5_wear.png";

    /// <summary>
    /// Ends in a slash because file names are appended directly: "1_floor.png" becomes
    /// "Assets/Sprites/Tables/1_floor.png".
    /// </summary>
    const string Tables = "Assets/Sprites/Tables/";

    /// <summary>
    /// A property, since the address comes from ServerEnvironment at run time and cannot be a
    /// constant.
    /// </summary>
    public static string cASSET_BUNDLE_ROOT_URL => ServerEnvironment.WebAddress("vantorra/bundles/");
}
