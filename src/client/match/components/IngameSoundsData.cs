namespace Vantorra.Client.Match;

/// <summary>The table's sounds. Of an array of several clips the last is never drawn.</summary>
public sealed class IngameSoundsData
{
    public SoundClip[] acBallInPocketSound = [];
    public SoundClip[] acBallOnBallSound = [];
    public SoundClip[] acBallOnRailSound = [];
    public SoundClip? cBreakFirstBallSound;
    public SoundClip? cCueOnBallSound;
    public SoundClip? cInsertCoinSound;
    public SoundClip? cTurnOverSound;
    public SoundClip[] acWinnerSounds = [];
    public SoundClip? cTimerSound;
    public SoundClip? cTimerSound2;
    public SoundClip? cTimesUp;
    public SoundClip? cFoulSound;
    public SoundClip? cAmbientLoop;
    public SoundClip? cLoserSound;
    public SoundClip? cComboShotSound;
}
