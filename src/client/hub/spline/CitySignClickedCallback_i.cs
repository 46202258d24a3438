namespace Vantorra.Client.Hub;

/// <summary>Hears of a tap on a venue's sign.</summary>
public interface CitySignClickedCallback_i
{
    void citySignClicked(int a_nCityID);
}
