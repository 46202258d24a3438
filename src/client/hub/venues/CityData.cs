namespace Vantorra.Client.Hub;

/// <summary>One venue: its place on the map, what opens it, and the match and table played there.</summary>
public sealed class CityData
{
    /// <summary>A city id is the region id shifted left by this many bits, plus the venue number.</summary>
    public const int VenueNumberBits = 8;

    readonly SplineData? m_cSplineData;
    readonly Vec2 m_cPosition;
    readonly int m_nXPRequiredToUnlock;
    readonly string m_cName;
    readonly int[] m_anGameConfigurations;
    readonly int m_nUnlockCost;
    readonly int m_nCityID;
    readonly int m_nTableConfigID;
    readonly Vec2 m_cCityLogoOffset;
    readonly int m_nHead2HeadConfigurationID;

    /// <summary>A venue with a path that leads on to the next one.</summary>
    public CityData(int cityId, string name, int requiredXP, int[] gameConfigurations, int unlockCost, int tableId,
        int head2HeadId, Vec2 position, Vec2 nextPosition, Vec2 startControl, Vec2 stopControl, Vec2 logoOffset)
        : this(cityId, name, position, requiredXP, gameConfigurations, unlockCost, tableId, logoOffset, head2HeadId)
    {
        m_cSplineData = new SplineData(position, nextPosition, startControl, stopControl);
    }

    /// <summary>The last venue of a region.</summary>
    public CityData(int cityId, string name, Vec2 position, int requiredXP, int[] gameConfigurations, int unlockCost,
        int tableId, Vec2 logoOffset, int head2HeadId)
    {
        m_nCityID = cityId;
        m_cName = name;
        m_cPosition = position;
        m_nXPRequiredToUnlock = requiredXP;
        m_anGameConfigurations = [.. gameConfigurations];
        m_nUnlockCost = unlockCost;
        m_nTableConfigID = tableId;
        m_cCityLogoOffset = logoOffset;
        m_nHead2HeadConfigurationID = head2HeadId;
    }

    int VenueNumber => (byte)m_nCityID;

    public int getCityID() => m_nCityID;
    public int getLocationID() => m_nCityID >> VenueNumberBits;
    public string getName() => m_cName;
    public Vec2 getPosition() => m_cPosition;
    public int getXPToUnlock() => m_nXPRequiredToUnlock;
    public int[] getGameConfigurations() => m_anGameConfigurations;
    public int getUnlockCost() => m_nUnlockCost;
    public int getTableConfigID() => m_nTableConfigID;
    public int getHead2HeadConfigurationID() => m_nHead2HeadConfigurationID;
    public Vec2 getCityLogoOffset() => m_cCityLogoOffset;
    public SplineData? getSplineData() => m_cSplineData;

    /// <summary>Makes this venue's match, with both players' fees as its stakes, the next to be played.</summary>
    public void SelectMatch()
    {
        GameEnvironment.setCurrentHead2HeadConfigID(m_nHead2HeadConfigurationID);
        GameEnvironment.setCurrentStakes(2 * Head2HeadConfiguration.Find(m_nHead2HeadConfigurationID)?.getEntryFee() ?? 0);
    }

    /// <summary>The slots' names are not the venues' names: venue n's art belongs in the slot picked here.</summary>
    public Sprite? getCitySign(CitySignsData signs) => VenueNumber switch
    {
        0 => signs.StrandedBay,
        1 => signs.VinsFineBillards,
        2 => signs.ReckEmUp,
        3 => signs.HotCactus,
        4 => signs.UtahsPeaks,
        5 => signs.BlazingGuns,
        6 => signs.PoolPalace,
        7 => signs.BlackNoteCorner,
        8 => signs.PoolBar,
        9 => signs.EmpireSportsClub,
        >= 97 and <= 99 => signs.SpecialLocation,
        _ => signs.BallBuster,
    };

    public Sprite? getVisualHint(CityVisualHint hints) => hints.For(VenueNumber).Hint;

    public Sprite? getVisualHintGlow(CityVisualHint hints) => hints.For(VenueNumber).Glow;
}
