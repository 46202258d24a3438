/*
 * Fills a tier's card from a configuration id and a ticket's figures, and turns presses of its
 * button into play, buy or claim steps. Both init overloads end in the longer one, which stores
 * the figures, looks up the tier, dresses the card, builds the row of slots and then colours it.
 * The shared m_cState decides what a press does: NONE passes it to the owning screen,
 * AWAIT_CLAIM_BUTTON_PRESS sends the used ticket off, and any other state ignores it. The same
 * class also serves as the departing picture of a ticket, through setCopyMode.
 */
using static Vantorra.Wire.LegendaryTournamentConfiguration;

namespace Vantorra.Client.Competition;

/// <summary>One tier's card: its prize, the stack of tickets, how the ticket in play stands, and one button.</summary>
public sealed partial class LegendaryTournamentsPrefabScript : TicketResultSequence
{
    const float IndicatorGap = 2;

    public int m_nHead2HeadConfigID;
    public Label m_cHeader = null!;
    public Label m_cReward = null!;
    public Label m_cRequiredWinnings = null!;
    public Label m_cButtonText = null!;
    public Node m_cButtonRoot = null!;
    public AlphaGroup m_cButtonCanvasGroup = null!;
    public Node m_cCompletionContainer = null!;
    public Node m_cCompletionHorizontalLayoutGroup = null!;
    public Sprite m_cWinSprite = null!;
    public Sprite m_cLossSprite = null!;
    public Sprite m_cIncompleteSprite = null!;
    public Image m_cBackdrop = null!;
    public Sprite m_cBronzeBackdrop = null!;
    public Sprite m_cSilverBackdrop = null!;
    public Sprite m_cGoldBackdrop = null!;
    public Image m_cExpiredImage = null!;
    public AlphaGroup m_cExpiredImageCanvasGroup = null!;
    public Image m_cStack1Top = null!;
    public Image m_cStack1Right = null!;
    public Image m_cStack2Top = null!;
    public Image m_cStack2Right = null!;
    public Sprite m_cBronzeStackTopSprite = null!;
    public Sprite m_cBronzeStackRightSprite = null!;
    public Sprite m_cSilverStackTopSprite = null!;
    public Sprite m_cSilverStackRightSprite = null!;
    public Sprite m_cGoldStackTopSprite = null!;
    public Sprite m_cGoldStackRightSprite = null!;

    LegendaryTournamentsScript? m_cLegendaryTournamentsScript;
    Image[] m_acCompletionIndicators = [];
    bool m_bHasTicket;
    int m_nWins;
    int m_nLosses;
    /// <summary>
    /// Kept so that the shorter init can refill the card without being told the count again; the
    /// stack images and the drive-out of a used ticket both work from it.
    /// </summary>
    int m_nLastKnownNumberOfTickets;

    /// <summary>
    /// Looked up anew on each read, so it follows m_nHead2HeadConfigID as soon as that changes. It
    /// is null when the id is unknown or its configuration has no legendary part.
    /// </summary>
    LegendaryTournamentConfiguration? Tier =>
        Head2HeadConfiguration.Find(m_nHead2HeadConfigID)?.getLegendaryTournamentConfiguration();

    /// <summary>Fills the card, with the count of tickets that it was last told.</summary>
    public void init(int a_nWins, int a_nLosses, bool a_bHasTicket,
        LegendaryTournamentsScript? a_cLegendaryTournamentsScript = null,
        LegendaryTournamentsAddressables? a_cLegendaryTournamentsAddressables = null) =>
        init(a_nWins, a_nLosses, a_bHasTicket, m_nLastKnownNumberOfTickets, a_cLegendaryTournamentsScript,
            a_cLegendaryTournamentsAddressables);

    /// <summary>Fills the card. It keeps its owner if none is given, and always draws with its own sprites.</summary>
    public void init(int a_nWins, int a_nLosses, bool a_bHasTicket, int a_nNumberOfTickets,
        LegendaryTournamentsScript? a_cLegendaryTournamentsScript = null,
        LegendaryTournamentsAddressables? a_cLegendaryTournamentsAddressables = null)
    {
        (m_nWins, m_nLosses, m_bHasTicket) = (a_nWins, a_nLosses, a_bHasTicket);
        // Must be stored before ShowTier runs, because Dress reads it to decide how much of the
        // stack to show.
        m_nLastKnownNumberOfTickets = a_nNumberOfTickets;
        // The result sequence refills the card without naming a screen, and would lose the one it
        // reports to if null were stored here.
        m_cLegendaryTournamentsScript = a_cLegendaryTournamentsScript ?? m_cLegendaryTournamentsScript;
        // With no tier the new figures are already stored, but the slots, button and stamp keep
        // their former look.
        if (Tier is not { } tier)
        {
            m_cHeader.Text = "LegendaryTournamentsPrefabScript::init() - Illegal config ID!";
            return;
        }

        ShowTier(tier);
        // One slot for each match that a ticket can last. With 3 wins required and 2 losses
        // allowed, it ends at the latest on 3 wins and 2 losses, or 2 wins and 3 losses, so 5
        // slots are enough.
        BuildIndicators(tier.getRequiredWins() + tier.getAllowedLosses());
        // Without a ticket the row is drawn empty, though the figures passed in stay stored.
        ColourIndicators(a_bHasTicket ? a_nWins : 0, a_bHasTicket ? a_nLosses : 0);
        LabelButton();
        // Filling the card brings the button back, so a caller that wants it hidden, as the result
        // and copy modes do, has to disable it after init.
        disableButton(false);
        m_cButtonCanvasGroup.Alpha = 1;
        m_cExpiredImage.Node.SetActive(false);
    }

    public void buttonPressed()
    {
        // A won ticket waits here for its claim. The press only changes the state; the next frame
        // starts the drive-out, which also tells the owning screen.
        if (m_cState == State.AWAIT_CLAIM_BUTTON_PRESS)
        {
            UISoundFX.playButtonSound();
            enterState(State.PRE_DRIVE_TICKET_OUT);
        }
        else if (m_cState == State.NONE && m_cLegendaryTournamentsScript is { } screen)
        {
            UISoundFX.playButtonSound();
            if (m_bHasTicket)
            {
                screen.userPressedPlayButton(m_nHead2HeadConfigID, m_nWins, m_nLosses);
            }
            else
            {
                screen.userPressedBuyButton(m_nHead2HeadConfigID);
            }
        }
    }

    /// <summary>Makes this card a mere picture of a ticket.</summary>
    public void setCopyMode(int a_nWins, int a_nLosses, bool a_bShowExpired)
    {
        // Call after init, which would otherwise rebuild the slots, show the button and take the
        // stamp off again.
        ColourIndicators(a_nWins, a_nLosses);
        disableButton(true);
        m_cExpiredImage.Node.SetActive(a_bShowExpired);
        setExpiredScaleAndAlpha(Vec3.One, 1);
    }

    public void disableButton(bool a_bDisableButton) => m_cButtonRoot.SetActive(!a_bDisableButton);

    /// <summary>Shows the stamp, whatever the flag; only filling the card takes it off.</summary>
    public void enableExpired(bool a_bEnable) => m_cExpiredImage.Node.SetActive(true);

    public void setExpiredScaleAndAlpha(Vec3 scale, float alpha)
    {
        m_cExpiredImage.Node.LocalScale = scale;
        m_cExpiredImageCanvasGroup.Alpha = alpha;
    }

    /// <summary>
    /// An index outside the row gives the zero vector instead of throwing, so the caller can't tell
    /// a missing slot from one at the origin.
    /// </summary>
    public Vec3 getWinLossIndicatorWorldPosition(int a_nIndex) =>
        m_acCompletionIndicators.ElementAtOrDefault(a_nIndex)?.Node.Position ?? Vec3.Zero;

    /// <summary>
    /// An index outside the row changes nothing. The result sequence uses it to empty the slot at
    /// wins + losses, the one that the match just played will fill.
    /// </summary>
    public void setIndicatorToIncomplete(int a_nIndex) =>
        m_acCompletionIndicators.ElementAtOrDefault(a_nIndex)?.Sprite = m_cIncompleteSprite;

    void ShowTier(LegendaryTournamentConfiguration tier)
    {
        switch (tier.getConfigID())
        {
            case nLEGENDARY_TOURNAMENT_BRONZE_TIER_ID:
                m_cHeader.Say("LEGENDARY_CARD_BRONZE_HEADER", "BRONZE TOURNAMENTS");
                Dress(m_cBronzeBackdrop, m_cBronzeStackTopSprite, m_cBronzeStackRightSprite);
                break;
            case nLEGENDARY_TOURNAMENT_SILVER_TIER_ID:
                m_cHeader.Say("LEGENDARY_CARD_SILVER_HEADER", "SILVER TOURNAMENTS");
                Dress(m_cSilverBackdrop, m_cSilverStackTopSprite, m_cSilverStackRightSprite);
                break;
            case nLEGENDARY_TOURNAMENT_GOLD_TIER_ID:
                m_cHeader.Say("LEGENDARY_CARD_GOLD_HEADER", "GOLD TOURNAMENTS");
                Dress(m_cGoldBackdrop, m_cGoldStackTopSprite, m_cGoldStackRightSprite);
                break;
            default:
                m_cHeader.Text = "Unknown";
                break;
        }

        m_cReward.Say("LEGENDARY_CARD_REWARD",
            "<size=22>REWARD <size=44><color=#93E247><AMOUNT><size=22><color=#ffffff> CHIPS",
            "<AMOUNT>", HalvornUtils.formatNumberNicely(tier.getWinnings()));
        m_cRequiredWinnings.Say("LEGENDARY_CARD_REQUIRED_WINS", "WIN <WINS> GAMES", "<WINS>", tier.getRequiredWins());
    }

    void Dress(Sprite backdrop, Sprite stackTop, Sprite stackRight)
    {
        m_cBackdrop.Sprite = backdrop;
        m_cStack1Top.Sprite = m_cStack2Top.Sprite = stackTop;
        m_cStack1Right.Sprite = m_cStack2Right.Sprite = stackRight;
        // The card itself stands for the first ticket: 1 shows no stack, 2 show the first pair of
        // images, and 3 or more show both pairs.
        m_cStack1Top.Enabled = m_cStack1Right.Enabled = m_nLastKnownNumberOfTickets > 1;
        m_cStack2Top.Enabled = m_cStack2Right.Enabled = m_nLastKnownNumberOfTickets > 2;
    }

    void LabelButton()
    {
        if (m_bHasTicket)
        {
            m_cButtonText.Say("LEGENDARY_CARD_BUTTON_PLAY", "PLAY");
        }
        else
        {
            m_cButtonText.Say("LEGENDARY_CARD_BUTTON_BUY", "BUY");
        }
    }

    void BuildIndicators(int count)
    {
        // The row is rebuilt on each fill, because another tier may need another number of slots.
        // New slots all start as incomplete, so ColourIndicators has to follow.
        Array.ForEach(m_acCompletionIndicators, old => old.Node.Inactive().Destroy());
        m_acCompletionIndicators = [.. Enumerable.Range(0, count).Select(_ =>
            new Image(m_cIncompleteSprite) { KeepAspect = true, Hittable = false }.OnNode("Image")
                .Also(slot => slot.SetNativeSize()))];
        m_cCompletionContainer.Holding([.. m_acCompletionIndicators]);

        // Half the row's width as a share of the gold backdrop's width, whichever tier is shown.
        // Five slots 40 wide with gaps of 2 take 208; on a backdrop 416 wide that is 0.5, so half
        // is 0.25 and the anchors run from 0.25 to 0.75.
        float half = (IndicatorGap * (count - 1) + m_cIncompleteSprite.Size.X * count) / m_cGoldBackdrop.Size.X / 2;
        Node row = m_cCompletionHorizontalLayoutGroup;
        row.Anchored(row.AnchorMin with { X = 0.5f - half }, row.AnchorMax with { X = 0.5f + half });
    }

    void ColourIndicators(int wins, int losses)
    {
        for (int i = 0; i < m_acCompletionIndicators.Length; i++)
        {
            // Wins fill from the left, losses follow, and the rest stay open: 2 wins and 1 loss in
            // 5 slots give win, win, loss, open, open.
            m_acCompletionIndicators[i].Sprite =
                i < wins ? m_cWinSprite : i < wins + losses ? m_cLossSprite : m_cIncompleteSprite;
        }
    }
}
