namespace Vantorra.Client.Sdk;

/// <summary>Whether a sign-in still holds.</summary>
public class LoginValidationResult : Result
{
    private readonly UserCredentialState credentialState;

    public LoginValidationResult(UserCredentialState credentialState) => this.credentialState = credentialState;

    public LoginValidationResult(string errorMsg)
        : base(errorMsg)
    {
    }

    public bool IsLoginValid => !IsError && credentialState == UserCredentialState.Authorized;

    public UserCredentialState CredentialState => credentialState;
}
