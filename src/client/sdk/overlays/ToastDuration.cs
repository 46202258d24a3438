namespace Vantorra.Client.Sdk;

/// <summary>How long a toast stays; the device takes the number.</summary>
public enum ToastDuration
{
    LENGTH_SHORT,
    LENGTH_LONG,
}
