/*
 * Maps interface events to clips of the current UISoundAsset and passes them to Play with the
 * caller's volume and loop flag. Play needs init to have set the asset and OnStarted to have made
 * the sources; until then, or with sound switched off in the settings, nothing is heard. A volume
 * is multiplied by the master volume and kept within 0 to 1. With loop set, the caller keeps the
 * answered name and gives it to StopLooping later.
 */
namespace Vantorra.Client.Widgets;

// One operation for each interface event. Each answers as Play does: the clip's name, or nothing.
public sealed partial class UISoundFX
{
    /// <summary>
    /// RadioButton calls this on a click, after its own click handlers. If one of them has just
    /// played the same clip in this frame, Play answers with the name and starts nothing more.
    /// </summary>
    public static string playButtonSound(float volume = 1, bool loop = false)
    {
        // Written even when nothing will play; without an asset the text after the colon is blank,
        // which shows that init has not supplied one.
        Log.Debug($"asset: {m_cAsset}");
        return Play(m_cAsset?.cButtonSound7, volume, loop);
    }

    /// <summary>Entering a scene has no sound of its own.</summary>
    public static string playEnterScene(float volume = 1, bool loop = false) => "";

    public static string playChipIncrease(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cButtonSound1, volume, loop);

    /// <summary>
    /// Shares its clip with playChipIncrease, so straight after that call in the same frame it is
    /// not heard again. Play remembers only the latest one-shot, though: with playNotification
    /// between the two, all three ask for a source.
    /// </summary>
    public static string playCashIncrease(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cButtonSound1, volume, loop);

    public static string playNotification(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cButtonSound3, volume, loop);

    /// <summary>
    /// Play needs an idle source. With three effects still running, a milestone is dropped and no
    /// name is answered.
    /// </summary>
    public static string playMilestone(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cButtonSound6, volume, loop);

    public static string playDialogEnter(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cCityEnterSound, volume, loop);

    public static string playDialogExit(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cCityExitSound, volume, loop);

    public static string playLootBoxOpenSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLootBoxOpen, volume, loop);

    public static string playLootItemDisplaySound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLootItemDisplay, volume, loop);

    public static string playLootItemCollectSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLootItemCollect, volume, loop);

    /// <summary>
    /// When looped, this clip and the cash one are what StopAllCounterSound ends. It passes over
    /// one-shots, because it looks only at sources with Loops set.
    /// </summary>
    public static string playLootItemCollectChipsSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLootItemCollectChips, volume, loop);

    /// <summary>
    /// A second looped call while the first still runs answers with the name but starts nothing, so
    /// one stop is enough.
    /// </summary>
    public static string playLootItemCollectCashSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLootItemCollectCash, volume, loop);

    public static string playLootItemChangedSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLootItemGotChanged, volume, loop);

    public static string playLootMenuCloseSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLootMenuDisappear, volume, loop);

    /// <summary>
    /// This clip is separate from the general click. If one press plays both and their names
    /// differ, both are heard and take two of the three sources.
    /// </summary>
    public static string playOptionsBackButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cOptionsBackButton, volume, loop);

    public static string playFacebookConnectCloseButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cFacebookConnectCloseButton, volume, loop);

    public static string playDailyTasksCloseButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cDailyTasksCloseButton, volume, loop);

    public static string playLuckyShotPreDialogCloseButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLuckyShotPreDialogCloseButton, volume, loop);

    public static string playNineBallMiniGamePreDialogCloseButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cNineBallMiniGamePreDialogCloseButton, volume, loop);

    public static string playSpinWheelBackButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cSpinWheelBackButton, volume, loop);

    public static string playSocialBackButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cSocialBackButton, volume, loop);

    public static string playSocialChallengeBackButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cSocialChallengeBackButton, volume, loop);

    public static string playCompetitionsBackButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cCompetitionsBackButton, volume, loop);

    public static string playShopBackButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cShopBackButton, volume, loop);

    public static string playCueChangeDialogCloseButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cCueChangeDialogCloseButton, volume, loop);

    public static string playLocationDialogBackButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLocationDialogBackButton, volume, loop);

    public static string playMatchMakingBackButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cMatchMakingBackButton, volume, loop);

    public static string playNineBallComingSoonCloseButtonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cNineBallComingSoonCloseButton, volume, loop);

    /// <summary>
    /// Started with loop set, it runs until StopLooping gets the answered name. A call that played
    /// nothing has no name to give, and StopLooping without a name ends every loop, so check the
    /// answer first.
    /// </summary>
    public static string playMatchmakingSpinningSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cMatchmaking, volume, loop);

    public static string playMatchmakingOpponentFoundSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cMatchmakingOpponentFound, volume, loop);

    public static string playEmojiSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cEmoji, volume, loop);

    public static string playChatSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cChat, volume, loop);

    public static string playLuckyShotPreDialogShowSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLuckyShotPreDialogShow, volume, loop);

    public static string playSceneTransitionSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cSceneTransition, volume, loop);

    public static string playPopUpConnectWithFBSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cPopUpConnectWithFB, volume, loop);

    public static string playPopUpIngameExitDialogSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cPopUpIngameExitDialog, volume, loop);

    public static string playPopUpIngameChangeCueSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cPopUpIngameChangeCue, volume, loop);

    public static string playPopUp9BallComingSoonSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cPopUp9BallComingSoon, volume, loop);

    public static string playPopUpChallengeSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cPopUpChallenge, volume, loop);

    /// <summary>
    /// With a master volume of 0.5, a volume of 1 plays at 0.5, and a volume of 3 gives 1.5, which
    /// is cut to 1.
    /// </summary>
    public static string playLuckyShotGameStartSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cLuckyShotGameStart, volume, loop);

    public static string playRewardCollectSound(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cRewardCollect, volume, loop);

    public static string playDailyTaskIn(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cDailyTaskIn, volume, loop);

    /// <summary>
    /// Called in the same frame as playDailyTaskIn, both are heard as long as the two clips' names
    /// differ.
    /// </summary>
    public static string playDailyTaskOut(float volume = 1, bool loop = false) =>
        Play(m_cAsset?.cDailyTaskOut, volume, loop);
}
