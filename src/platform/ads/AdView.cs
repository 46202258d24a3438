namespace Vantorra.Platform;

/// <summary>The placeholder for an ad. It closes by itself when its countdown ends, and can be closed before.</summary>
public sealed class AdView : Component
{
    public const string TemplatePath = "Platform/Ad";

    Action<bool>? closed;
    float duration;

    /// <summary>Raised in every frame of the countdown.</summary>
    public event Action? Ticked;

    public bool IsPaused { get; set; }

    public bool IsRewarded { get; private set; }

    public float SecondsLeft { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => 1 - SecondsLeft / duration;

    /// <summary>Starts the countdown; <paramref name="onClosed"/> learns whether it ran to its end.</summary>
    public void Play(float seconds, bool rewarded, Action<bool> onClosed)
    {
        SecondsLeft = duration = seconds;
        IsRewarded = rewarded;
        closed = onClosed;
        Ticked?.Invoke();
    }

    public void Close()
    {
        PressShield.AfterClick();
        Node.Destroy();
        Interlocked.Exchange(ref closed, null)?.Invoke(SecondsLeft <= 0);
    }

    protected override void OnFrame()
    {
        if (closed == null || IsPaused)
        {
            return;
        }

        SecondsLeft = Math.Max(0, SecondsLeft - Clock.RealDelta);
        Ticked?.Invoke();
        if (SecondsLeft <= 0)
        {
            Close();
        }
    }
}
