/*
 * Synthesises the interface's sounds and gathers them in one UISoundAsset. The first request,
 * through Asset or the resource method, runs Build, which takes the theme clips from LoungeTheme
 * and passes the asset through five Add methods. Each of those fills its own fields and reads none
 * set by another, so their order is free. A sound is a Synth of a given length in seconds, layered
 * by chained calls and turned by Clip into a named clip at a given level.
 */
using static Vantorra.Scenes.Sound.Synth;

namespace Vantorra.Scenes.Sound;

/// <summary>
/// The interface's sound set. Everything is in the theme's key, short because only three effects play at once, and
/// a few decibels above the music, which it must be heard over; where several meet, the mixer's limiter holds them.
/// </summary>
public static class InterfaceSounds
{
    private const float Soft = 0.35f;
    private const float Full = 0.56f;

    /// <summary>
    /// Lazy runs Build once even if several threads ask together, and the others wait. If Build
    /// throws, the same exception comes back on each later access, with no retry.
    /// </summary>
    private static readonly Lazy<UISoundAsset> asset = new(Build);

    /// <summary>What the boot scene and the hubs hand to <see cref="UISoundFX.init"/>.</summary>
    public static UISoundAsset Asset => asset.Value;

    /// <summary>
    /// Returning Asset instead of calling Build gives resource loading the same instance that other
    /// callers hold.
    /// </summary>
    [Resource("sounds/UISoundAsset")]
    private static UISoundAsset Resource() => Asset;

    private static UISoundAsset Build()
    {
        var sounds = new UISoundAsset
        {
            cMainThemeIntro = LoungeTheme.Intro(),
            cMainThemeLoop = LoungeTheme.Loop(),
            cMainThemeOutro = LoungeTheme.Outro(),
        };
        AddButtons(sounds);
        AddWaysOut(sounds);
        AddEntrances(sounds);
        AddRewards(sounds);
        AddMatchSounds(sounds);
        return sounds;
    }

    private static void AddButtons(UISoundAsset sounds)
    {
        // The second coin is five semitones higher; it starts at 0.06 and lasts 0.24, ending
        // exactly with the synth's 0.3 seconds.
        sounds.cButtonSound1 = new Synth(0.3f).Coin(0, Note(96), 0.2f).Coin(0.06f, Note(101), 0.24f)
            .Clip("increase", Soft);
        sounds.cButtonSound2 = Tap(72).Clip("tap-low", Soft);
        sounds.cButtonSound3 = new Synth(0.6f).Chime(0, 0.11f, 0.48f, 84, 89).Clip("notification", Full);
        sounds.cButtonSound4 = Tap(84).Clip("tap-high", Soft);
        sounds.cButtonSound5 = Tap(65).Wood(0.05f, Note(64), 0.06f).Clip("refusal", Soft);
        sounds.cButtonSound6 = new Synth(0.9f).Chime(0, 0.08f, 0.6f, 77, 81, 84, 89).Room().Clip("milestone", Full);
        sounds.cButtonSound7 = Tap(77).Clip("button", Full);
    }

    private static void AddWaysOut(UISoundAsset sounds)
    {
        // One clip serves seven fields, so a change here is heard on all of those back buttons.
        SoundClip back = TwoKnocks(77, 72).Clip("back", Full);
        sounds.cOptionsBackButton = sounds.cSpinWheelBackButton = sounds.cSocialBackButton = back;
        sounds.cSocialChallengeBackButton = sounds.cCompetitionsBackButton = sounds.cShopBackButton = back;
        sounds.cLocationDialogBackButton = back;

        SoundClip close = new Synth(0.18f).Glide(0, 760, 300, 0.18f).Wood(0, Note(72), 0.06f, 0.5f).Clip("close", Full);
        sounds.cFacebookConnectCloseButton = sounds.cDailyTasksCloseButton = close;
        sounds.cLuckyShotPreDialogCloseButton = sounds.cNineBallMiniGamePreDialogCloseButton = close;
        sounds.cCueChangeDialogCloseButton = sounds.cNineBallComingSoonCloseButton = close;

        // These sweeps fall, while their opposites in AddEntrances rise: 2000 to 400 for leaving a
        // city, 400 to 2600 for entering one.
        sounds.cCityExitSound = Slide(2000, 400, 0.45f).Clip("dialog-exit", Soft);
        sounds.cDailyTaskOut = Slide(3200, 900, 0.3f).Clip("task-out", Soft);
        sounds.cLootMenuDisappear = Slide(2600, 300, 0.4f).Bell(0, Note(72), 0.3f, 0.2f).Clip("loot-close", Soft);
    }

    private static void AddEntrances(UISoundAsset sounds)
    {
        SoundClip popUp = PopUp(84).Clip("pop-up", Full);
        sounds.cPopUpConnectWithFB = sounds.cPopUpIngameChangeCue = sounds.cPopUp9BallComingSoon = popUp;
        sounds.cPopUpIngameExitDialog = PopUp(74).Clip("pop-up-question", Full);
        sounds.cPopUpChallenge = new Synth(0.8f).Chime(0, 0.1f, 0.45f, 72, 72, 79, 84).Room().Clip("challenge", Full);
        sounds.cCityEnterSound = Slide(400, 2600, 0.45f).Clip("dialog-enter", Soft);
        sounds.cSceneTransition = Slide(250, 1500, 0.4f).Clip("scene-transition", Soft / 2);
        sounds.cDailyTaskIn = Slide(900, 3600, 0.4f).Bell(0.12f, Note(86), 0.28f, 0.3f).Clip("task-in", Soft);
        sounds.cLuckyShotPreDialogShow = Sparkle(new Synth(0.7f), 0).Clip("lucky-shot-show", Soft);
    }

    private static void AddRewards(UISoundAsset sounds)
    {
        // In step with the box on screen: it lands, rattles, and bursts open.
        Synth box = new Synth(2.4f).Whoosh(0, 2400, 400, 0.3f, 0.4f).Glide(0.3f, 150, 55, 0.25f, 1.4f)
            .Wood(0.3f, Note(43), 0.12f)
            .Repeat(7, (synth, i) => synth.Wood(0.6f + i * 0.08f, Note(52 + i * 2), 0.06f, 0.35f + i * 0.06f))
            .Glide(1.25f, 170, 60, 0.3f, 1.6f).Wood(1.25f, Note(55), 0.14f).Whoosh(1.15f, 500, 5000, 0.7f);
        // The rattles start at 0.6 + i × 0.08, the last at 1.08, just ahead of the burst's whoosh
        // at 1.15 and its thump at 1.25. The sparkle's six notes then start from 1.4 to 1.65 and
        // end by 2.07, inside the box's 2.4 seconds.
        sounds.cLootBoxOpen = Sparkle(box, 1.4f).Room().Clip("box-open", Full);
        sounds.cLootItemDisplay = Slide(1500, 5000, 0.5f).Chime(0.1f, 0.02f, 0.36f, 81, 88).Clip("item-shown", Full);
        sounds.cLootItemCollect = PopUp(89).Clip("item-collected", Full);
        sounds.cLootItemGotChanged = new Synth(0.5f).Chime(0, 0.06f, 0.3f, 88, 84, 88, 93).Clip("item-changed", Full);
        // For the coins, i * 5 % 7 gives 0, 5, 3, 1, 6 and 4, so they jump about between keys 96
        // and 102 without repeating one.
        sounds.cRewardCollect = new Synth(0.9f).Chime(0, 0.07f, 0.6f, 84, 89, 93)
            .Repeat(6, (synth, i) => synth.Coin(0.1f + i * 0.065f, Note(96 + i * 5 % 7), 0.18f, 0.25f))
            .Room().Clip("reward", Full);
        // Eight coins 0.06 apart fill exactly 0.48 seconds, so the gap across the loop's seam
        // equals the gaps inside it. Count, spacing and length must change together; the cash loop
        // below keeps the same rule with 6 × 0.07 = 0.42.
        sounds.cLootItemCollectChips = new Synth(0.48f, loops: true)
            .Repeat(8, (synth, i) => synth.Coin(i * 0.06f, Note(94 + i * 3 % 5), 0.13f))
            .Clip("counting-chips", Full);
        sounds.cLootItemCollectCash = new Synth(0.42f, loops: true)
            .Repeat(6, (synth, i) => synth.Noise(i * 0.07f, 2400 + i % 3 * 300, 5200, 0.07f, 1, 0.012f))
            .Clip("counting-cash", Full);
    }

    private static void AddMatchSounds(UISoundAsset sounds)
    {
        sounds.cMatchmaking = new Synth(0.5f, loops: true)
            .Repeat(4, (synth, i) => synth.Wood(i * 0.125f, Note(i % 2 == 0 ? 81 : 77), 0.07f))
            .Clip("searching", Soft / 2);

        // The matchmaking screen loops this one until it has left, so a long rest follows the knocks.
        sounds.cMatchMakingBackButton = TwoKnocks(77, 72, seconds: 3).Clip("search-cancelled", Full);
        sounds.cMatchmakingOpponentFound = new Synth(1).Glide(0, 150, 60, 0.3f).Chime(0, 0.09f, 0.7f, 72, 77, 84)
            .Room().Clip("opponent-found", Full);
        sounds.cLuckyShotGameStart = new Synth(1).Chime(0, 0.12f, 0.55f, 77, 77, 81, 89).Room()
            .Clip("lucky-shot-start", Full);
        sounds.cEmoji = new Synth(0.26f).Glide(0, 400, 1100, 0.14f).Glide(0.09f, 600, 1700, 0.16f).Clip("emoji", Full);
        sounds.cChat = new Synth(0.3f).Glide(0, 600, 1000, 0.08f).Bell(0.06f, Note(86), 0.22f, 0.6f).Clip("chat", Full);
    }

    private static Synth Tap(int key) => new Synth(0.11f).Wood(0, Note(key), 0.1f).Glide(0, 320, 180, 0.05f, 0.5f);

    /// <summary>
    /// The second knock ends at 0.07 + 0.12 = 0.19, so the default length just holds both; a longer
    /// one adds silence at the end.
    /// </summary>
    private static Synth TwoKnocks(int first, int second, float seconds = 0.2f) =>
        new Synth(seconds).Wood(0, Note(first), 0.09f).Wood(0.07f, Note(second), 0.12f);

    private static Synth Slide(float from, float to, float seconds) => new Synth(seconds).Whoosh(0, from, to, seconds);

    private static Synth PopUp(int key) =>
        new Synth(0.36f).Glide(0, 280, 900, 0.14f).Bell(0.06f, Note(key), 0.3f, 0.5f);

    /// <summary>
    /// The notes are added to the synth passed in, so they can go on top of layers already there.
    /// They need 5 × 0.05 + 0.42 = 0.67 seconds after the starting time, which both callers leave.
    /// </summary>
    private static Synth Sparkle(Synth synth, float at) => synth.Chime(at, 0.05f, 0.42f, 84, 86, 89, 93, 96, 101);
}
