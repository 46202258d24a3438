/*
 * Shows and aims the cue, hands the controls to the player or takes them away, and keeps the spin
 * chosen in the dialog. broadcastEnablePlayerControl is the central switch: it aims the cue and
 * then passes the setting to the hand, power bar, angle wheel and spin button. Spin flows from the
 * dialog through updateEnglish into the pending shot, and updateRealValues scales it by the
 * equipped cue. Which cue is drawn and whether it may be changed depend on m_nState.
 */
namespace Vantorra.Client.Match;

// The cue and the controls around it.
public sealed partial class PhysicsTestScript
{
    public const float vCUE_ALPHA_VALUE_THIS_PLAYER = 1;
    public const float vCUE_ALPHA_VALUE_OPPONENT = 0.5f;

    const float DisabledSpinButtonAlpha = 0.5f;
    const float CueWidth = 581;
    const float RadiansPerDegree = 0.017453292f;
    const float DegreesPerRadian = 57.29578f;

    /// <summary>The cue angle that shoots along the table's x axis.</summary>
    const float CueAngleOfZero = 270;

    float m_vEnglishX;
    float m_vEnglishY;
    bool m_bIsShowingEnglishDialog;
    /// <summary>
    /// Lets updateCueGraphics skip a cue that is already shown. The -1 stands for none yet.
    /// </summary>
    long m_nLastSetCueID = -1;

    static CueProduct? EquippedCue => GameEnvironment.getInventory().getEquippedCue();

    /// <summary>Hands the controls to the player or takes them away. An override leaves its control as it is.</summary>
    public void broadcastEnablePlayerControl(
        bool a_bEnablePlayerControl,
        bool a_bOnlyShowCue = false,
        bool a_bOverrideShowHand = false,
        bool a_bOverrideShowPower = false,
        bool a_bOverrideShowAngle = false,
        bool a_bOverrideShowEnglish = false)
    {
        bool showsCue = a_bEnablePlayerControl || a_bOnlyShowCue;
        if (showsCue)
        {
            // Turns the cue to a suggested shot, so a caller that wants another angle must set it
            // after this method returns.
            PointCue();
        }

        if (a_bEnablePlayerControl)
        {
            sendFakeAimEventPackerWithCueInfo();
        }

        updateSpinButtonAlpha(a_bEnablePlayerControl && !a_bOnlyShowCue ? 1 : DisabledSpinButtonAlpha);
        m_cCueMovement.EnablePlayerControl(a_bEnablePlayerControl, a_bOnlyShowCue);
        showCue(showsCue);
        if (a_bOnlyShowCue)
        {
            // With only the cue to be shown, the hand, power bar, angle wheel and spin button keep
            // the setting they had.
            return;
        }

        if (!a_bOverrideShowHand)
        {
            Hand.EnablePlayerControl(a_bEnablePlayerControl);
        }

        if (!a_bOverrideShowPower)
        {
            PowerBar.EnablePlayerControl(a_bEnablePlayerControl);
        }

        if (!a_bOverrideShowAngle)
        {
            AngleWheel.EnablePlayerControl(a_bEnablePlayerControl);
        }

        if (!a_bOverrideShowEnglish)
        {
            m_cenglishButton.EnablePlayerControl(a_bEnablePlayerControl);
        }
    }

    public void OpenEnglishDialog()
    {
        // Opens only in the three states where the player can be aiming, and ignores a second
        // press while open.
        if (m_bIsShowingEnglishDialog
            || m_nState is not (nSTATE_BREAK or nSTATE_TAKE_SHOT or nSTATE_MINIGAME_CONTROLLING_CUE))
        {
            return;
        }

        m_cEnglishDialog.SetActive(true);
        m_bIsShowingEnglishDialog = true;
        firebaseTrackButton(a_bEnglish: true);
    }

    public void closeEnglishControl()
    {
        m_cEnglishDialog.SetActive(false);
        m_bIsShowingEnglishDialog = false;
    }

    public float getEnglishX() => m_vEnglishX;

    public float getEnglishY() => m_vEnglishY;

    /// <summary>The dialog says where the ball is struck; the simulation counts spin the other way round.</summary>
    public void updateEnglish(SetEnglishParameters a_cParameters)
    {
        // A strike at (0.5, -0.25) in the dialog is stored as (-0.5, 0.25).
        m_vEnglishX = -a_cParameters.getX();
        m_vEnglishY = -a_cParameters.getY();
        // A shot being prepared gets the new spin at once; without one, the fields above hold it.
        m_cTakeShotParameters?.setSpin(m_vEnglishX, m_vEnglishY);
    }

    /// <summary>Scales what the controls show by the strength of the equipped cue.</summary>
    public static void updateRealValues(TakeShotParameters a_cParameters, bool a_bUpdatePower, bool a_bUpdateSpin)
    {
        // Without an equipped cue or its stats, the real values stay as they were.
        if (EquippedCue?.stats is not { } stats)
        {
            return;
        }

        if (a_bUpdateSpin)
        {
            // Only the real values are written, so calling this again does not scale twice. With a
            // factor of 1.5, a shown spin of 0.4 becomes a real 0.6.
            float factor = PoolCueConstants.scaleSpin(stats.spin);
            a_cParameters.setRealSpinX(factor * a_cParameters.getSpinX());
            a_cParameters.setRealSpinY(factor * a_cParameters.getSpinY());
        }

        if (a_bUpdatePower)
        {
            a_cParameters.setRealPower(PoolCueConstants.scalePower(stats.power) * a_cParameters.getPower());
        }
    }

    public static long getEquippedCueID() => EquippedCue?.id ?? Inventory.DefaultCueId;

    public void changeCueButtonPressed()
    {
        m_cCueSelectionContainer.SetActive(true);
        m_cCueSelector.Node.SetActive(true);
        UISoundFX.playPopUpIngameChangeCueSound();
    }

    public void cueChangedFromCueDialog()
    {
        UISoundFX.playCueChangeDialogCloseButtonSound();
        // In other states the picture is left alone, for instance while the cue on the table may
        // be the opponent's.
        if (m_anUpdateCueStates.Contains(m_nState))
        {
            ShowEquippedCue();
        }
    }

    public void updateSpinButtonAlpha(float a_vAlpha) => m_cSpinButton.Alpha = m_cSpinButtonHandle.Alpha = a_vAlpha;

    public void showCue(bool a_bShow) => m_cCueContainerCanvasGroup.Node.SetActive(a_bShow);

    public void setCueAlphaValue(float a_vAlpha) => m_cCueObjectImage.Alpha = m_cCueShadowImage.Alpha = a_vAlpha;

    public void setAlphaOnCueAndCueShadowImage(float a_vAlpha) => m_cCueContainerCanvasGroup.Alpha = a_vAlpha;

    public void updateCueGraphics(long a_nCueID)
    {
        // An early call, before the environment is ready, returns without noting the ID, so a
        // later call for the same cue still gets through.
        if (a_nCueID == m_nLastSetCueID || !GameEnvironment.hasInitialized())
        {
            return;
        }

        // Noted before the lookup, so a cue without a picture is logged once and not again on each
        // repeated call.
        m_nLastSetCueID = a_nCueID;
        CueInformation? look = FindCue(a_nCueID)?.resource;
        if (look?.smallImage is not { } picture)
        {
            HalvornUtils.logDebug($"Failed to get graphics for CueID: {a_nCueID}");
            return;
        }

        m_cCueImage.Sprite = m_cCueGlowImage.Sprite = picture;
        m_cCueImage.KeepAspect = m_cCueGlowImage.KeepAspect = true;
        m_cCueImage.Node.SizeDelta = new Vec2(CueWidth, picture.Size.X * picture.Size.Y / CueWidth);
        m_cCueGlowImage.Node.SetActive(look.highend);
    }

    static CueProduct? FindCue(long id) => GameEnvironment.getProductProvider().getCues().Find(cue => cue.id == id);

    /// <summary>
    /// Radians along the table become the cue's degrees: 0 gives 270 and half pi gives 360. The
    /// result is not wrapped, so pi gives 450.
    /// </summary>
    static float CueAngleOf(float radians) => radians * DegreesPerRadian + CueAngleOfZero;

    void ShowEquippedCue() => updateCueGraphics(getEquippedCueID());

    void DisableControls() => broadcastEnablePlayerControl(false);

    void PointCue()
    {
        // In the first match the cue shows the hint shot, power included, once the hint search has
        // completed and left its parameters. Otherwise it points at the closest legal ball.
        if (FirstMatch.isFTUEActive() && m_bHasFTUEBotCompleted && m_cFTUEBotTakeShotParams is { } hint)
        {
            m_cCueMovement.setPowerAndAngle(hint.m_vPower, CueAngleOf(hint.m_vAngle));
        }
        else
        {
            m_cCueMovement.pointCueAtClosestLegalBall(CueBall, m_cRuleSet);
        }
    }

    /// <summary>
    /// Clears the button's display and the stored spin together, so that what is shown and what is
    /// played agree.
    /// </summary>
    void ResetSpin()
    {
        m_cenglishButton.resetEnglish();
        m_vEnglishX = m_vEnglishY = 0;
    }

    void FinishControlAnimations()
    {
        PowerBar.forceAnimationToEnd();
        AngleWheel.forceAnimationToEnd();
    }

    void hideShowChangeCueButton()
    {
        // Reads m_nState, so it has to run after a state change. If the new state forbids changing
        // cues, a selection that is still open is closed as well.
        m_cChangeCueButton.Interactable = m_anShowCueSelectionStates.Contains(m_nState);
        if (!m_cChangeCueButton.Interactable)
        {
            m_cCueSelectionContainer.SetActive(false);
        }
    }
}
