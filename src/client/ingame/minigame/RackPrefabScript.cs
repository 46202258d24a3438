namespace Vantorra.Client.InGame;

/// <summary>The rack that this run has reached, or that the best one did.</summary>
public sealed class RackPrefabScript : FlashingCounter
{
    public Label m_cRackTitle = null!;
    public Label m_cActualRack = null!;

    protected override Label Figure => m_cActualRack;

    public void setRack(int a_nRack, bool a_bSuppressChangedAnim) => Set(a_nRack, a_bSuppressChangedAnim);

    public int getRack() => Value;

    protected override void OnEnabled()
    {
        m_cRackTitle.Text = VTLocalization.getLocalizedString("ARCADE_RACK_HEADER", "RACK");
        base.OnEnabled();
    }
}
