/*
 * Shows one tier's ticket count and, on request, swells the number once and lets it shrink back.
 */
namespace Vantorra.Client.Competition;

/// <summary>The count of one tier's tickets in the top bar.</summary>
public sealed class SmallLegendaryTicketPrefabScript : TimedEffect<SmallLegendaryTicketPrefabScript.State>
{
    const float vSCALE_TIME = 1.333f;
    const float vSCALE_SIZE = 4;

    public Label m_cAmount = null!;

    /// <summary>
    /// Below zero only until the first setAmount, which clamps to zero or more.
    /// </summary>
    int m_nAmount = -1;

    public enum State
    {
        NONE,
        SCALING,
    }

    public int getAmount() => m_nAmount;

    public void setAmount(int a_nAmount)
    {
        m_nAmount = Math.Max(0, a_nAmount);
        m_cAmount.Text = $"{m_nAmount}";
    }

    public void startScalingSequence() => enterState(State.SCALING);

    protected override void OnEnabled()
    {
        m_cAmount.Scaled(1);
        enterState(State.NONE);
    }

    protected override void OnFrame()
    {
        if (m_cState == State.SCALING)
        {
            float swell = MathF.Sin(MathF.PI * HalvornUtils.hermiteInterpolation1D(0, 1, Progress(vSCALE_TIME)));
            // When the eased progress is 0.5 the sine is 1 and the scale 1 + 4 = 5. From
            // vSCALE_TIME on it is exactly 1, free of rounding.
            m_cAmount.Scaled(TimeInState < vSCALE_TIME ? 1 + vSCALE_SIZE * swell : 1);
        }
    }
}
