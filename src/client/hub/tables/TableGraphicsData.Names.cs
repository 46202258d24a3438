/*
 * Maps a table ID to the names of its atlas and of its floor, cloth and frame, by a single switch
 * in NamesOf. An ID without a case of its own gets the first set, so the lookup has a result for
 * every number. A new table takes an ID, four names and a case; without the case its ID would
 * silently get the first table's names.
 */
namespace Vantorra.Client.Hub;

public sealed partial class TableGraphicsData
{
    /// <summary>
    /// Also the ID that TableGraphics starts with, as its field is 0 until setActiveTableID is
    /// called. NamesOf gives the tutorial the set of location 10.
    /// </summary>
    public const int nTABLE_CONFIG_ID_TUTORIAL = 0;
    /// <summary>
    /// Has no case in NamesOf and reaches the first set through the default.
    /// </summary>
    public const int nTABLE_CONFIG_ID_LOCATION_1 = 10;
    public const int nTABLE_CONFIG_ID_LOCATION_2 = 20;
    public const int nTABLE_CONFIG_ID_LOCATION_3 = 30;
    public const int nTABLE_CONFIG_ID_LOCATION_4 = 40;
    public const int nTABLE_CONFIG_ID_LOCATION_5 = 50;
    public const int nTABLE_CONFIG_ID_LOCATION_6 = 60;
    public const int nTABLE_CONFIG_ID_LOCATION_7 = 70;
    public const int nTABLE_CONFIG_ID_LOCATION_8 = 80;
    public const int nTABLE_CONFIG_ID_LOCATION_9 = 90;
    /// <summary>
    /// Location IDs are ten times the location's number, so location 7 is 70 and this one 100,
    /// whereas the names below are numbered 1 to 10.
    /// </summary>
    public const int nTABLE_CONFIG_ID_LOCATION_10 = 100;
    /// <summary>
    /// The tournament IDs start at 200, clear of the locations, and go up in tens as well.
    /// </summary>
    public const int nTABLE_CONFIG_ID_BRONZE_TOURNAMENTS = 200;
    public const int nTABLE_CONFIG_ID_SILVER_TOURNAMENTS = 210;
    public const int nTABLE_CONFIG_ID_GOLD_TOURNAMENTS = 220;

    /// <summary>
    /// The default set: it serves location 1 and the IDs that NamesOf does not know.
    /// </summary>
    public const string cID1_ATLAS_NAME = "BNCAltas";
    public const string cID1_FLOOR_NAME = "BNC_floor";
    public const string cID1_CLOTH_NAME = "BNC_cloth";
    public const string cID1_FRAME_NAME = "BNC_frame";

    public const string cID2_ATLAS_NAME = "GCAtlas";
    public const string cID2_FLOOR_NAME = "GC_floor";
    public const string cID2_CLOTH_NAME = "GC_cloth";
    public const string cID2_FRAME_NAME = "GC_frame";

    public const string cID3_ATLAS_NAME = "HCAtlas";
    public const string cID3_FLOOR_NAME = "HC_floor";
    public const string cID3_CLOTH_NAME = "HC_cloth";
    public const string cID3_FRAME_NAME = "HC_frame";

    public const string cID4_ATLAS_NAME = "ESCAtlas";
    public const string cID4_FLOOR_NAME = "ESC_floor";
    public const string cID4_CLOTH_NAME = "ESC_cloth";
    public const string cID4_FRAME_NAME = "ESC_frame";

    public const string cID5_ATLAS_NAME = "PBAtlas";
    public const string cID5_FLOOR_NAME = "PB_floor";
    public const string cID5_CLOTH_NAME = "PB_cloth";
    public const string cID5_FRAME_NAME = "PB_frame";

    public const string cID6_ATLAS_NAME = "TBGAtlas";
    public const string cID6_FLOOR_NAME = "TBG_floor";
    public const string cID6_CLOTH_NAME = "TBG_cloth";
    public const string cID6_FRAME_NAME = "TBG_frame";

    /// <summary>
    /// The prefix PS here and PShark in the next set are easily confused, and a mix-up between the
    /// two still compiles.
    /// </summary>
    public const string cID7_ATLAS_NAME = "PSAtlas";
    public const string cID7_FLOOR_NAME = "PS_floor";
    public const string cID7_CLOTH_NAME = "PS_cloth";
    public const string cID7_FRAME_NAME = "PS_frame";

    public const string cID8_ATLAS_NAME = "PSharkAtlas";
    public const string cID8_FLOOR_NAME = "PShark_floor";
    public const string cID8_CLOTH_NAME = "PShark_cloth";
    public const string cID8_FRAME_NAME = "PShark_frame";

    public const string cID9_ATLAS_NAME = "RUAtlas";
    public const string cID9_FLOOR_NAME = "RU_floor";
    public const string cID9_CLOTH_NAME = "RU_cloth";
    public const string cID9_FRAME_NAME = "RU_frame";

    /// <summary>
    /// Shared by location 10 and the tutorial, so a change here shows in both.
    /// </summary>
    public const string cID10_ATLAS_NAME = "SBAtlas";
    public const string cID10_FLOOR_NAME = "SB_floor";
    public const string cID10_CLOTH_NAME = "SB_cloth";
    public const string cID10_FRAME_NAME = "SB_frame";

    /// <summary>
    /// From here on the sets belong to tournament classes instead of numbered locations.
    /// </summary>
    public const string cIDBRONZE_ATLAS_NAME = "BRNZAtlas";
    public const string cIDBRONZE_FLOOR_NAME = "BRNZ_floor";
    public const string cIDBRONZE_CLOTH_NAME = "BRNZ_cloth";
    public const string cIDBRONZE_FRAME_NAME = "BRNZ_frame";

    public const string cIDSILVER_ATLAS_NAME = "SLVRAtlas";
    public const string cIDSILVER_FLOOR_NAME = "SLVR_floor";
    public const string cIDSILVER_CLOTH_NAME = "SLVR_cloth";
    public const string cIDSILVER_FRAME_NAME = "SLVR_frame";

    public const string cIDGOLD_ATLAS_NAME = "GLDAtlas";
    public const string cIDGOLD_FLOOR_NAME = "GLD_floor";
    public const string cIDGOLD_CLOTH_NAME = "GLD_cloth";
    public const string cIDGOLD_FRAME_NAME = "GLD_frame";

    /// <summary>
    /// The four parts are all strings, so the compiler does not catch two in the wrong order; it
    /// must stay atlas, floor, cloth, frame. ID 70 gives PSAtlas, PS_floor, PS_cloth and PS_frame,
    /// while 0 and 100 both give the SB set, and 10 or an unknown ID such as 75 gives the BNC set.
    /// </summary>
    static (string Atlas, string Floor, string Cloth, string Frame) NamesOf(int id) => id switch
    {
        nTABLE_CONFIG_ID_LOCATION_2 => (cID2_ATLAS_NAME, cID2_FLOOR_NAME, cID2_CLOTH_NAME, cID2_FRAME_NAME),
        nTABLE_CONFIG_ID_LOCATION_3 => (cID3_ATLAS_NAME, cID3_FLOOR_NAME, cID3_CLOTH_NAME, cID3_FRAME_NAME),
        nTABLE_CONFIG_ID_LOCATION_4 => (cID4_ATLAS_NAME, cID4_FLOOR_NAME, cID4_CLOTH_NAME, cID4_FRAME_NAME),
        nTABLE_CONFIG_ID_LOCATION_5 => (cID5_ATLAS_NAME, cID5_FLOOR_NAME, cID5_CLOTH_NAME, cID5_FRAME_NAME),
        nTABLE_CONFIG_ID_LOCATION_6 => (cID6_ATLAS_NAME, cID6_FLOOR_NAME, cID6_CLOTH_NAME, cID6_FRAME_NAME),
        nTABLE_CONFIG_ID_LOCATION_7 => (cID7_ATLAS_NAME, cID7_FLOOR_NAME, cID7_CLOTH_NAME, cID7_FRAME_NAME),
        nTABLE_CONFIG_ID_LOCATION_8 => (cID8_ATLAS_NAME, cID8_FLOOR_NAME, cID8_CLOTH_NAME, cID8_FRAME_NAME),
        nTABLE_CONFIG_ID_LOCATION_9 => (cID9_ATLAS_NAME, cID9_FLOOR_NAME, cID9_CLOTH_NAME, cID9_FRAME_NAME),
        nTABLE_CONFIG_ID_LOCATION_10 or nTABLE_CONFIG_ID_TUTORIAL =>
            (cID10_ATLAS_NAME, cID10_FLOOR_NAME, cID10_CLOTH_NAME, cID10_FRAME_NAME),
        nTABLE_CONFIG_ID_BRONZE_TOURNAMENTS =>
            (cIDBRONZE_ATLAS_NAME, cIDBRONZE_FLOOR_NAME, cIDBRONZE_CLOTH_NAME, cIDBRONZE_FRAME_NAME),
        nTABLE_CONFIG_ID_SILVER_TOURNAMENTS =>
            (cIDSILVER_ATLAS_NAME, cIDSILVER_FLOOR_NAME, cIDSILVER_CLOTH_NAME, cIDSILVER_FRAME_NAME),
        nTABLE_CONFIG_ID_GOLD_TOURNAMENTS =>
            (cIDGOLD_ATLAS_NAME, cIDGOLD_FLOOR_NAME, cIDGOLD_CLOTH_NAME, cIDGOLD_FRAME_NAME),
        _ => (cID1_ATLAS_NAME, cID1_FLOOR_NAME, cID1_CLOTH_NAME, cID1_FRAME_NAME),
    };
}
