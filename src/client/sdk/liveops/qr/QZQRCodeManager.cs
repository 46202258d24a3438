/*
 * Sends a scanned code to the QR-code service and, as a separate call, confirms it. Each request
 * is JSON encrypted with this service's own key and IV, wrapped in an envelope and posted from a
 * coroutine that QZEngineManager runs. The check decrypts and deserializes the answer for its
 * callback, while the confirmation reports just whether the call got through. The two calls share
 * no state, so the caller decides when a checked code is confirmed.
 */
using System.Collections;
using System.Security.Cryptography;
using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;

namespace Vantorra.Client.Sdk.LiveOps.QrCodes;

/// <summary>Checks and confirms scanned codes with the QR-code service, which has a key pair of its own.</summary>
public static class QZQRCodeManager
{
    private const string CheckLog = "QZQRCodeManager.CheckFromServer()->>";
    private const string AckLog = "QZQRCodeManager.SendAckToServer()->>";

    /// <summary>
    /// Gets an empty response when the service was not reached, and none when its answer cannot be read.
    /// </summary>
    public delegate void OnQRCodeCheckComplete(ServerResponse? response);

    /// <summary>Gets whether the service was reached, whatever it answered.</summary>
    public delegate void OnQRCodeAckComplete(bool success);

    /// <summary>
    /// Read from the current settings at each use, so a change of settings applies from the next
    /// encryption or decryption on.
    /// </summary>
    private static string KEY => SdkSettings.Current.qrCodeKey;
    private static string IV => SdkSettings.Current.qrCodeIV;

    public static void CheckCodeWithServer(string qrCode, string? email, OnQRCodeCheckComplete? callback) =>
        QZEngineManager.Run(CheckFromServer(qrCode, callback));

    public static void CheckQRCodeWithServer(string qrCode, string? email, OnQRCodeCheckComplete? callback) =>
        CheckCodeWithServer(qrCode, email, callback);

    public static void SendAckToServer(string? qrCode, string? email, OnQRCodeAckComplete? callback) =>
        QZEngineManager.Run(SendAckToServer_Coroutine(qrCode, email, callback));

    /// <summary>
    /// Builds the plain JSON that SendAckToServer_Coroutine encrypts. A null code goes out as empty
    /// text, whereas a null email is passed on as null.
    /// </summary>
    public static string GetDataToSendWithAck(string? qrCode, string? email) => Json(
        ("gameId", PluginsManager.gameId),
        ("qrCodeId", qrCode ?? ""),
        ("country", QZCountryUtil.GetCountryCode()),
        ("version", DeviceInfoManager.GetBuildVersion()),
        ("uniqueId", DeviceId),
        ("email", email));

    private static string? Encrypt(string text) => CryptoUtil.EncryptData(text, KEY, IV, PaddingMode.PKCS7);

    private static string? Decrypt(string text) => CryptoUtil.DecryptData(text, KEY, IV, PaddingMode.PKCS7);

    /// <summary>
    /// The outer JSON stays readable to the service: type tells it what it got, and data carries
    /// the cipher text.
    /// </summary>
    private static string Envelope(string? data) => Json(("data", data), ("type", "qr"));

    private static IEnumerator CheckFromServer(string qrCode, OnQRCodeCheckComplete? callback)
    {
        string url = Project.qrCodeUrlDomain + "qr";
        string body = Envelope(Encrypt(Json(("code", qrCode), ("uniqueId", DeviceId),
            ("buildVersion", DeviceInfoManager.GetBuildVersion()), ("gameId", Project.GameId))));
        QZPluginsLogs.Log(
            $"{CheckLog}Url: {url}, DataToSend: {body}, Callback Method: {callback?.Method.Name ?? "null"}");
        WebCall call = Post(url, body);
        yield return call;
        // A failed call has no answer to decrypt, so the callback gets a response with all fields
        // null, and the coroutine must end here or it would call back a second time.
        if (!call.Succeeded)
        {
            QZPluginsLogs.Log($"{CheckLog}Error in server Connection, Error: {call.Error}");
            callback?.Invoke(new ServerResponse());
            yield break;
        }

        string? json = Decrypt(call.Text);
        QZPluginsLogs.Log("Response received: " + call.Text);
        QZPluginsLogs.Log($"{CheckLog}DecryptedText: {json}");
        // The callback may get null here, so it has to test the response itself before it reads a
        // field such as status.
        callback?.Invoke(QZJsonHelper.Deserialize<ServerResponse>(json));
    }

    private static IEnumerator SendAckToServer_Coroutine(string? qrCode, string? email, OnQRCodeAckComplete? callback)
    {
        string url = Project.qrCodeUrlDomain + "qrConfirmation";
        // The service expects this cipher text inside a second pair of quotes.
        string body = Envelope($"\"{Encrypt(GetDataToSendWithAck(qrCode, email))}\"");
        QZPluginsLogs.Log($"{AckLog}URL: {url}Data To Send: {body}");
        WebCall call = Post(url, body);
        yield return call;
        // The decrypted answer goes to the log and nowhere else; a refusal by the service still
        // gives the callback true as long as the call succeeded.
        QZPluginsLogs.Log(
            AckLog + (call.Succeeded ? "Ack Send: " + Decrypt(call.Text) : "Error in sending Ack: " + call.Error));
        callback?.Invoke(call.Succeeded);
    }

    /// <summary>The service's verdict on a code.</summary>
    public sealed class ServerResponse
    {
        /// <summary>
        /// Filled from the JSON members of the answer; after a failed connection they all stay
        /// null.
        /// </summary>
        public string? status;
        public string? developerData;
        public string? errorCode;
        public string? errorMessage;
        public string? qrCodeId;

        public override string? ToString() => QZJsonHelper.Serialize(this);
    }
}
