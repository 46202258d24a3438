namespace Vantorra.Client.App;

/// <summary>The controls of the dialog that holds up the boot while the server is under maintenance.</summary>
public sealed class MaintenanceDialog : Component
{
    public Button maintenanceButton = null!;
    public Label maintenanceTitle = null!;
    public Label maintenanceBody = null!;
}
