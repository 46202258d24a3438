/*
 * Fades a text in, holds it and fades it out, as a state machine stepped by OnFrame. showText sets
 * the hold time and starts the cycle; forceFadeOut cuts it short with a fade, and forceAway
 * without one.
 */
namespace Vantorra.Client.InGame;

/// <summary>A text that is shown for a given time, its fades included.</summary>
public sealed class GetReadyContainerScript : TimedEffect<int>
{
    public const int nSTATE_FADE_IN = 1;
    public const int nSTATE_FADE_WAIT = 2;
    public const int nSTATE_FADE_OUT = 3;
    public const int nSTATE_NONE = 4;
    public const float vFADE_LENGTH = 0.5f;
    public const string cTEXT_GAME_OBJECT_NAME = "GetReadyText";
    public const string cCONTAINER_GAME_OBJECT_NAME = "GetReadyContainer";

    const float ShortestShow = 0.1f;

    float m_vTimeToShowText;

    public GetReadyContainerScript() => m_cState = nSTATE_NONE;

    Label Words => field ??= Node.Root.Descendant(cTEXT_GAME_OBJECT_NAME)!.Require<Label>();

    AlphaGroup Group => field ??= Node.Root.Descendant(cCONTAINER_GAME_OBJECT_NAME)!.Require<AlphaGroup>();

    public void showText(string text, float seconds)
    {
        // The two fades come out of the requested time: 3 seconds leave a hold of 2. A request of
        // 0.5 gets the floor of 0.1, and so lasts about 1.1 in all.
        m_vTimeToShowText = MathF.Max(ShortestShow, seconds - 2 * vFADE_LENGTH);
        Group.Alpha = 0;
        Words.Text = text;
        Words.Node.SetActive(true);
        enterState(nSTATE_FADE_IN);
    }

    public void forceFadeOut()
    {
        // Does nothing when the text is already fading out or away, so a repeated call cannot
        // restart the fade.
        if (m_cState is nSTATE_FADE_IN or nSTATE_FADE_WAIT)
        {
            // The fade-out counts down from full alpha, so a text caught while fading in jumps to
            // 1 first.
            Group.Alpha = 1;
            enterState(nSTATE_FADE_OUT);
        }
    }

    public void forceAway()
    {
        Words.Node.SetActive(false);
        Group.Alpha = 0;
        enterState(nSTATE_NONE);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case nSTATE_FADE_IN:
                FadeUp(Group, vFADE_LENGTH, nSTATE_FADE_WAIT);
                break;
            case nSTATE_FADE_WAIT:
                EnterAfter(m_vTimeToShowText, nSTATE_FADE_OUT);
                break;
            case nSTATE_FADE_OUT when TimeInState <= vFADE_LENGTH:
                Group.Alpha = 1 - Progress(vFADE_LENGTH);
                break;
            case nSTATE_FADE_OUT:
                forceAway();
                break;
        }
    }
}
