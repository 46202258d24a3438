/*
 * Encrypts and decrypts texts, byte arrays and whole files with AES. The public overloads all end
 * in Transform, which sets up the cipher, runs the work passed to it and turns an exception into a
 * log line and null. The overloads without a key take KEY and IV from the current settings and use
 * PKCS7 padding. Texts travel as UTF-8 inside the cipher and as Base64 outside it, while the byte
 * overloads skip both steps.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantorra.Client.Sdk;

/// <summary>AES in CBC mode, on raw bytes or as Base64 text. Every failure is logged and gives null.</summary>
public static class CryptoUtil
{
    public static string KEY => SdkSettings.Current.cryptoKey;

    public static string IV => SdkSettings.Current.cryptoIV;

    public static string? EncryptData(string? plainText, string key, string iv, PaddingMode padding) =>
        Transform("Encryption", key, iv, padding, aes => WriteEncryptedData(plainText, aes.CreateEncryptor()));

    public static string? DecryptData(string? cipherText, string key, string iv, PaddingMode padding)
    {
        string? text =
            Transform("Decryption", key, iv, padding, aes => ReadCipherStream(cipherText, aes.CreateDecryptor()));
        // Zero padding cannot be told from data, so the framework leaves it in place on decryption
        // and it is stripped here. This takes out NUL characters anywhere in the text, not just at
        // its end.
        return padding == PaddingMode.Zeros ? text?.Replace("\0", "") : text;
    }

    /// <summary>
    /// Surrounding white space is trimmed before encryption and so does not survive a round trip.
    /// Null or empty input does not reach the cipher and gets a non-null answer, unlike in
    /// DecryptData, which answers null.
    /// </summary>
    public static string? EncryptData(string? plainText) =>
        string.IsNullOrEmpty(plainText) ? "" : EncryptData(plainText.Trim(), KEY, IV, PaddingMode.PKCS7);

    public static string? DecryptData(string? cipherText) =>
        string.IsNullOrEmpty(cipherText) ? null : DecryptData(cipherText.Trim(), KEY, IV, PaddingMode.PKCS7);

    public static byte[]? EncryptBytes(byte[] plain, string key, string iv, PaddingMode padding) =>
        Transform("Encryption", key, iv, padding, aes => WriteEncryptedBytes(plain, aes.CreateEncryptor()));

    public static byte[]? DecryptBytes(byte[]? cipher, string key, string iv, PaddingMode padding) =>
        Transform("Decryption", key, iv, padding, aes => ReadCipherBytes(cipher, aes.CreateDecryptor()));

    public static byte[]? EncryptBytes(byte[]? plain) =>
        plain is null ? null : EncryptBytes(plain, KEY, IV, PaddingMode.PKCS7);

    public static byte[]? DecryptBytes(byte[]? cipher) => DecryptBytes(cipher, KEY, IV, PaddingMode.PKCS7);

    public static string? DecryptDataFromFile(string? filePath, string logPrefix)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            QZPluginsLogs.Log(logPrefix + "filePath is empty");
            return null;
        }

        string? cipherText = Util.ReadFile(filePath);
        if (string.IsNullOrEmpty(cipherText))
        {
            QZPluginsLogs.Log($"{logPrefix}unable to read file from path: {filePath}");
            return null;
        }

        string? text = DecryptData(cipherText);
        // Catches both a failed decryption, which is null, and an empty result. Both are logged,
        // and the text is then returned as it came.
        if (string.IsNullOrEmpty(text))
        {
            QZPluginsLogs.Log($"{logPrefix}unable to decrypt data from filePath: {filePath}, data={cipherText}");
        }

        return text;
    }

    public static bool EncryptFile(string filePath) => TransformFile(filePath, EncryptData);

    public static bool DecryptFile(string filePath) => TransformFile(filePath, DecryptData);

    private static bool TransformFile(string filePath, Func<string?, string?> transform)
    {
        string? text = Util.ReadFile(filePath);
        // A null text alone could also mean that there is no file. If the file exists, its content
        // could not be read, and stopping here keeps it from being replaced.
        bool isUnreadable = text is null && Util.IsFileExist(filePath);
        // The file is written only when the transform gave a result, so a failed encryption or
        // decryption leaves it as it was.
        return !isUnreadable && transform(text) is { } result && Util.WriteFile(filePath, result, false);
    }

    /// <summary>
    /// The work runs inside the try, so bad Base64 or wrong padding is handled like a bad key. As
    /// ASCII gives one byte per character, the key must have 16, 24 or 32 characters and the IV 16;
    /// other lengths throw on assignment and end as null.
    /// </summary>
    private static T? Transform<T>(string direction, string key, string iv, PaddingMode padding, Func<Aes, T?> work)
        where T : class
    {
        try
        {
            using var aes = Aes.Create();
            aes.Mode = CipherMode.CBC;
            aes.Padding = padding;
            aes.Key = Encoding.ASCII.GetBytes(key);
            aes.IV = Encoding.ASCII.GetBytes(iv);
            return work(aes);
        }
        catch (Exception exception)
        {
            QZPluginsLogs.Log($"Error in {direction} {exception.Message}");
            return null;
        }
    }

    private static string WriteEncryptedData(string? plainText, ICryptoTransform encryptor) =>
        Convert.ToBase64String(WriteEncryptedBytes(Encoding.UTF8.GetBytes(plainText ?? ""), encryptor));

    /// <summary>
    /// GetString keeps a leading byte order mark as a character, which would upset a parser, so it
    /// is trimmed.
    /// </summary>
    private static string? ReadCipherStream(string? cipherText, ICryptoTransform decryptor) =>
        cipherText is null
            ? null
            : Encoding.UTF8.GetString(Apply(Convert.FromBase64String(cipherText), decryptor)).TrimStart('\uFEFF');

    private static byte[] WriteEncryptedBytes(byte[] plain, ICryptoTransform encryptor) => Apply(plain, encryptor);

    private static byte[]? ReadCipherBytes(byte[]? cipher, ICryptoTransform decryptor) =>
        cipher is null ? null : Apply(cipher, decryptor);

    private static byte[] Apply(byte[] input, ICryptoTransform transform)
    {
        using (transform)
        {
            // The whole input goes through as the final block, which is where padding is added or
            // removed. With PKCS7, 5 bytes become 16, and 16 become 32.
            return transform.TransformFinalBlock(input, 0, input.Length);
        }
    }
}
