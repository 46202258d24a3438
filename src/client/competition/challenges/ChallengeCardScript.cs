/*
 * Fills a card with a venue's picture, name and prize, and locks it when the match is out of reach
 * for either player. Both set-up methods begin with ShowVenue, which remembers the screen and the
 * match's id, writes the texts and sets a first lock. They then replace that lock by their own
 * test and, where the player's own progress is too low, the unlock text too. A press of the button
 * hands the remembered id to the screen.
 */
namespace Vantorra.Client.Competition;

/// <summary>A venue to challenge someone at, with its prize; grey if either player cannot play there.</summary>
public sealed class ChallengeCardScript : Component
{
    public Image m_cCardImage = null!;
    public Label m_cNameText = null!;
    public Label m_cRewardHeaderText = null!;
    public Label m_cRewardAmountText = null!;
    public Label m_cUnlockText = null!;
    public Node m_cButtonRoot = null!;
    public Label m_cButtonText = null!;

    /// <summary>By venue number.</summary>
    public Sprite?[] m_acVenuePictures = [];

    int m_nHead2HeadConfigID;
    ChallengeSceneScript? m_cChallengeSceneScript;

    public void init(int cityId, ChallengeSceneScript screen, int chips, int opponentChips, int highestVenue,
        int opponentHighestVenue)
    {
        // Null means an unknown city, which ShowVenue has logged, or a venue without a match,
        // whose card it has locked. Neither has an entry fee to test.
        if (ShowVenue(cityId, screen) is not { } row)
        {
            return;
        }

        int index = PhysicsTestScript.convertHead2HeadConfigIDToLocationIndex(m_nHead2HeadConfigID);
        // The weaker of the two players decides each test. With highest venues 5 and 3, index 4 is
        // locked; with 1000 and 200 chips, so is an entry fee of 500. Having exactly what is
        // needed is enough.
        SetLocked(Math.Min(highestVenue, opponentHighestVenue) < index
            || Math.Min(chips, opponentChips) < row.getEntryFee());
        // Only the player's own missing progress is explained by a number of trophies. If the
        // opponent or the chips are the cause, the text from ShowVenue stays.
        if (highestVenue < index && GameEnvironment.getTrophyLocationManager().getConfig(index) is { } trophies)
        {
            m_cUnlockText.Say("CHALLENGE_CARD_UNLOCKS_AT_TROPHY", "<size=24>UNLOCKS AT<br><size=40><LEVEL><sprite=0>",
                "<LEVEL>", trophies.getTrophiesToUnlock());
        }
    }

    /// <summary>The set-up from the time when venues were opened by experience.</summary>
    public void old_xp_based_init(int cityId, ChallengeSceneScript screen, int chips, int opponentChips, int xp,
        int opponentXP)
    {
        if (ShowVenue(cityId, screen) is not { } row)
        {
            return;
        }

        // The venue's threshold is turned into a level, as the players' experience is below, so
        // that levels are compared and not points. The city is known to exist here, since
        // ShowVenue has just found it.
        int level = XPTool.getLevel(LocationManager.ActiveLocation.getCityData(cityId)!.getXPToUnlock());
        SetLocked(XPTool.getLevel(Math.Min(xp, opponentXP)) < level
            || Math.Min(chips, opponentChips) < row.getEntryFee());
        if (XPTool.getLevel(xp) < level)
        {
            m_cUnlockText.Say("CHALLENGE_CARD_UNLOCKS_AT", "<size=24>UNLOCKS AT<br><size=40>LEVEL <LEVEL>", "<LEVEL>",
                level);
        }
    }

    public void setMonochronme(bool monochrome) => m_cCardImage.Greyscale = monochrome;

    /// <summary>
    /// A number without a picture in the array gives null and no exception, so the image is then
    /// set to no sprite.
    /// </summary>
    public void setCardImage(int cityId) => m_cCardImage.Sprite = m_acVenuePictures.ElementAtOrDefault((byte)cityId);

    public void challengeButtonPressed()
    {
        // Null until one of the set-up methods has run.
        if (m_cChallengeSceneScript is null)
        {
            Log.Error("ChallengeCardScript::challengeButtonPressed -> m_cChallengeSceneScript is null!");
            return;
        }

        UISoundFX.playButtonSound();
        m_cChallengeSceneScript.challengeButtonPressed(m_nHead2HeadConfigID);
    }

    /// <summary>Answers the venue's match; a venue without one is shown as not available.</summary>
    Head2HeadConfiguration? ShowVenue(int cityId, ChallengeSceneScript screen)
    {
        m_cChallengeSceneScript = screen;
        if (LocationManager.ActiveLocation.getCityData(cityId) is not { } venue)
        {
            Log.Error("ChallengeDialogScript: Unknown CityID: " + cityId);
            return null;
        }

        m_nHead2HeadConfigID = venue.getHead2HeadConfigurationID();
        var row = Head2HeadConfiguration.getHead2HeadConfiguration(m_nHead2HeadConfigID);
        setCardImage(cityId);
        // A venue without a match still gets its name and picture, but is locked and shows a prize
        // of 0. For the others this lock is provisional, and the caller sets it again.
        SetLocked(row is null);
        m_cNameText.Text = venue.getName();
        m_cRewardHeaderText.Say("CHALLENGE_CARD_REWARD", "Reward");
        m_cRewardAmountText.Text = HalvornUtils.formatNumberNicely(row?.getWinnerAmount() ?? 0);
        m_cButtonText.Say("CHALLENGE_CARD_BUTTON", "CHALLENGE");
        // The general reason, visible only while the card is locked. It is written at each set-up,
        // so that a reused card does not keep the level or trophies of its former venue.
        m_cUnlockText.Say("CHALLENGE_CARD_NOT_AVAILABLE", "<size=24>NOT AVAILABLE");
        return row;
    }

    /// <summary>
    /// Changes all three together, so that the button and the unlock text are never switched on at
    /// once.
    /// </summary>
    void SetLocked(bool locked)
    {
        setMonochronme(locked);
        m_cButtonRoot.SetActive(!locked);
        m_cUnlockText.Node.SetActive(locked);
    }
}
