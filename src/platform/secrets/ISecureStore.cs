namespace Vantorra.Platform;

/// <summary>Keeps credentials, such as the device id and access tokens, out of the plain preference files.</summary>
public interface ISecureStore
{
    /// <summary>The secret stored under the key, or null.</summary>
    string? Get(string key);

    /// <summary>Stores a secret; it is on disk when the call returns. A null value removes the key.</summary>
    void Set(string key, string? value);
}
