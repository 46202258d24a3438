/*
 * Shows one line of text with an info or a warning icon for about 3.7 seconds: 0.2 rising, 3
 * waiting and 0.5 falling. Show prepares the parts and starts the cycle, and OnFrame advances it.
 * Having no alpha group, the bar fades by giving the same colour to its background, text and icons
 * through setColor.
 */
namespace Vantorra.Client.InGame;

/// <summary>The one-line information bar, which fades by colouring its named parts.</summary>
public sealed class InfobarScript : TimedEffect<int>
{
    public const int nSTATE_FADE_UP = 1;
    public const int nSTATE_WAITING = 2;
    public const int nSTATE_FADE_DOWN = 3;
    public const int nSTATE_INACTIVE = 4;
    public const float vTRANSITION_TIME_UP = 0.2f;
    public const float vTRANSITION_TIME_WAIT = 3;
    public const float vTRANSITION_TIME_DOWN = 0.5f;

    public Rgba m_cHiddenColor = Rgba.White.WithAlpha(0);
    public Rgba m_cVisibleColor = Rgba.White;

    public static string getDebugString(Rgba colour) =>
        $"Red={colour.R}, Green={colour.G}, Blue={colour.B}, Alpha={colour.A}";

    public void showInfo(string text) => Show(text, nameof(showInfo), isWarning: false);

    public void showWarning(string text) => Show(text, nameof(showWarning), isWarning: true);

    public void setColor(Rgba colour)
    {
        // These names must exist below this node, since Part takes each as found. Both icons are
        // coloured, the disabled one too.
        foreach (string name in (ReadOnlySpan<string>)["infobar_bg", "info_text", "info_icon", "warning_icon"])
        {
            Part(name).Colour = colour;
        }
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case nSTATE_FADE_UP:
                // With the default colours only the alpha differs, so this is a plain fade; other
                // colours would shift in hue as well.
                setColor(Rgba.Lerp(m_cHiddenColor, m_cVisibleColor, Progress(vTRANSITION_TIME_UP)));
                EnterAfter(vTRANSITION_TIME_UP, nSTATE_WAITING);
                break;
            case nSTATE_WAITING:
                EnterAfter(vTRANSITION_TIME_WAIT, nSTATE_FADE_DOWN);
                break;
            case nSTATE_FADE_DOWN:
                setColor(Rgba.Lerp(m_cVisibleColor, m_cHiddenColor, Progress(vTRANSITION_TIME_DOWN)));
                EnterAfter(vTRANSITION_TIME_DOWN, nSTATE_INACTIVE);
                break;
            // Takes nSTATE_INACTIVE and any number outside the three states above, so a bar whose
            // state was never set hides too.
            default:
                Node.SetActive(false);
                break;
        }
    }

    Graphic Part(string name) => this.Descendant(name)!.Require<Graphic>();

    void Show(string text, string operation, bool isWarning)
    {
        Log.Debug($"Entering {operation}( ... ) in InfobarScript");
        Node.SetActive(true);
        setColor(m_cHiddenColor);
        this.GetBelow<Label>()!.Text = text;
        // Exactly one icon is enabled for each message, which decides the one that setColor makes
        // visible.
        Part("warning_icon").Enabled = isWarning;
        Part("info_icon").Enabled = !isWarning;
        enterState(nSTATE_FADE_UP);
        Log.Debug($"Exiting {operation}( ... ) in InfobarScript");
    }
}
