namespace Vantorra.Client.Widgets;

/// <summary>How a dialog's frame slides across the screen, eased at both ends.</summary>
public static class DialogSlide
{
    /// <summary>
    /// At a presence of 0 the frame is just off that side of the screen, the right for 1 and the left for -1; at 1 it
    /// rests at x = 0 of its parent. Gives the eased presence.
    /// </summary>
    public static float Place(Node frame, float presence, int side)
    {
        float eased = HalvornUtils.hermiteInterpolation(0, 1, presence);
        frame.SetLocalPosX(side * (1 - eased) * (frame.Width + Display.Width) / 2);
        return eased;
    }
}
