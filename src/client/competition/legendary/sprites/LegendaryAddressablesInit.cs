namespace Vantorra.Client.Competition;

/// <summary>Owns a sprite set for the tournaments screen, and never makes a scene switch wait for it.</summary>
public sealed class LegendaryAddressablesInit : AddressablesInit
{
    readonly LegendaryTournamentsAddressables sprites = new();

    public LegendaryTournamentsAddressables getLegendaryTournamentsAddressables() => sprites;

    public override bool isUtilizingAddressables() => false;

    public override bool hasStartedLoadingAddressables() => true;

    public override bool hasAddressablesInitialized() => true;

    public override void startLoadingAddressables()
    {
    }
}
