namespace Vantorra.Client.Widgets;

/// <summary>
/// Steps through a list of options with two arrow buttons below it, of which one is named "LeftButton".
/// </summary>
public class MultiToggleScript : Component
{
    const string LeftButtonName = "LeftButton";

    /// <summary>
    /// Each is shown as the text of the key "MULTITOGGLE_" + option, or as itself when there is none.
    /// </summary>
    public string[] acOptions = [];

    /// <summary>Writing it directly leaves the label as it is.</summary>
    public int nIndex;

    /// <summary>The first label below the node, unless another is set.</summary>
    public Label? m_cText;

    Action? m_cHandler;

    /// <summary>The handler is called after every press of an arrow.</summary>
    public void setHandler(Action? handler) => m_cHandler = handler;

    public void setValue(int index)
    {
        nIndex = index;
        m_cText ??= this.GetBelow<Label>();
        m_cText?.Text = Localization.TranslateOptional("MULTITOGGLE_" + acOptions[index], acOptions[index]);
    }

    public void handleLeft() => StepTo(MiscUtils.DecrementWrap(nIndex, acOptions.Length - 1));

    public void handleRight() => StepTo(MiscUtils.IncrementWrap(nIndex, acOptions.Length - 1));

    protected override void OnStarted()
    {
        foreach (Button arrow in this.GetAllBelow<Button>())
        {
            arrow.Clicked += arrow.Node.Name == LeftButtonName ? handleLeft : handleRight;
        }
    }

    void StepTo(int index)
    {
        setValue(index);
        m_cHandler?.Invoke();
    }
}
