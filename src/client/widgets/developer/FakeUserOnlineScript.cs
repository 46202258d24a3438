namespace Vantorra.Client.Widgets;

/// <summary>A button of the cheat menu that pretends that a friend has come online.</summary>
public sealed class FakeUserOnlineScript : Component
{
    public void userOnlineButtonPressed() => GameEnvironment.getPlayerOnlineNotificationManager().fakePlayerOnline();
}
