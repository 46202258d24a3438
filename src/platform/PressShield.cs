namespace Vantorra.Platform;

/// <summary>
/// Catches the pointer for a moment where a press closed a screen at once, so that the second press of a double click
/// lands on nothing rather than on what lay beneath the screen. A press elsewhere, a drag begun elsewhere and the
/// wheel go through to what they meet.
/// </summary>
public sealed class PressShield : Component
{
    /// <summary>As long as the second press of a double click may follow the first.</summary>
    public const float Seconds = 0.35f;

    /// <summary>As far from the first press as the second press of a double click may fall, in canvas units.</summary>
    public const float Reach = 24;

    private double raisedAt;

    /// <summary>Raises a shield around the pointer where a click is what closes the screen.</summary>
    public static void AfterClick()
    {
        if (!Input.PointerWentUp)
        {
            return;
        }

        var shield = new PressShield { raisedAt = Clock.PreciseRealTime };
        var area = new HitArea().OnNode("Area").Sized(2 * Reach, 2 * Reach);
        Node root = Stage.Persist(new Node(nameof(PressShield)).With(new UiCanvas(int.MaxValue), shield)
            .Holding(area.Node));
        Vec2 centre = root.ScreenToLocal(Input.PointerPosition);
        area.At(centre.X, centre.Y);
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
