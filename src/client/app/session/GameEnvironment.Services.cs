namespace Vantorra.Client.App;

public sealed partial class GameEnvironment
{
    private static readonly Settings m_cSettings = new();

    public static Settings getSettings() => m_cSettings;

}
