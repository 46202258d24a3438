namespace Vantorra.Client.Sdk.LiveOps.Redeem;

/// <summary>What became of one code. Its setters write through to the preference store.</summary>
public sealed class ReedemRewardData
{
    private const string DeveloperDataSuffix = "_RedeemReward_DeveloperData";
    private const string IsCollectedSuffix = "_RedeemReward_IsCollected";
    private const string IsErrorSuffix = "_RedeemReward_IsError";
    private const string ErrorCodeSuffix = "_ErrorCode";
    private const string AckSuffix = "_RedeemReward_DidSendAckToServer";

    private readonly string key;

    /// <summary>A record counts as an error until the service has said otherwise.</summary>
    public ReedemRewardData(string code)
    {
        Id = code;
        key = "qz_" + code;
        QZPlayerPref.SetString(key, code);
        Store(ErrorCode);
    }

    public string Id { get; }

    public string DeveloperData
    {
        get => QZPlayerPref.GetString(key + DeveloperDataSuffix) ?? "";
        set => QZPlayerPref.SetString(key + DeveloperDataSuffix, value);
    }

    /// <summary>Set by the game once it has granted the reward; the code is then answered from storage.</summary>
    public bool IsCollected
    {
        get => QZPlayerPref.GetBool(key + IsCollectedSuffix);
        set => QZPlayerPref.SetBool(key + IsCollectedSuffix, value);
    }

    public bool IsError
    {
        get;
        set
        {
            field = value;
            QZPlayerPref.SetBool(key + IsErrorSuffix, value);
        }
    }

    /// <summary>Setting it also sets <see cref="IsError"/>, and the description if there is none yet.</summary>
    public Error ErrorCode
    {
        get => (Error)QZPlayerPref.GetInt(key + ErrorCodeSuffix);
        set => Store(value);
    }

    public string ErrorDesc { get; set; } = "";

    public bool DidSendAckToServer
    {
        get => QZPlayerPref.GetBool(key + AckSuffix);
        set => QZPlayerPref.SetBool(key + AckSuffix, value);
    }

    private void Store(Error code)
    {
        QZPlayerPref.SetInt(key + ErrorCodeSuffix, (int)code);
        IsError = true;
        if (ErrorDesc == "" && code > 0)
        {
            ErrorDesc = Util.GetDescription(code) ?? "";
        }
    }

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";

    /// <summary>A new outcome, which must not keep the description of an earlier one.</summary>
    internal void Report(Error code, string? message = null)
    {
        ErrorDesc = message ?? "";
        ErrorCode = code;
    }
}
