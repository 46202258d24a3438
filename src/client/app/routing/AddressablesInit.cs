namespace Vantorra.Client.App;

/// <summary>Loads what a scene needs before the <see cref="SceneSwitcher"/> shows it.</summary>
public abstract class AddressablesInit
{
    public abstract bool isUtilizingAddressables();

    public abstract bool hasStartedLoadingAddressables();

    public abstract void startLoadingAddressables();

    public abstract bool hasAddressablesInitialized();
}
