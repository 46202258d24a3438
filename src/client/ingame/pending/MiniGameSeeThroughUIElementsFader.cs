namespace Vantorra.Client.InGame;

// TODO: everything but what the match controller uses.
public sealed class MiniGameSeeThroughUIElementsFader : Component
{
    public void fadeIn(AlphaGroup[] groups, float time) { }
    public void fadeOut(AlphaGroup[] groups, float time) { }
}
