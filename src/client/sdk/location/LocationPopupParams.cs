namespace Vantorra.Client.Sdk;

/// <summary>The game's own texts for the dialogs of a location request.</summary>
public struct LocationPopupParams
{
    public string? permissionDisabledTitle;
    public string? permissionDisabledMsg;
    public string? serviceDisabledTitle;
    public string? serviceDisabledMsg;
    public string? appSettingsEducationalMsg;
    public string? appSettingText;
    public string? settingsText;
    public string? cancelText;
    public string? okText;
}
