namespace Vantorra.Platform;

/// <summary>A toast or a notification's banner. It fades in and out by itself and never takes the pointer.</summary>
public sealed class NoticeView : Component
{
    public const string ToastPath = "Platform/Toast";
    public const string AddressPath = "Platform/Address";
    public const string BannerPath = "Platform/Notification";

    private const float FadeSeconds = 0.25f;

    public AlphaGroup fade = null!;
    public Label? title;
    public Label message = null!;

    // Its time is counted from the moment it is shown: the first frame's step may have begun long before, as after a
    // pause of the frames while nothing moved.
    private double shownAt = Clock.PreciseRealTime;
    private float lifetime;

    public void Show(string heading, string text, float seconds)
    {
        title?.Text = heading;
        message.Text = text;
        lifetime = seconds;
        shownAt = Clock.PreciseRealTime;
        fade.Alpha = 0;
    }

    public void Close()
    {
        PressShield.AfterClick();
        Node.Root.Destroy();
    }

    protected override void OnFrame()
    {
        float age = (float)(Clock.PreciseRealTime - shownAt);
        fade.Alpha = Math.Clamp(Math.Min(age, lifetime - age) / FadeSeconds, 0, 1);
        if (age >= lifetime)
        {
            Close();
        }
        else if (age < lifetime - FadeSeconds)
        {
            // Nothing changes while it stands, and the fade out must still begin on time.
            Runtime.WantFrameIn(lifetime - FadeSeconds - age);
        }
    }
}
