/*
 * Alternates between WAIT and INCREASE until the last digit is done. Each INCREASE takes one step:
 * it raises the current digit or, once that equals its target, fixes it and goes on to the next.
 * For 42 the label shows 0, 1, 2, 3, 4, 40, 41, 42. Calling init again restarts the count.
 */
namespace Vantorra.Client.Hub;

/// <summary>Counts a number up digit by digit from the left, more slowly with each digit.</summary>
public sealed class TextNumberCounter : TimedEffect<TextNumberCounter.State>
{
    const int InitialValue = 9876543;

    public Label m_cTextComponent = null!;
    public float m_vBaseWait = 0.1f;
    public float m_vWaitMultiplier = 1.05f;

    int[] m_anFinalDigits = [];
    int m_nCurrentDigitIndex;
    int m_nCurrentDigitValue;
    string m_cDoneDigits = "";

    public enum State
    {
        WAIT,
        INCREASE,
        DONE,
    }

    public void init(int a_nValue)
    {
        // Keeps digits only, so a minus sign is dropped: -42 gives 4 and 2.
        m_anFinalDigits = [.. a_nValue.ToString().Where(char.IsAsciiDigit).Select(digit => digit - '0')];
        m_cTextComponent.Text = "0";
        m_cDoneDigits = "";
        m_nCurrentDigitIndex = m_nCurrentDigitValue = 0;
        enterState(State.WAIT);
    }

    protected override void OnCreated() => init(InitialValue);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.WAIT:
                // The factor is added per index, not compounded: with the defaults a step waits
                // 0.1 seconds at the first digit, 1.15 at the second and 2.2 at the third.
                EnterAfter(m_vBaseWait + m_vWaitMultiplier * m_nCurrentDigitIndex, State.INCREASE);
                break;
            // Must come before the plain case, where Increase would read past the last digit.
            case State.INCREASE when m_nCurrentDigitIndex == m_anFinalDigits.Length:
                enterState(State.DONE);
                break;
            case State.INCREASE:
                Increase();
                break;
        }
    }

    void Increase()
    {
        if (m_nCurrentDigitValue == m_anFinalDigits[m_nCurrentDigitIndex])
        {
            m_cDoneDigits += m_nCurrentDigitValue;
            m_nCurrentDigitIndex++;
            m_nCurrentDigitValue = 0;
        }
        else
        {
            m_nCurrentDigitValue++;
        }

        // Once the last digit is fixed the text is complete; writing again would add a 0 and turn
        // 42 into 420.
        if (m_nCurrentDigitIndex < m_anFinalDigits.Length)
        {
            m_cTextComponent.Text = m_cDoneDigits + m_nCurrentDigitValue;
        }

        enterState(State.WAIT);
    }
}
