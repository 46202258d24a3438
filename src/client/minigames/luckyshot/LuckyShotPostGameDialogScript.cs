/*
 * Shows the outcome of a lucky shot in one of two panels, winnings or no winnings. For a ring that
 * was hit, init looks up its goods in the stored reward set, and ShowWinnings picks the first kind
 * of prize it finds. ShowWin then fills the winnings panel and ShowKind leaves only that prize's
 * node on. Where the lookup fails at any step, ShowFault falls back to the panel that
 * initNoWinnings shows for a miss.
 */
namespace Vantorra.Client.Minigames;

/// <summary>A result panel for the lucky shot: what a ring has won, or that nothing was.</summary>
public sealed class LuckyShotPostGameDialogScript : Component
{
    public Node m_cNoWinningsRoot = null!;
    public Label m_cNoWinningsText = null!;
    public Label m_cNoWinningsButtonText = null!;
    public Node m_cWinningsRoot = null!;
    public Label m_cWinningsBannerText = null!;
    public Node m_cWinningsCueRoot = null!;
    public Node m_cWinningsSoftCurrencyRoot = null!;
    public Node m_cWinningsHardCurrencyRoot = null!;
    public Node m_cWinningsBronzeRoot = null!;
    public Node m_cWinningsSilverRoot = null!;
    public Node m_cWinningsGoldRoot = null!;
    public Node m_cWinningsLootboxRoot = null!;
    public Node m_cWinningsLuckyShotCoinRoot = null!;
    public Label m_cWinningsNoData = null!;
    public Image m_cWinningsCueImage = null!;
    public Label m_cWinningsSummaryText1 = null!;
    public Label m_cWinningsSummaryText2 = null!;
    public Label m_cWinningsClaimButtonText = null!;

    public void init(int a_nRing)
    {
        RewardSet? table = GameEnvironment.getRewardSet();
        int[] rings = table?.getRingNumber() ?? [];
        // The position of the ring in the table, which need not equal its number: with rings 2, 0,
        // 1, ring 0 is at position 1. A missing ring gives -1.
        int index = Array.IndexOf(rings, a_nRing);
        // Comparing with true also catches a missing table, whose result is null. The branches
        // below can therefore rely on a table.
        if (table?.hasAnyData() != true)
        {
            ShowFault("ERROR - RewardSet has no data!");
        }
        else if (a_nRing >= rings.Length)
        {
            ShowFault($"ERROR - RewardSet has only {rings.Length} rings but ring is: {a_nRing}");
        }
        else if (index < 0)
        {
            ShowFault("ERROR - Unable to locate ring!");
        }
        else if (!ShowWinnings(table.GoodsAt(index)))
        {
            ShowFault($"ERROR - All data for ring: {a_nRing} is empty!");
        }
    }

    public void initNoWinnings()
    {
        Log.Info("initNoWinnings() invoked!");
        m_cWinningsRoot.SetActive(false);
        m_cNoWinningsRoot.SetActive(true);
        m_cNoWinningsText.Text = VTLocalization.getLocalizedString(
            "LUCKYSHOT_NO_WIN_TEXT", "Unfortunately you did not win anything. Better luck next time!");
        m_cNoWinningsButtonText.Text = VTLocalization.getLocalizedString("LUCKYSHOT_NO_WIN_OK_BUTTON", "OK");
    }

    public void disableWinningsAndNoWinnings()
    {
        m_cNoWinningsRoot.SetActive(false);
        m_cWinningsRoot.SetActive(false);
    }

    /// <summary>
    /// Stores the message in the label but switches all kinds off, the label's node included. The
    /// player sees the same panel as after a miss.
    /// </summary>
    void ShowFault(string message)
    {
        m_cWinningsNoData.Text = message;
        ShowKind(null);
        initNoWinnings();
    }

    /// <summary>
    /// Shows one kind of prize even if the ring holds several. Cues come first, and of these only
    /// the first one.
    /// </summary>
    bool ShowWinnings(SpinWheelRewardSet goods)
    {
        if (goods.getCuesToAdd() is [long cueId, ..])
        {
            // Find gives null for an unknown id. That still counts as a win, and ShowCue copes
            // with the null.
            ShowCue(GameEnvironment.getProductProvider().getCues().Find(cue => cue.id == cueId));
            return true;
        }

        // The order of this chain is the order of precedence: the first call with an amount of at
        // least 1 shows its prize, and the || keeps the later ones from running and replacing it.
        return Counted(goods.getSoftCurrencyToAdd(), m_cWinningsSoftCurrencyRoot, "LUCKYSHOT_WIN_SOFT_CURRENCY", "CHIPS")
            || Counted(goods.getHardCurrencyToAdd(), m_cWinningsHardCurrencyRoot, "LUCKYSHOT_WIN_HARD_CURRENCY", "CASH")
            || Counted(goods.getBronzeTicketsToAdd(), m_cWinningsBronzeRoot, "LUCKYSHOT_WIN_BONZE_TICKET",
                "BRONZE TICKETS")
            || Counted(goods.getSilverTicketsToAdd(), m_cWinningsSilverRoot, "LUCKYSHOT_WIN_SILVER_TICKET",
                "SILVER TICKETS")
            || Counted(goods.getGoldTicketsToAdd(), m_cWinningsGoldRoot, "LUCKYSHOT_WIN_GOLD_TICKET", "GOLD TICKETS")
            || Counted(goods.getLootBoxesAmountToAdd().Length, m_cWinningsLootboxRoot, "LUCKYSHOT_WIN_LOOTBOX", "LOOTBOX")
            || Counted(goods.getLuckyCoinsToAdd(), m_cWinningsLuckyShotCoinRoot, "LUCKYSHOT_WIN_LUCKYSHOTCOIN",
                "LUCKYSHOT COINS");
    }

    /// <summary>
    /// Shows the prize and returns true if the amount is at least 1; otherwise it changes nothing.
    /// The number goes in after translation, so a translated text must keep &lt;AMOUNT&gt;: 500 in
    /// "&lt;AMOUNT&gt; x CHIPS" gives "500 x CHIPS".
    /// </summary>
    bool Counted(int amount, Node root, string key, string english)
    {
        if (amount >= 1)
        {
            ShowWin(root, VTLocalization.getLocalizedString(key, "<AMOUNT> x " + english)
                .Replace("<AMOUNT>", $"{amount}"));
        }

        return amount >= 1;
    }

    void ShowCue(CueProduct? cue)
    {
        m_cWinningsCueImage.Sprite = cue?.resource?.smallImage;
        m_cWinningsCueImage.KeepAspect = true;
        // The picture was taken from the cue just above, so a picture that is not null means the
        // cue is not null either. Without one, the name is replaced by N/A.
        ShowWin(m_cWinningsCueRoot, m_cWinningsCueImage.Sprite is null ? "N/A" : cue!.LocalizedName());
    }

    /// <summary>
    /// Sets both panels each time, so it also works when the dialog last showed a miss.
    /// </summary>
    void ShowWin(Node kind, string summary)
    {
        ShowKind(kind);
        m_cWinningsRoot.SetActive(true);
        m_cNoWinningsRoot.SetActive(false);
        m_cWinningsClaimButtonText.Text = VTLocalization.getLocalizedString("LUCKYSHOT_WIN_CLAIM_BUTTON", "CLAIM");
        m_cWinningsSummaryText1.Text = VTLocalization.getLocalizedString("LUCKYSHOT_WIN_TEXT1", "YOU WON!");
        m_cWinningsSummaryText2.Text = summary;
    }

    /// <summary>
    /// Turns on the given node and turns off the rest; null turns off the whole list. The node of a
    /// new kind of prize must be added here, or it would stay visible when another kind is shown
    /// later.
    /// </summary>
    void ShowKind(Node? kind)
    {
        Node[] roots =
        [
            m_cWinningsCueRoot, m_cWinningsSoftCurrencyRoot, m_cWinningsHardCurrencyRoot, m_cWinningsBronzeRoot,
            m_cWinningsSilverRoot, m_cWinningsGoldRoot, m_cWinningsLootboxRoot, m_cWinningsLuckyShotCoinRoot,
            m_cWinningsNoData.Node,
        ];
        Array.ForEach(roots, root => root.SetActive(root == kind));
    }
}
