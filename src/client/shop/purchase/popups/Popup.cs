namespace Vantorra.Client.Shop;

/// <summary>A question that is answered with yes or no.</summary>
public abstract class Popup : FadingPanel
{
    public Button _yesButton = null!;
    public Button _noButton = null!;

    public event Action<bool>? userResponse;

    protected override void OnCreated()
    {
        _yesButton.Clicked += () => userResponse?.Invoke(true);
        _noButton.Clicked += () => userResponse?.Invoke(false);
    }
}
