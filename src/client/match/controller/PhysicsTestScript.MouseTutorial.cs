/*
 * Steps the player through four lessons, each in its own run of states. The aiming lessons pass
 * from init through wait and checkmark to completed, which leads to the next init state.
 * StepMouseLessons picks the handler by m_nState and leaves the striking of the ball to
 * StepLessonShot, which is given the fourth lesson as the state for another try.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// The tutorial for the mouse scheme: aim at three balls in turn, then shoot. No state leads into it.
public sealed partial class PhysicsTestScript
{
    void StepMouseLessons()
    {
        switch (m_nState)
        {
            case nSTATE_TUTORIAL_INIT_STEP_1:
                TeachAimingAt(1, Localized("TUTORIAL_STEP_1", "Aim at the yellow ball"));
                break;
            case nSTATE_TUTORIAL_INIT_STEP_2:
                TeachAimingAt(2, Localized("TUTORIAL_STEP_2", "Aim at the blue ball"));
                break;
            case nSTATE_TUTORIAL_INIT_STEP_3:
                TeachAimingAt(3, Localized("TUTORIAL_STEP_3", "Aim at the red ball"));
                break;
            // The aiming lessons differ only in ball and text, so they share one handler for the
            // wait and one for the checkmark.
            case nSTATE_TUTORIAL_WAIT_STEP_1 or nSTATE_TUTORIAL_WAIT_STEP_2 or nSTATE_TUTORIAL_WAIT_STEP_3:
                PassOnHeldAim();
                break;
            case nSTATE_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_1 or nSTATE_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_2
                or nSTATE_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_3:
                ShowCheckmark();
                break;
            case nSTATE_TUTORIAL_STEP_1_COMPLETED:
                FollowLessonWith(nSTATE_TUTORIAL_INIT_STEP_2);
                break;
            case nSTATE_TUTORIAL_STEP_2_COMPLETED:
                FollowLessonWith(nSTATE_TUTORIAL_INIT_STEP_3);
                break;
            case nSTATE_TUTORIAL_STEP_3_COMPLETED:
                FollowLessonWith(nSTATE_TUTORIAL_INIT_STEP_4);
                break;
            case nSTATE_TUTORIAL_INIT_STEP_4:
                TeachPullingBack();
                break;
            // Any state not listed above ends up here, so a new lesson state needs its own case.
            default:
                StepLessonShot(retryState: nSTATE_TUTORIAL_INIT_STEP_4);
                break;
        }
    }

    void TeachAimingAt(int ball, string text)
    {
        Lessons.AskFor(ball);
        ShowLesson(text, locksTable: false);
        // Takes the state numbered directly after the current init state, so the constants must
        // keep that order when states are added.
        AwaitAim(DragLessonAngle, m_nState + 1, withWheel: false);
        // The ball's number is also its index in m_acVisualBalls; the arrow is attached before it
        // fades in.
        m_cTutorialArrowScript.setBallToAttachTo(m_acVisualBalls[ball]);
        m_cTutorialArrowScript.fadeIn();
    }

    void TeachPullingBack()
    {
        Lessons.step4();
        // The counter picks the wording: 0 gives the first instruction, 1 or more the request to
        // try again. Unlike the aiming lessons, this one locks the table.
        ShowLesson(locksTable: true, text: m_nTutorialRetryCounter < 1
            ? Localized("TUTORIAL_STEP_4", "Apply power")
            : Localized("TUTORIAL_STEP_4_RETRY", "Try again"));
        AwaitLessonShot();
        m_cTutorialMouseScript.startAnimation(
            m_acVisualBalls[1].m_cBallImage.Node.Position, m_acVisualBalls[0].m_cBallImage.Node.Position);
    }
}
