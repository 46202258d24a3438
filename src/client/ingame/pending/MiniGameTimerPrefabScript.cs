namespace Vantorra.Client.InGame;

// TODO: everything but what the match controller uses.
public sealed class MiniGameTimerPrefabScript : Component
{
    public void resetTimer() { }
    public void initBonus(int value) { }
    public void setBonusTimeWindow(float value) { }
}
