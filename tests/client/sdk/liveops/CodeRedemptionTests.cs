/*
 * Redeems reward codes and checks scanned QR codes against a web service played by the test rig,
 * comparing both the answers and the exact request bodies. A test first sets the reply for a path
 * with Sdk.Web.Serve, then makes the call through Sdk.Answer, which hands back what the callback
 * received, and last reads what was sent with Bodies. Reward replies use the one-argument
 * CryptoUtil encryption, while the QR service has a key and IV of its own from the settings.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Vantorra.Client.Sdk.LiveOps.QrCodes;
using Vantorra.Client.Sdk.LiveOps.Redeem;

namespace Vantorra.Client.Tests;

public class CodeRedemptionTests : LiveOpsTests
{
    private const string Service = "/quorzenapi/redeemReward";

    [Fact]
    public void A_code_pays_is_acknowledged_once_and_is_then_answered_from_storage()
    {
        Sdk.Web.Serve(Service, Encrypted("""{"status": "OK", "developerData": "500 chips"}"""));
        ReedemRewardData data = Sdk.Answer<ReedemRewardData>(answer =>
        {
            ReedemReward.Reedem("GIFT", answer.Invoke);
            // An object for another code is made right after the call, so the check below shows
            // that GIFT keeps its own text and LATER starts with an empty one.
            _ = new ReedemRewardData("LATER");
        });
        // The acknowledgement follows the answer, so frames must run until it is done before the
        // bodies are compared.
        Sdk.Rig.RunUntil(() => data.DidSendAckToServer);
        Assert.Equal(
            (false, "500 chips", ""), (data.IsError, data.DeveloperData, new ReedemRewardData("LATER").DeveloperData));
        string request = $$"""{"uniqueId":"{{Device}}","gameId":"vantorra-android","redeemId":"GIFT"}""";
        // Cutting the closing brace lets one more field be appended. The redemption carries
        // requestType, and the acknowledgement after it is the same body without that field.
        string[] expected = [request[..^1] + ""","requestType":"reedemReward"}""", request];

        data.IsCollected = true;
        Sdk.Restart();
        data = Redeem("GIFT");
        // The answer after the restart is E003, and since the bodies are still just the two from
        // before, the repeat sent nothing.
        Assert.Equal((Error.E003, ""), (data.ErrorCode, data.DeveloperData));
        Assert.Equal(expected, Bodies(Service));
    }

    [Fact]
    public void Refusals_carry_their_code_and_other_failures_count_as_the_network()
    {
        Sdk.Web.Serve(Service, Encrypted("""{"status": "error", "code": "E002"}"""));
        Assert.Equal("Entry Not Present In Database", Redeem("BAD").ErrorDesc);
        ForEachFailure(Service, Encrypted, () => Assert.Equal("Error in Network Connection", Redeem("BAD").ErrorDesc));
        // The code is a number here and not a name such as "E002", so it ends as E000.
        Sdk.Web.Serve(Service, Encrypted("""{"status": "error", "code": 77}"""));
        Assert.Equal(Error.E000, Redeem("BAD").ErrorCode);
    }

    [Fact]
    public void An_acknowledgement_that_is_refused_with_the_word_token_is_not_accepted()
    {
        Sdk.Web.Serve(Service, Encrypted("""{"status": "ok"}"""));
        ReedemRewardData? data = null;
        // No frame runs until the service has changed its mind, so only the acknowledgement meets the refusal.
        ReedemReward.Reedem("GIFT", result => data = result);
        Assert.True(
            SpinWait.SpinUntil(() => Bodies(Service).Count == 1 && !Clock.IsWaitingForOutside, TimeSpan.FromSeconds(30)),
            $"The code was not sent within 30 s: {string.Join(", ", Bodies(Service))}");
        // The word "token" contains the letters "ok", so a client that merely searched the reply
        // for "ok" would take this refusal as a success.
        Sdk.Web.Serve(Service, Encrypted("""{"status": "error", "message": "bad token"}"""));
        Sdk.Rig.RunUntil(() => Bodies(Service).Count == 2 && !Clock.IsWaitingForOutside);
        Sdk.Rig.Frames(2);
        Assert.Equal((false, false), (data!.IsError, data.DidSendAckToServer));
    }

    [Fact]
    public void A_scanned_code_is_checked_and_confirmed_under_the_services_own_key()
    {
        (string key, string iv) = (SdkSettings.Current.qrCodeKey, SdkSettings.Current.qrCodeIV);
        string Sent(string path) => (string)JsonNode.Parse(Bodies(path)[0])!["data"]!;
        string Sealed(string text) => CryptoUtil.EncryptData(text, key, iv, PaddingMode.PKCS7)!;
        string? Opened(string text) => CryptoUtil.DecryptData(text, key, iv, PaddingMode.PKCS7);
        QZQRCodeManager.ServerResponse? Check() =>
            Sdk.Answer<QZQRCodeManager.ServerResponse?>(
                answer => QZQRCodeManager.CheckCodeWithServer("Q1", null, answer.Invoke));
        bool Confirm() => Sdk.Answer<bool>(answer => QZQRCodeManager.SendAckToServer(null, null, answer.Invoke));

        Sdk.Web.Serve("/liveops/qr/qr", Sealed("""{"status":"ok","qrCodeId":5}"""));
        Assert.Equal("5", Check()!.qrCodeId);
        Assert.StartsWith($$"""{"code":"Q1","uniqueId":"{{Device}}","buildVersion":""", Opened(Sent("/liveops/qr/qr")));
        ForEachFailure("/liveops/qr/qr", Sealed, () => Assert.Null(Check()?.status));

        // Nothing is served at the confirmation path yet, so this fails. Once there is a reply,
        // its text does not matter: "anything" is not even encrypted.
        Assert.False(Confirm());
        Sdk.Web.Serve("/liveops/qr/qrConfirmation", "anything");
        Assert.True(Confirm());
        // The confirmation's data has one extra character at each end, which the slice removes
        // before decryption; the data of the check above has none.
        Assert.Matches("""^{"gameId":"vantorra-android","qrCodeId":"","country":.*,"email":null}$""",
            Opened(Sent("/liveops/qr/qrConfirmation")[1..^1]));
    }

    private ReedemRewardData Redeem(string code) =>
        Sdk.Answer<ReedemRewardData>(answer => ReedemReward.Reedem(code, answer.Invoke));
}
