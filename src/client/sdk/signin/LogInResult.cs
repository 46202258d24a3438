namespace Vantorra.Client.Sdk;

/// <summary>The account that was signed in, or why none was.</summary>
public class LogInResult : LoginValidationResult
{
    public LogInResult(UserInfo userInfo, UserCredentialState credentialState)
        : base(credentialState) => UserInfo = userInfo;

    public LogInResult(string errorMsg)
        : base(errorMsg)
    {
    }

    public UserInfo? UserInfo { get; }
}
