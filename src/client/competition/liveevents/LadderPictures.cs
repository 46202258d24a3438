namespace Vantorra.Client.Competition;

/// <summary>The venue and the prize cue of a ladder, as its screens show them.</summary>
static class LadderPictures
{
    /// <summary>Ladders name their venue by its number within the active region.</summary>
    public static CityData? Venue(int number) => LocationManager.ActiveLocation.getCityData(
        LocationManager.getCurrenntActiveLocationID() << CityData.VenueNumberBits | number);

    public static void ShowSign(this Image image, int venue, CitySignsData signs)
    {
        image.Sprite = Venue(venue)?.getCitySign(signs);
        image.KeepAspect = true;
    }

    public static CueProduct? Cue(long itemId) =>
        GameEnvironment.getProductProvider()?.getCues().FindLast(cue => itemId > 0 && cue.id == itemId);

    /// <summary>Hides the image when there is no prize, which an id of 0 or less stands for.</summary>
    public static void ShowCue(this Image image, long itemId, float degrees)
    {
        image.Node.SetActive(itemId > 0);
        image.Sprite = Cue(itemId)?.resource.smallImage;
        image.Turned(degrees).KeepAspect = true;
    }
}
