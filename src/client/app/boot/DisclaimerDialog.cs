/*
 * Shows the legal texts in one dialog, picking which of five labels are visible for each view. The
 * show methods pass a title and their labels to Show, which resets the dialog and opens it. On
 * closing, hideDialog returns to InitLoad by one of two ways, depending on whether the combined
 * terms were open.
 */
namespace Vantorra.Client.App;

/// <summary>
/// The views of the terms dialog. <see cref="InitLoad"/> binds its buttons and records the acceptance.
/// </summary>
public sealed class DisclaimerDialog : Component
{
    public Node dialog = null!;
    public Label title = null!;
    public ScrollView scrollRect = null!;
    public Label terms1 = null!;
    public Label terms2 = null!;
    public Label terms3 = null!;
    public Label policy = null!;
    public Label disclaimer = null!;
    public Node eulaFrame = null!;
    public Node termFrame = null!;
    public Button acceptButton = null!;
    public Button closeButton = null!;
    public Button termAcceptButton = null!;
    public Node cannotGoBack = null!;
    public InitLoad initLoad = null!;

    /// <summary>
    /// True only while the combined view was the last one shown; it decides where hideDialog leads.
    /// </summary>
    bool m_bShowEula;

    public void showCombinedTerms()
    {
        Show("EULA_TERMS_TITLE", "TERMS", terms1, terms2, terms3, policy, disclaimer);
        // Must follow Show, which clears the flag for every view.
        m_bShowEula = true;
    }

    public void showTerms() => Show("EULA_TERMS_TITLE", "TERMS", terms1, terms2, terms3);

    public void showPrivacyPolicy() => Show("EULA_PRIVACY_POLICY_TITLE", "PRIVACY POLICY", policy);

    public void showDisclaimer() => Show("EULA_DISCLAIMER_TITLE", "END USER LICENCE AGREEMENT", disclaimer);

    public void hideDialog()
    {
        UISoundFX.playButtonSound();
        dialog.SetActive(false);
        if (m_bShowEula)
        {
            initLoad?.showEulaAgain();
        }
        else
        {
            initLoad?.showEula();
        }
    }

    void Show(string titleKey, string englishTitle, params Label[] shown)
    {
        m_bShowEula = false;
        // Each label is switched on or off, so nothing stays from the previous view. A new label
        // must be added to this list, or it will not be hidden.
        foreach (var text in (Label[])[terms1, terms2, terms3, policy, disclaimer])
        {
            text.Node.SetActive(shown.Contains(text));
        }

        title.Text = VTLocalization.getLocalizedString(titleKey, englishTitle);
        dialog.SetActive(true);
        // Stops leftover scrolling first, which could otherwise move the text away from the
        // position set next.
        scrollRect.StopMovement();
        scrollRect.VerticalPosition = 1;
    }
}
