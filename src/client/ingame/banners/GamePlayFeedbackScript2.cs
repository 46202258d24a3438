/*
 * Plays one of two sequences on a shared root: a message or a line of information. init and
 * initInfo start a sequence when the banner is idle and otherwise store the request in a pending
 * slot, where a later one of the same kind replaces it. OnFrame advances the state, and both
 * sequences end in FadeOut, which calls ShowNext to start whatever is waiting. Only forceAway
 * drops the waiting requests.
 */
namespace Vantorra.Client.InGame;

/// <summary>
/// The banner over the table: a message that zooms in, or a quiet line of information. It shows one at a time, and
/// keeps the latest of each kind waiting.
/// </summary>
public sealed class GamePlayFeedbackScript2 : TimedEffect<GamePlayFeedbackScript2.State>
{
    /// <summary>The colour of a font material.</summary>
    public const string OutlineColour = "_OutlineColor";

    public const float vZOOM_IN_TIME = 0.5f;
    public const float vZOOM_IN_SCALE = 4;
    public const float vFADE_BACK_AND_ZOOM_EFFECT_TIME = 0.25f;
    public const float vZOOM_BACK_SCALE = 1.15f;
    /// <summary>
    /// The echo's height grows by twice as much as its width: at the end it is 1.15 wide and 1.3
    /// high.
    /// </summary>
    public const float vZOOM_BACK_Y_FACTOR = 2;
    public const float vZOOM_BACK_ALPHA_MULTIPLIER = 0.5f;
    public const float vFADE_IN_HEADER_TIME = 0.333f;
    public const float vSHOWING_TIME = 1;
    public const float vFADE_OUT_TIME = 0.333f;
    public const float vHALF_PI = MathF.PI / 2;
    public const float vINFO_FADE_IN_TIME = 0.333f;
    public const float vINFO_FADE_IN_DELTA_PIXELS = 6;
    public const float vINFO_SHOW_TIME = 2;

    public Node m_cRoot = null!;
    public AlphaGroup m_cHeaderTextCanvasGroup = null!;
    public AlphaGroup m_cBodyTextCanvasGroup = null!;
    public Label m_cHeader = null!;
    public Label m_cBody = null!;
    public Label m_cBody2 = null!;
    public Node m_cBodyRoot = null!;
    public Material m_cTwoBallsMaterial = null!;
    public Material m_cThreeBallsMaterial = null!;
    public Material m_cFourBallsMaterial = null!;
    public Material m_cEndOfTurnMaterial = null!;
    public Image m_cImage1 = null!;
    public Image m_cImage2 = null!;
    public Image m_cImage3 = null!;
    public Label m_cInfoText = null!;
    public AlphaGroup m_cInfoTextCanvasGroup = null!;
    public Vec2 m_cInfoTextOrigin;

    string? m_cPendingInfoText;
    (string Header, string Body, Style Style)? pendingMessage;

    /// <summary>
    /// A message passes through ZOOM_IN to FADE_OUT in this order, about 2.4 seconds in all.
    /// Information passes through FADE_IN_INFO to FADE_OUT_INFO, about 2.7 seconds.
    /// </summary>
    public enum State
    {
        NONE,
        ZOOM_IN,
        FADE_BACK_AND_ZOOM_EFFECT,
        FADE_IN_HEADER,
        SHOWING,
        FADE_OUT,
        FADE_IN_INFO,
        SHOWING_INFO,
        FADE_OUT_INFO,
    }

    public enum Style
    {
        TWO_BALLS,
        THREE_BALLS,
        FOUR_BALLS,
        END_OF_TURN,
    }

    public bool isRunning() => m_cState != State.NONE;

    public void init(string header, string body, Style style)
    {
        if (isRunning())
        {
            pendingMessage = (header, body, style);
            return;
        }

        m_cHeader.Text = header;
        m_cBody.Text = m_cBody2.Text = body;
        // forceAway can stop a message at any alpha, so all three are reset here before the root
        // is shown again.
        m_cBody.Alpha = m_cBodyTextCanvasGroup.Alpha = m_cHeaderTextCanvasGroup.Alpha = 0;
        Dress(style);
        Start(State.ZOOM_IN);
    }

    public void initInfo(string text)
    {
        if (isRunning())
        {
            m_cPendingInfoText = text;
            return;
        }

        m_cInfoText.Text = text;
        ShowInfo(alpha: 0, rise: -1);
        Start(State.FADE_IN_INFO);
    }

    public void forceAway()
    {
        // Both slots must be emptied before ShowNext, or it would start a waiting request instead
        // of leaving the banner idle.
        m_cPendingInfoText = null;
        pendingMessage = null;
        ShowNext();
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.ZOOM_IN:
                ZoomIn();
                break;
            case State.FADE_BACK_AND_ZOOM_EFFECT:
                Echo();
                break;
            case State.FADE_IN_HEADER:
                m_cHeaderTextCanvasGroup.Alpha = EaseIn(Progress(vFADE_IN_HEADER_TIME));
                EnterAfter(vFADE_IN_HEADER_TIME, State.SHOWING);
                break;
            case State.SHOWING:
                EnterAfter(vSHOWING_TIME, State.FADE_OUT);
                break;
            case State.FADE_IN_INFO:
                // The rise runs from 1 to 0, so the line settles downwards onto its origin from 6
                // pixels above.
                ShowInfo(EaseIn(Progress(vINFO_FADE_IN_TIME)), 1 - Progress(vINFO_FADE_IN_TIME));
                EnterAfter(vINFO_FADE_IN_TIME, State.SHOWING_INFO);
                break;
            case State.SHOWING_INFO:
                EnterAfter(vINFO_SHOW_TIME, State.FADE_OUT_INFO);
                break;
            case State.FADE_OUT or State.FADE_OUT_INFO:
                FadeOut();
                break;
        }
    }

    /// <summary>
    /// Starts slowly and ends fast: a progress of 0.75 gives only 0.5. Progress must not exceed 1,
    /// since the root of a negative number is NaN.
    /// </summary>
    static float EaseIn(float progress) => 1 - MathF.Sqrt(1 - progress);

    /// <summary>
    /// Expects the first state of a sequence, ZOOM_IN or FADE_IN_INFO, because that decides which
    /// of the two parts is switched on. The header and the echo stay off until Echo turns them on.
    /// </summary>
    void Start(State state)
    {
        m_cBodyRoot.SetActive(state == State.ZOOM_IN);
        m_cInfoText.Node.SetActive(state == State.FADE_IN_INFO);
        m_cHeader.Node.SetActive(false);
        m_cBody2.Node.SetActive(false);
        m_cRoot.SetActive(true);
        enterState(state);
    }

    void ZoomIn()
    {
        // What is left of the zoom falls from 1 to 0. The body goes from scale 4 and invisible to
        // scale 1 and opaque; halfway, 0.71 is left, which gives a scale of about 3.1 and an alpha
        // of 0.29.
        float left = MathF.Cos(Progress(vZOOM_IN_TIME) * vHALF_PI);
        m_cBody.Alpha = 1 - left;
        m_cBody.Scaled(1 + (vZOOM_IN_SCALE - 1) * left);
        EnterAfter(vZOOM_IN_TIME, State.FADE_BACK_AND_ZOOM_EFFECT);
    }

    /// <summary>
    /// Sends a second copy of the body outwards, growing while its alpha falls from 0.5 to 0, as
    /// the body's group fades in. The last step hides the copy and switches on the header, whose
    /// group still has the alpha of 0 from init.
    /// </summary>
    void Echo()
    {
        float progress = Progress(vFADE_BACK_AND_ZOOM_EFFECT_TIME);
        float spread = MathF.Sin(progress * vHALF_PI);
        float growth = (vZOOM_BACK_SCALE - 1) * spread;
        m_cBody2.Alpha = (1 - spread) * vZOOM_BACK_ALPHA_MULTIPLIER;
        m_cBody2.Node.LocalScale = new Vec3(1 + growth, 1 + growth * vZOOM_BACK_Y_FACTOR, 1);
        m_cBodyTextCanvasGroup.Alpha = EaseIn(progress);
        m_cBody2.Node.SetActive(progress < 1);
        if (progress >= 1)
        {
            m_cHeader.Node.SetActive(true);
            enterState(State.FADE_IN_HEADER);
        }
    }

    void FadeOut()
    {
        float progress = Progress(vFADE_OUT_TIME);
        float alpha = 1 - MathF.Sin(progress * vHALF_PI);
        // Serves both sequences. It may set the alphas of both because Start has left the other
        // one's part inactive.
        m_cBody.Alpha = m_cBodyTextCanvasGroup.Alpha = m_cHeaderTextCanvasGroup.Alpha = alpha;
        ShowInfo(alpha, -progress);
        if (progress >= 1)
        {
            ShowNext();
        }
    }

    void ShowInfo(float alpha, float rise)
    {
        m_cInfoTextCanvasGroup.Alpha = alpha;
        m_cInfoText.Node.AnchoredPosition = m_cInfoTextOrigin + new Vec2(0, rise * vINFO_FADE_IN_DELTA_PIXELS);
    }

    void ShowNext()
    {
        // The state must be NONE before init or initInfo is called, or they would find the banner
        // running and only store the request again.
        enterState(State.NONE);
        m_cRoot.SetActive(false);
        // Information goes first. A message that waits as well keeps its slot until that line has
        // faded out and this method runs again.
        if (m_cPendingInfoText is { } info)
        {
            m_cPendingInfoText = null;
            initInfo(info);
        }
        else if (pendingMessage is { } message)
        {
            pendingMessage = null;
            init(message.Header, message.Body, message.Style);
        }
    }

    /// <summary>
    /// Colours the body, its echo and the three images for a style. END_OF_TURN has no case of its
    /// own and takes the last one.
    /// </summary>
    void Dress(Style style)
    {
        (uint Top, uint Bottom, uint Accent, uint SecondAccent, Material Font) look = style switch
        {
            Style.TWO_BALLS => (0xB4C2E5u, 0xFFFFFFu, 0xFF007Fu, 0xFFFFFFu, m_cTwoBallsMaterial),
            Style.THREE_BALLS => (0xA1FFFFu, 0x19FF80u, 0x0035FFu, 0x00C4FFu, m_cThreeBallsMaterial),
            Style.FOUR_BALLS => (0xFFFFFFu, 0xF3CB64u, 0xFFC200u, 0xFFFFFFu, m_cFourBallsMaterial),
            _ => (0xFFE600u, 0xFF5700u, 0xFF0000u, 0xFF5B00u, m_cEndOfTurnMaterial),
        };
        m_cBody.Gradient = m_cBody2.Gradient = (Rgba.Hex(look.Top), Rgba.Hex(look.Bottom));
        // The colour comes from the style's font material, while the width stays as it was, or 0
        // if the body had no outline.
        m_cBody.Outline = (look.Font.GetColour(OutlineColour), m_cBody.Outline?.Width ?? 0);
        m_cImage1.Colour = m_cImage2.Colour = Rgba.Hex(look.Accent);
        m_cImage3.Colour = Rgba.Hex(look.SecondAccent);
    }
}
