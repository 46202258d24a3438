namespace Vantorra.Client.Sdk;

/// <summary>A place on earth, in degrees, with its address as far as the device knows it.</summary>
public class QZLocation
{
    public double longitude;
    public double latitude;
    public string? name;
    public string? countryCode;
    public string? country;
    public string? postalAddress;
    public string? postalCode;
    public string? administrativeArea;
    public string? subAdministrativeArea;
    public string? locality;
    public string? subLocality;
    public string? throughFare;
    public string? subThroughFare;

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";
}
