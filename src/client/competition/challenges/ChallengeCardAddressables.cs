/*
 * Ties the challenge cards' atlas and its picture names to an AtlasSprites, which does the
 * loading. loadSprites starts the first picture, and each call of isDone then loads one more, so
 * isDone has to be called repeatedly until it answers true.
 */
namespace Vantorra.Client.Competition;

/// <summary>Loads the venues' pictures for the challenge cards ahead, one at each poll.</summary>
public sealed class ChallengeCardAddressables
{
    public const string cATLAS_NAME = "ChallengeCardAddressablesAtlas";

    /// <summary>By venue number.</summary>
    public static readonly string[] PictureNames =
    [
        "blackNoteCorner", "theGoldenCue", "hotCactus", "empireSportsClub", "poolBar",
        "blazingGuns", "poolScholars", "poolShark", "rackEmUp", "strandedBay",
    ];

    readonly AtlasSprites sprites = new(cATLAS_NAME, PictureNames);

    public bool hasStartedLoading() => sprites.HasStarted;

    public void loadSprites() => sprites.Load(1);

    /// <summary>
    /// Loads as well as answers; before loadSprites it loads nothing and gives false.
    /// </summary>
    public bool isDone() => sprites.Poll();

    public void releaseAll() => sprites.Release();

    /// <summary>
    /// The number must be from 0 to 9, or the array access throws. A picture whose turn to load has
    /// not come yet gives null.
    /// </summary>
    public Sprite? getPicture(int venueNumber) => sprites[PictureNames[venueNumber]];
}
