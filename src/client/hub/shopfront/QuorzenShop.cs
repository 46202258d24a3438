/*
 * Selects a shop tab once per opening, from a word in the global payload. OnEnabled resets the
 * flag, and the first OnLateFrame after it reads the payload and turns the word into an action
 * that selects a tab and sets where the item list starts. The public select methods end in the
 * same Select.
 */
namespace Vantorra.Client.Hub;

/// <summary>The shop's tabs. Each time the shop opens, it selects the tab that the router's payload names.</summary>
public sealed class QuorzenShop : Component
{
    /// <summary>
    /// Positions in the ticket list, which TicketsFrom passes to setStartIndex.
    /// </summary>
    const int FirstBronzeTicket = 4;
    const int FirstSilverTicket = 7;
    const int FirstGoldTicket = 10;

    public ContentSwapButtons _contentSwapButtons = null!;
    public RadioButtonGroup _buttonGroup = null!;
    public RadioButton _softCurrencyButton = null!;
    public RadioButton _hardCurrencyButton = null!;
    public RadioButton _offerButton = null!;
    public RadioButton _ticketButton = null!;
    public RadioButton _cueButton = null!;
    public SnappingScrollRect _entryCurrencyScrollRect = null!;

    bool m_bEndOfEnabledFrame;

    public void selectSoftCurrencyTab() => Select(_softCurrencyButton);

    public void selectHardCurrencyTab() => Select(_hardCurrencyButton);

    public void selectOfferTab() => Select(_offerButton);

    public void selectCueTab() => Select(_cueButton);

    public void selectTicketTab()
    {
        HalvornUtils.logDebug("tickettab");
        Select(_ticketButton);
    }

    protected override void OnEnabled() => m_bEndOfEnabledFrame = false;

    protected override void OnLateFrame()
    {
        if (m_bEndOfEnabledFrame)
        {
            return;
        }

        m_bEndOfEnabledFrame = true;
        // Without a payload the tab stays as it was.
        if (!GlobalPayload.TryGetPayload(out string? tab))
        {
            return;
        }

        _contentSwapButtons.MoveOutCurrentInstantly();
        // The word matches in any letter case: "GoldTicket" becomes "goldticket" and opens the
        // ticket tab at item 10. The arms just build the action; no tab is selected until Invoke,
        // and an unknown word gives null.
        Action? open = tab.ToLowerInvariant() switch
        {
            "hard" => FromStart(selectHardCurrencyTab),
            "soft" => FromStart(selectSoftCurrencyTab),
            "ticket" => FromStart(selectTicketTab),
            "offer" => FromStart(selectOfferTab),
            "cue" => FromStart(selectCueTab),
            "bronzeticket" => TicketsFrom(FirstBronzeTicket),
            "silverticket" => TicketsFrom(FirstSilverTicket),
            "goldticket" => TicketsFrom(FirstGoldTicket),
            _ => null,
        };
        open?.Invoke();
    }

    Action FromStart(Action selectTab) => () =>
    {
        _entryCurrencyScrollRect.setStartIndex(0);
        selectTab();
    };

    // The list snaps only while it is active, so the tab comes first.
    Action TicketsFrom(int item) => () =>
    {
        selectTicketTab();
        _entryCurrencyScrollRect.setStartIndex(item);
    };

    /// <summary>
    /// Forced, because MoveOutCurrentInstantly may just have removed the content of the very tab
    /// that is selected.
    /// </summary>
    void Select(RadioButton tab) => _buttonGroup.SelectButton(tab, evenIfAlreadySelected: true);
}
