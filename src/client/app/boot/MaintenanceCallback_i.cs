namespace Vantorra.Client.App;

/// <summary>Receives the outcome of the maintenance probe.</summary>
public interface MaintenanceCallback_i
{
    /// <summary>The server could not be reached.</summary>
    void noMaintenance();

    /// <summary>The server has answered, with a text that may or may not announce maintenance.</summary>
    void maintenance(string a_cMessage);
}
