namespace Vantorra.Platform;

/// <summary>Asks whether to make a local games account.</summary>
public sealed class GamesSignInView : Component
{
    public const string TemplatePath = "Platform/GamesSignIn";

    public event Action<bool>? Answered;

    public void Answer(bool agreed)
    {
        PressShield.AfterClick();
        Node.Destroy();
        Interlocked.Exchange(ref Answered, null)?.Invoke(agreed);
    }
}
