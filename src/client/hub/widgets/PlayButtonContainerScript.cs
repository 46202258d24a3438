/*
 * Drives the opacity and input flag of the node's AlphaGroup through five states, one OnFrame at a
 * time. Each INIT state lasts a single frame that sets the starting opacity for the timed fade
 * after it. NONE means at rest, either shown after a fade in or switched off by forceAway.
 */
namespace Vantorra.Client.Hub;

/// <summary>
/// Fades a play button in when its scene starts, and out on request. It takes touches only in between.
/// </summary>
public sealed class PlayButtonContainerScript : TimedEffect<int>
{
    public const int nSTATE_NONE = 0;
    public const int nSTATE_INIT_FADE_IN = 1;
    public const int nSTATE_FADE_IN = 2;
    public const int nSTATE_INIT_FADE_OUT = 3;
    public const int nSTATE_FADE_OUT = 4;

    const float vFADE_TIME = 1;

    AlphaGroup Group => this.Require<AlphaGroup>();

    public void initFadeIn()
    {
        Node.SetActive(true);
        // Set here as well as in the INIT frame, so the node does not show its former opacity
        // before the next OnFrame.
        Group.Alpha = 0;
        Group.BlocksInput = false;
        enterState(nSTATE_INIT_FADE_IN);
    }

    public void initFadeOut() => enterState(nSTATE_INIT_FADE_OUT);

    public void forceAway()
    {
        enterState(nSTATE_NONE);
        Group.Alpha = 0;
        Node.SetActive(false);
    }

    protected override void OnCreated() => enterState(nSTATE_INIT_FADE_IN);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case nSTATE_INIT_FADE_IN:
                Group.Alpha = 0;
                enterState(nSTATE_FADE_IN);
                break;
            case nSTATE_FADE_IN:
                Group.Alpha = Maths.SmoothStep(0, 1, Progress(vFADE_TIME));
                // Comes on once more than 1 second has passed, and |= keeps it on. It stands
                // before EnterAfter because NONE has no case that could set it.
                Group.BlocksInput |= TimeInState > vFADE_TIME;
                EnterAfter(vFADE_TIME, nSTATE_NONE);
                break;
            case nSTATE_INIT_FADE_OUT:
                Group.BlocksInput = false;
                Group.Alpha = 1;
                enterState(nSTATE_FADE_OUT);
                break;
            // On the last frame forceAway sets the opacity to 0 itself.
            case nSTATE_FADE_OUT when TimeInState >= vFADE_TIME:
                forceAway();
                break;
            case nSTATE_FADE_OUT:
                Group.Alpha = Maths.SmoothStep(1, 0, Progress(vFADE_TIME));
                break;
        }
    }
}
