/*
 * Runs a window of lit arrows along the array, twelve steps a second, wrapping round at the end.
 */
namespace Vantorra.Client.InGame;

/// <summary>A column of arrows along which a lit window runs.</summary>
public sealed class FTUEArrowScroller : Component
{
    const int nToHightLight = 4;
    const float StepsPerSecond = 12;

    public AlphaGroup[] m_acArrows = [];

    protected override void OnFrame()
    {
        int first = (int)(Clock.Time * StepsPerSecond);
        for (int i = 0; i < m_acArrows.Length; i++)
        {
            AlphaGroup arrow = m_acArrows[(first + i) % m_acArrows.Length];
            // Positions 1 to 4 are fully lit, 0 and 5 are half lit, and the rest are switched off.
            // The case for 0 must come first, as the next one would also match it.
            arrow.Alpha = i switch
            {
                0 or nToHightLight + 1 => 0.5f,
                <= nToHightLight => 1,
                _ => 0,
            };
            arrow.Node.SetActive(arrow.Alpha > 0);
        }
    }
}
