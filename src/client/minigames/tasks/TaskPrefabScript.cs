/*
 * Runs one task row as a chain of timed states that OnFrame moves along. setTask fills the row and
 * picks the first state: rest, a growing bar, or, for a finished task, a flash that leads to the
 * claim button. A press sends the coin flying and the row off the screen, and only then is the
 * claim callback asked for the next task. TaskManager answers with setTask and then
 * fadeInAfterHavingAssignedNewTask, in that order, as each sets the state.
 */
using System.Collections;
using Task = Vantorra.Client.Minigames.Tasks.Task;

namespace Vantorra.Client.Minigames;

/// <summary>One row of the task panel: its bar grows, its prize is claimed, and the next task slides in.</summary>
public sealed class TaskPrefabScript : TimedEffect<TaskPrefabScript.State>
{
    public enum State
    {
        /// <summary>
        /// Serves both for an unfinished row at rest and for a finished one that waits for its
        /// claim; claimButtonPressed tells them apart by IsComplete.
        /// </summary>
        NONE,
        INCREASE_BAR,
        CLAIM_FADE_OUT,
        ASSIGN_NEW_TASK,
        WAIT_FOR_NEW_TASK,
        FADE_IN,
        MOVE_IN,
        COMPLETE_TASK,
        COMPLETE_TASK_CLAIM,
        COMPLETE_TASK_FADE_PROGRESSION,
        COMPLETE_TASK_FADE_CLAIM_BUTTON,
        CLAIM_COIN_ANIMATION,
        CLAIM_MOVE_OUT,
    }

    const float vMOVE_TIME = 0.666f;
    const float vFLASH_TIME = 0.666f;
    const float vFADE_PROGRESSION_TIME = 0.7f;
    const float vFADE_CLAIM_TIME = 0.7f;
    const float vCOIN_ANIMATION_TIME = 0.5f;
    const float CoinGrowth = 0.5f;

    public Node m_cRootObject = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Image m_cBackgroundImage = null!;
    public Image m_cIconImage = null!;
    public Label m_cPrizeText = null!;
    public Image m_cMovingImage = null!;
    public Image m_cBrightImage = null!;
    public Node m_cCoinAnimation = null!;
    public Image m_cChipImage = null!;
    public Image m_cGlowImage = null!;
    public CanvasGroupFader m_cProgressionContainer = null!;
    public Image m_cProgressionImage = null!;
    public Label m_cProgressionImageText = null!;
    public Label m_cDescription = null!;
    public Label m_cClaimButtonText = null!;
    public Button m_cClaimButton = null!;
    public Material? m_cFlashingMaterial;
    public float m_vWaitBeforeFade = 1;
    public float m_vBarIncreaseTime = 2;

    ClaimButtonCallback_i? m_cClaimCallback;
    /// <summary>
    /// A share of the full bar, not a width in pixels.
    /// </summary>
    float m_vTargetBarWidth;
    /// <summary>
    /// Both ends of the coin's flight are set at the press and read by MoveCoin on every frame of
    /// it.
    /// </summary>
    Vec3 cFromPosition;
    Vec3 cToPosition;

    public Task? m_cTask { get; private set; }

    public void setTask(Task? a_cTask)
    {
        m_cTask = a_cTask;
        initFromTask(a_cTask);
    }

    /// <summary>
    /// Sets the whole row afresh, so it can be called in any state. No task hides the row and
    /// leaves its state as it was.
    /// </summary>
    public void initFromTask(Task? a_cTask)
    {
        m_cRootObject.SetActive(a_cTask is not null);
        if (a_cTask is null)
        {
            return;
        }

        (int counter, int target) = (a_cTask.getCounter(), a_cTask.getTargetCounter());
        m_cPrizeText.Text = VTLocalization.getLocalizedString("TASK_PREFAB_REWARD", "<prize>")
            .Replace("<prize>", $"{a_cTask.getReward().getCoins()}");
        m_cDescription.Text = Tasks.TaskFactory.TextOf(a_cTask);
        // The counter can pass the target, so 21 of 20 is shown as 20/20.
        m_cProgressionImageText.Text = $"{Math.Min(target, counter)}/{target}";
        m_cClaimButtonText.Text = VTLocalization.getLocalizedString("TASK_PREFAB_CLAIM_BUTTON", "CLAIM");
        ShowAtRest();
        m_cBackgroundImage.Material = a_cTask.IsComplete ? m_cFlashingMaterial : null;
        m_cProgressionImage.FillAmount = a_cTask.IsComplete ? 1 : 0;
        // Without the cast, integer division would make 5 of 20 a 0 and not 0.25.
        m_vTargetBarWidth = (float)counter / target;
        // For a target of 20, a counter of 0 rests, 5 grows the bar to a quarter, and 20 or more
        // starts the flash.
        enterState(a_cTask.IsComplete ? State.COMPLETE_TASK : counter > 0 ? State.INCREASE_BAR : State.NONE);
    }

    public void setClaimButtonCallback(ClaimButtonCallback_i a_cCallback) => m_cClaimCallback = a_cCallback;

    public void fadeInAfterHavingAssignedNewTask()
    {
        m_cCanvasGroup.Alpha = 0;
        m_cMovingImage.Node.SetActive(true);
        UISoundFX.playDailyTaskIn();
        enterState(State.MOVE_IN);
    }

    /// <summary>
    /// Starts the animation only; the coins are asked for later, by the callback. Since the state
    /// leaves NONE here, a second press during the flight does nothing.
    /// </summary>
    public void claimButtonPressed()
    {
        if (m_cState != State.NONE || m_cTask is not { IsComplete: true })
        {
            return;
        }

        m_cGlowImage.Node.SetActive(false);
        cFromPosition = m_cChipImage.Node.Position;
        // Without an end point in the scene the coin grows where it stands.
        cToPosition = HalvornUtils.findGameObjectAnywhere("ChipEndPoint")?.Position ?? cFromPosition;
        ShowCoin(true);
        // Needs both positions above. It puts the coin at its start and normal size before the
        // first frame of the flight.
        MoveCoin(0);
        UISoundFX.playRewardCollectSound();
        UISoundFX.playDailyTaskOut();
        enterState(State.CLAIM_COIN_ANIMATION);
        GameEnvironment.getFirebaseAnalytics()?.trackButtonSelect("DAILYTASK_CLAIM");
    }

    public void setTaskXPos(float a_vX) => m_cRootObject.SetLocalPosX(a_vX);

    /// <summary>Flies any item to a place and a size in real time, and then sends the row on its way out.</summary>
    public IEnumerator ItemScaleAndMoveAnimation(Node? item, Vec3 toPos, Vec3 toScale, float waitTime)
    {
        if (item is { IsActive: true })
        {
            (Vec3 fromPos, Vec3 fromScale, float start) = (item.Position, item.LocalScale, Clock.RealTime);
            // A wait of zero never enters the loop, so the division by waitTime is not reached and
            // the item goes straight to its end.
            while (Clock.RealTime - start < waitTime)
            {
                float share = (Clock.RealTime - start) / waitTime;
                item.Position = HalvornUtils.linearInterpolate(fromPos, toPos, share);
                item.LocalScale = HalvornUtils.linearInterpolate(fromScale, toScale, share);
                yield return null;
            }

            (item.Position, item.LocalScale) = (toPos, toScale);
        }

        // Reached even with no item or an inactive one, so the row moves out in every case, a
        // frame later at the earliest.
        yield return null;
        enterState(State.CLAIM_MOVE_OUT);
    }

    protected override void OnEnabled() => m_cCanvasGroup.Alpha = 1;

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.INCREASE_BAR:
                // The clamp keeps the bar empty during the wait and full once time is up. With a
                // wait of 1 and a growth of 2 seconds, second 2 gives 0.5, which for a target
                // share of 0.25 fills 0.125.
                float grown = Maths.Clamp01((TimeInState - m_vWaitBeforeFade) / m_vBarIncreaseTime);
                m_cProgressionImage.FillAmount = grown * m_vTargetBarWidth;
                EnterAfter(m_vWaitBeforeFade + m_vBarIncreaseTime, State.NONE);
                break;
            case State.COMPLETE_TASK when TimeInState > vFLASH_TIME:
                m_cProgressionContainer.FadeTo(0, vFADE_PROGRESSION_TIME);
                m_cGlowImage.Node.SetActive(true);
                enterState(State.COMPLETE_TASK_FADE_PROGRESSION);
                break;
            case State.COMPLETE_TASK_FADE_PROGRESSION when TimeInState > vFADE_PROGRESSION_TIME:
                OfferClaim();
                break;
            case State.CLAIM_COIN_ANIMATION:
                MoveCoin(Progress(vCOIN_ANIMATION_TIME));
                EnterAfter(vCOIN_ANIMATION_TIME, State.CLAIM_MOVE_OUT);
                // The state is read after EnterAfter, which may just have changed it, so the coin
                // vanishes on the very frame in which the flight ends.
                ShowCoin(m_cState == State.CLAIM_COIN_ANIMATION);
                break;
            case State.CLAIM_MOVE_OUT:
                Slide(from: 0, to: Display.Width, State.ASSIGN_NEW_TASK);
                break;
            case State.ASSIGN_NEW_TASK:
                AskForNextTask();
                break;
            case State.MOVE_IN when TimeInState > vMOVE_TIME:
                // MOVE_IN replaced the state that setTask had chosen, so the row is set up again
                // from the same task. A new one with no progress then comes to rest.
                initFromTask(m_cTask);
                break;
            case State.MOVE_IN:
                Slide(from: -Display.Width, to: 0, State.NONE);
                break;
        }
    }

    // The panel may have been closed in the middle of any animation.
    void ShowAtRest()
    {
        setTaskXPos(0);
        ShowCoin(false);
        m_cCanvasGroup.Alpha = 1;
        m_cGlowImage.Node.SetActive(false);
        m_cMovingImage.Node.SetActive(false);
        m_cClaimButton.Node.SetActive(false);
        m_cProgressionContainer.Node.SetActive(true);
        // The claim of the last task faded this group to 0 and OfferClaim switched it off; both
        // must be undone, or the next task would show no progress.
        m_cProgressionContainer.Require<AlphaGroup>().Alpha = 1;
    }

    void OfferClaim()
    {
        m_cProgressionContainer.Node.SetActive(false);
        m_cClaimButton.Node.SetActive(true);
        m_cClaimButton.Interactable = true;
        m_cClaimButton.Require<AlphaGroup>().Alpha = 0;
        m_cClaimButton.Require<CanvasGroupFader>().FadeIn(vFADE_CLAIM_TIME);
        // Entered while the button is still fading in, so a press counts from the first moment.
        enterState(State.NONE);
    }

    void ShowCoin(bool shown)
    {
        m_cBrightImage.Node.SetActive(shown);
        m_cCoinAnimation.SetActive(shown);
    }

    void MoveCoin(float share)
    {
        // The coin grows from 1 to 1.5 times its size, and stands at 1.25 halfway.
        m_cCoinAnimation.Scaled(1 + CoinGrowth * share);
        m_cCoinAnimation.Position = HalvornUtils.linearInterpolate(cFromPosition, cToPosition, share);
    }

    void Slide(float from, float to, State next)
    {
        m_cCanvasGroup.Alpha = Progress(vMOVE_TIME);
        setTaskXPos(Maths.SmoothStep(from, to, Progress(vMOVE_TIME)));
        EnterAfter(vMOVE_TIME, next);
    }

    void AskForNextTask()
    {
        // Must come before the callback, which moves the row on to MOVE_IN; set afterwards, it
        // would undo that. It also keeps OnFrame from asking again on every frame when there is no
        // callback.
        enterState(State.WAIT_FOR_NEW_TASK);
        if (m_cClaimCallback is null || m_cTask is null)
        {
            Log.Error("WARNING: TaskPrefabScript.m_cClaimCallback is null: ");
            return;
        }

        m_cClaimCallback.claimButtonPressed(this, m_cTask);
    }
}
