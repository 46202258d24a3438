/*
 * Keeps the tab group and the two top-bar buttons in step. A click on a top-bar button selects a
 * tab, and the group's changedSelection event then updates which button can be clicked. A text
 * payload can also choose the tab, once after each enabling.
 */
namespace Vantorra.Client.Shop;

/// <summary>A screen of two tabs, chips and cash, which the wallet's buttons switch between too.</summary>
public sealed class CurrencyShop : Component
{
    public ContentSwapButtons _contentSwapButtons = null!;
    public RadioButtonGroup _buttonGroup = null!;
    public RadioButton _softCurrencyButton = null!;
    public RadioButton _hardCurrencyButton = null!;
    public Button _topBarSoftbutton = null!;
    public Button _topBarHardbutton = null!;

    bool m_bEndOfEnabledFrame;

    public void SelectSoftCurrencyTab() => _buttonGroup.SelectButton(_softCurrencyButton, evenIfAlreadySelected: true);

    public void SelectHardCurrencyTab() => _buttonGroup.SelectButton(_hardCurrencyButton, evenIfAlreadySelected: true);

    protected override void OnCreated()
    {
        _topBarSoftbutton.Clicked += SelectSoftCurrencyTab;
        _topBarHardbutton.Clicked += SelectHardCurrencyTab;
        _buttonGroup.changedSelection += () => OfferOtherTab(_buttonGroup.selectedButton);
        OfferOtherTab(_softCurrencyButton);
    }

    /// <summary>
    /// Resetting the flag lets the next late frame look for a payload again; later frames skip the
    /// check until the screen is re-enabled.
    /// </summary>
    protected override void OnEnabled() => m_bEndOfEnabledFrame = false;

    protected override void OnLateFrame()
    {
        bool isFirstFrame = !m_bEndOfEnabledFrame;
        m_bEndOfEnabledFrame = true;
        if (isFirstFrame && GlobalPayload.TryGetPayload(out string? tab))
        {
            _contentSwapButtons.MoveOutCurrentInstantly();
            // "hard" in any letter case opens cash; any other text, such as "soft", opens chips.
            bool wantsCash = tab.Equals("hard", StringComparison.OrdinalIgnoreCase);
            _buttonGroup.SelectButton(
                wantsCash ? _hardCurrencyButton : _softCurrencyButton, evenIfAlreadySelected: true);
        }
    }

    /// <summary>
    /// Only the button of the tab not shown stays clickable; with no selection both are disabled.
    /// </summary>
    void OfferOtherTab(RadioButton? selected)
    {
        _topBarSoftbutton.Interactable = selected == _hardCurrencyButton;
        _topBarHardbutton.Interactable = selected == _softCurrencyButton;
    }
}
