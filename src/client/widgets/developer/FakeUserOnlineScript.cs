namespace Vantorra.Client.Widgets;

/// <summary>A button of the cheat menu that pretends that a friend has come online.</summary>
public sealed class FakeUserOnlineScript : Component
{
    public static void userOnlineButtonPressed() =>
        GameEnvironment.getPlayerOnlineNotificationManager().fakePlayerOnline();
}
