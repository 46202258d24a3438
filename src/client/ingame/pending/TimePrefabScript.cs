namespace Vantorra.Client.InGame;

// TODO: everything but what the match controller uses.
public sealed class TimePrefabScript : Component
{
    public void setAndUpdateTimeLeft(float time) { }
}
