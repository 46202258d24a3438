/*
 * Holds the sign sprites, among which CityData.getCitySign picks by the low byte of the city id.
 * City 259 is (1 << 8) + 3 and gets HotCactus, as does city 515 in region 2. An empty slot comes
 * back as null.
 */
namespace Vantorra.Client.Hub;

/// <summary>The venues' sign pictures; <see cref="CityData.getCitySign"/> says which slot a venue uses.</summary>
public class CitySignsData
{
    /// <summary>
    /// Also the fallback for venue numbers without a case of their own, such as 10.
    /// </summary>
    public Sprite? BallBuster;
    public Sprite? BlackNoteCorner;
    public Sprite? BlazingGuns;
    public Sprite? BreakBar;
    public Sprite? BreakerSportsClub;
    public Sprite? BreakTime;
    public Sprite? BrokenRack;
    public Sprite? EmpireSportsClub;
    public Sprite? GoodOldBarneys;
    public Sprite? HotCactus;
    public Sprite? MagicCueCafe;
    public Sprite? PoolBar;
    public Sprite? PoolKingdom;
    public Sprite? PoolPalace;
    public Sprite? PoolScholars;
    public Sprite? PoolShark;
    public Sprite? ReckEmUp;
    public Sprite? RackTime;
    public Sprite? StrandedBay;
    public Sprite? SubwayStrikers;
    public Sprite? TheGoldenCue;
    public Sprite? TheSharpshooter;
    public Sprite? TwisterTwins;
    public Sprite? UtahsPeaks;
    public Sprite? VinsFineBillards;
    /// <summary>
    /// Venue numbers 97 to 99 share this one.
    /// </summary>
    public Sprite? SpecialLocation;
}
