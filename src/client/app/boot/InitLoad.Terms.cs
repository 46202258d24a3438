/*
 * Builds the first launch's terms dialog, switches it between summary and full text, and turns an
 * acceptance into a stored setting and the start of the game. StartGame calls
 * ShowFirstLaunchTerms, which must run before the other instance methods that use m_cDialog, since
 * it sets that field and wires the buttons. The dialog's accept buttons and a yes to the
 * platform's reminder all end in Accept. Accept destroys the dialog, so whatever is needed from it
 * has to be read earlier.
 */
namespace Vantorra.Client.App;

// The terms that a player accepts on the first launch.
public sealed partial class InitLoad
{
    public const string cOK = "OK";
    public const string cTERMS = "TERMS";

    public Toggle? m_cAcceptToggle;

    Node? m_cEula;
    DisclaimerDialog m_cDialog = null!;
    Node? m_cCannotGoBackRoot;
    /// <summary>
    /// Clock.Time when the terms were put up; handleAcceptButton subtracts it to report how long
    /// the player took.
    /// </summary>
    float m_vEulaLoaded;

    static FirebaseImplementation Tracker => GameEnvironment.getFirebaseAnalytics();

    /// <summary>Whether the first launch's terms are on the screen, waiting for the player's answer.</summary>
    public static bool isShowingTerms() => m_cThis?.m_cEula is { IsDestroyed: false, IsActiveInTree: true };

    /// <summary>Shows the short summary.</summary>
    public void showEula() => ShowFrame(fullTerms: false);

    /// <summary>Shows the full terms.</summary>
    public void showTerms()
    {
        Tracker.trackPreTutorial("EULA_Terms_Clicked");
        // ShowFrame comes last, so the full terms are in front whatever showCombinedTerms has done
        // to the frames.
        m_cDialog.showCombinedTerms();
        ShowFrame(fullTerms: true);
    }

    public void handleToggle()
    {
        // Without a toggle there is nothing to tick, so the button stays usable; with one, it
        // follows the tick.
        m_cDialog.acceptButton.Interactable = m_cAcceptToggle?.IsOn ?? true;
        UISoundFX.playButtonSound();
    }

    public void handleDisclaimerButton() => ShowText(m_cDialog.showDisclaimer, "EULA_DISCLAIMER");

    public void handleTermsAndConditionsButton() => ShowText(m_cDialog.showTerms, "EULA_TERMS");

    public void handlePrivacyPolicyButton() => ShowText(m_cDialog.showPrivacyPolicy, "EULA_PRIVACY");

    // Controls may be bound to these two; there is nothing for them to do.
    public static void handleCloseWebView() { }

    public static void handlePermission() { }

    public void handleAcceptButton()
    {
        // Both values are taken before Accept, which hides and destroys the dialog they depend on.
        // The cast drops the fraction: terms loaded at 3.2 and accepted at 15.9 report 12 seconds.
        int seconds = (int)(Clock.Time - m_vEulaLoaded);
        bool isFromSummary = m_cDialog.eulaFrame.IsActive;
        UISoundFX.playButtonSound();
        Accept();
        Tracker.trackPreTutorial(isFromSummary ? "EULA_Accepted" : "EULA_Terms_ClickedAccepted", seconds);
        if (isFromSummary)
        {
            QZ_Analytics.Instance.FireEvent_FTUE_New(eMiscType.FTUE_02_EULA_Accept);
        }
    }

    /// <summary>Reminds a player who has closed the terms without accepting them.</summary>
    public void showEulaAgain()
    {
        var reminder = new NativeDialog(
            VTLocalization.getLocalizedString("EULA_REMINDER_TITLE", "Hi There!"),
            VTLocalization.getLocalizedString(
                "EULA_REMINDER_BODY",
                "To play this game you must accept our Terms of Service. To review our terms, and the Privacy Notice "
                    + "about how your data is processed, tap \"Terms\" below"),
            cOK,
            VTLocalization.getLocalizedString("EULA_TERMS_TITLE", cTERMS));
        // Yes carries the OK label and no carries the translated terms label. The answer returns
        // to androidCallback as a DialogButton, so the wording of the labels does not affect it.
        AndroidUtil.ShowNativeDialog(
            $"{reminder.title}\n{reminder.message}", reminder.yesButton, reminder.noButton, "", androidCallback);
    }

    /// <summary>The reminder's answer as the text of its button.</summary>
    public void nativeCallback(string a_cButton)
    {
        // androidCallback passes these constants and not the label on screen, so the comparison
        // holds in every language. Any other text is ignored.
        if (a_cButton == cOK)
        {
            Accept();
        }
        else if (a_cButton == cTERMS)
        {
            m_cDialog.showCombinedTerms();
            Tracker.trackButtonSelect("EULA_PRIVACY");
        }
    }

    /// <summary>The reminder's answer from the platform. Anything but a yes brings the terms back.</summary>
    public void androidCallback(DialogButton a_cButton) =>
        nativeCallback(a_cButton == DialogButton.POSITIVE ? cOK : cTERMS);

    /// <summary>
    /// Shared by the three text buttons: sound, then the text, then the tracking of the button's
    /// name.
    /// </summary>
    static void ShowText(Action show, string button)
    {
        UISoundFX.playButtonSound();
        show();
        Tracker.trackButtonSelect(button);
    }

    /// <summary>
    /// Reached from StartGame only while the settings say that the terms have not been seen.
    /// </summary>
    void ShowFirstLaunchTerms()
    {
        m_vEulaLoaded = Clock.Time;
        Tracker.trackPreTutorial("First_Launch_Complete");
        Tracker.trackPreTutorial("EULA_Loaded");
        m_cEula = Assets.Template("eula/eula")!.Instantiate(this);
        m_cDialog = m_cEula.Require<DisclaimerDialog>();
        m_cDialog.initLoad = this;
        // Links in inactive nodes are included because a frame may be hidden at this point; one
        // left out would have no callback, and tapping it would do nothing.
        m_cEula.GetAllBelow<OpenHyperlinks>(includeInactive: true).ForEach(link => link.callback = this);
        // Summary and full terms have separate accept buttons but one handler, which tells them
        // apart by the active frame.
        m_cDialog.acceptButton.Clicked += handleAcceptButton;
        m_cDialog.termAcceptButton.Clicked += handleAcceptButton;
        m_cDialog.closeButton.Clicked += showEula;
        m_cDialog.showCombinedTerms();
        // From here on OnFrame answers Escape by showing this node; until now the field is null
        // and the key is left alone.
        m_cCannotGoBackRoot = m_cDialog.cannotGoBack;
    }

    /// <summary>
    /// Keeps exactly one of the two frames active. handleAcceptButton relies on this when it takes
    /// an active eulaFrame to mean the summary.
    /// </summary>
    void ShowFrame(bool fullTerms)
    {
        m_cDialog.eulaFrame.SetActive(!fullTerms);
        m_cDialog.termFrame.SetActive(fullTerms);
    }

    /// <summary>
    /// The common end of every acceptance. It reports only the acceptance itself; the timed event
    /// belongs to handleAcceptButton, so a yes to the reminder does not send it.
    /// </summary>
    void Accept()
    {
        m_cEula?.SetActive(false);
        m_cEula?.Destroy();
        // Stored before the hand-over, so that StartGame goes straight to HandOver once the
        // setting is there.
        GameEnvironment.getSettings().setHasSeenEula(true);
        HandOver();
        Tracker.trackEulaAcceptance(true);
        Tracker.trackButtonSelect("EULA_ACCEPT");
    }
}
