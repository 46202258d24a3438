namespace Vantorra.Client.App;

/// <summary>The player's local settings.</summary>
// TODO: the other settings, the setters and the change event.
public partial class Settings
{
    public bool getSound() => Preferences.GetString("sound") != "false";

    public bool getMusic() => Preferences.GetString("music") != "false";
}
