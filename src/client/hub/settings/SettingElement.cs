namespace Vantorra.Client.Hub;

/// <summary>A row of the settings with a name and one button.</summary>
public sealed class SettingElement : Component
{
    public Label settingName = null!;
    public Label settingButtonText = null!;
    public Button settingButton = null!;

    public void initElement(string a_cName, string a_cButtonText, Action action)
    {
        settingName.Text = a_cName;
        settingButtonText.Text = a_cButtonText;
        settingButton.Clicked += action;
    }

    public void handleSettingButton() => HalvornUtils.logDebug($"setting button pressed: {settingName.Text}");
}
