namespace Vantorra.Client.Hub;

/// <summary>Shows a button only while a list is scrolled to its end.</summary>
public sealed class ShowButtonAtTheBottom : Component
{
    const float HandleSize = 0.07f;

    /// <summary>The list, whose vertical position is the scroll bar's value.</summary>
    public ScrollView? scrollbar;

    /// <summary>The scroll bar's handle, which fills a fixed share of its track.</summary>
    public Node? handle;

    public Button? button;

    protected override void OnFrame()
    {
        if (scrollbar is null || button is null)
        {
            return;
        }

        float value = scrollbar.VerticalPosition;
        float bottom = Maths.Clamp01(value) * (1 - HandleSize);
        handle?.Anchored(new Vec2(0, bottom), new Vec2(1, bottom + HandleSize));
        button.Node.SetActive(value <= 0);
    }
}
