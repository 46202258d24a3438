namespace Vantorra.Client.Sdk;

/// <summary>The account that a provider signed in. Its JSON holds the token, so keep it out of logs.</summary>
public class UserInfo
{
    public string? userId;
    public string? email;
    public string? displayName;
    public string? idToken;
    public string? error;
    public UserDetectionStatus userDetectionStatus;

    public string ToJsonString() => QZJsonHelper.Serialize(this) ?? "";

    public override string ToString() => ToJsonString();
}
