namespace Vantorra.Client.Widgets;

/// <summary>A column that is invisible after every enabling, until its owner fades it in.</summary>
public class VerticalLayoutManager : ColumnLayout
{
    public void setAlpha(float a_vAlpha) => this.GetOrAdd<AlphaGroup>().Alpha = a_vAlpha;

    protected override void OnEnabled() => setAlpha(0);

    protected override void OnDisabled() => setAlpha(0);
}
