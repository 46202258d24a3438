/*
 * Holds the clips as plain fields, which UISoundFX reads once init has handed it the object. A
 * field may stay null: Play then takes no source and gives no name. Names matter beyond stopping
 * loops, since Play also compares them to drop a one-shot repeated within a frame and to keep a
 * loop from starting twice.
 */
namespace Vantorra.Client.Widgets;

/// <summary>The clips that <see cref="UISoundFX"/> plays. Loops are stopped by name, so names must differ.</summary>
public sealed class UISoundAsset
{
    public SoundClip? cButtonSound1;
    public SoundClip? cButtonSound2;
    public SoundClip? cButtonSound3;
    public SoundClip? cButtonSound4;
    public SoundClip? cButtonSound5;
    public SoundClip? cButtonSound6;
    public SoundClip? cButtonSound7;
    /// <summary>
    /// Heard with dialogs: playDialogEnter and playDialogExit play this pair.
    /// </summary>
    public SoundClip? cCityEnterSound;
    public SoundClip? cCityExitSound;
    /// <summary>
    /// startMainTheme needs both the intro and the loop and does nothing if either is null. The
    /// outro may be missing; the theme then simply ends at a bar line.
    /// </summary>
    public SoundClip? cMainThemeIntro;
    public SoundClip? cMainThemeLoop;
    public SoundClip? cMainThemeOutro;
    public SoundClip? cLootBoxOpen;
    public SoundClip? cLootItemDisplay;
    public SoundClip? cLootItemCollect;
    /// <summary>
    /// StopAllCounterSound ends the loops that bear the name of this clip or of the cash one below.
    /// </summary>
    public SoundClip? cLootItemCollectChips;
    public SoundClip? cLootItemCollectCash;
    public SoundClip? cLootItemGotChanged;
    public SoundClip? cLootMenuDisappear;
    public SoundClip? cOptionsBackButton;
    public SoundClip? cFacebookConnectCloseButton;
    public SoundClip? cDailyTasksCloseButton;
    public SoundClip? cLuckyShotPreDialogCloseButton;
    public SoundClip? cNineBallMiniGamePreDialogCloseButton;
    public SoundClip? cSpinWheelBackButton;
    public SoundClip? cSocialBackButton;
    public SoundClip? cSocialChallengeBackButton;
    public SoundClip? cCompetitionsBackButton;
    public SoundClip? cShopBackButton;
    public SoundClip? cCueChangeDialogCloseButton;
    public SoundClip? cLocationDialogBackButton;
    public SoundClip? cMatchMakingBackButton;
    public SoundClip? cNineBallComingSoonCloseButton;
    public SoundClip? cMatchmaking;
    public SoundClip? cMatchmakingOpponentFound;
    public SoundClip? cEmoji;
    public SoundClip? cChat;
    public SoundClip? cLuckyShotPreDialogShow;
    public SoundClip? cSceneTransition;
    public SoundClip? cPopUpConnectWithFB;
    public SoundClip? cPopUpIngameExitDialog;
    public SoundClip? cPopUpIngameChangeCue;
    public SoundClip? cPopUp9BallComingSoon;
    public SoundClip? cPopUpChallenge;
    public SoundClip? cLuckyShotGameStart;
    public SoundClip? cRewardCollect;
    public SoundClip? cDailyTaskIn;
    public SoundClip? cDailyTaskOut;
}
