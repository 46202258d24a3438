namespace Vantorra.Client.Sdk;

/// <summary>How <see cref="NetworkUtil"/> sends a caller's data: as the body, or appended to the address.</summary>
public enum HTTPMethod
{
    POST,
    GET,
}
