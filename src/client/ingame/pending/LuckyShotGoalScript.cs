namespace Vantorra.Client.Minigames;

// TODO: everything but what the match controller uses.
public sealed class LuckyShotGoalScript : Component
{
    public void init(float size, Rgba[] fills, Rgba[] outlines, float[] sizes, float x, float y, float outline) { }
    public void initFadeOutSequence(int ring) { }
    public bool isFadeOutSequenceDone() => true;
}
