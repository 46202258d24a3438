namespace Vantorra.Client.InGame;

// TODO: everything but what the match controller uses.
public sealed class ScorePrefabScript : Component
{
    public void setScore(int score, bool atOnce) { }
    public int getScore() => 0;
}
