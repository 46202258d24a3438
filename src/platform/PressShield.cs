namespace Vantorra.Platform;

/// <summary>
/// Catches the pointer for a moment after a press closed a screen at once, so that the second press of a double click
/// lands on nothing rather than on what lay beneath the screen.
/// </summary>
public sealed class PressShield : Component
{
    /// <summary>As long as the second press of a double click may follow the first.</summary>
    public const float Seconds = 0.35f;

    private double raisedAt;

    /// <summary>Raises a shield over the whole window where a click is what closes the screen.</summary>
    public static void AfterClick()
    {
        if (!Input.PointerWentUp)
        {
            return;
        }

        var shield = new PressShield { raisedAt = Clock.PreciseRealTime };
        Stage.Persist(new Node(nameof(PressShield)).With(new UiCanvas(int.MaxValue), shield)
            .Holding(new Node("Area").Fill().With(new HitArea())));
        Runtime.WantFrameIn(Seconds);
    }

    protected override void OnFrame()
    {
        double left = raisedAt + Seconds - Clock.PreciseRealTime;
        if (left <= 0)
        {
            Node.Destroy();
        }
        else
        {
            Runtime.WantFrameIn(left);
        }
    }
}
