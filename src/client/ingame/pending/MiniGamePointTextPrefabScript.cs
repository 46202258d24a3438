namespace Vantorra.Client.InGame;

// TODO: everything but what the match controller uses.
public sealed class MiniGamePointTextPrefabScript : Component
{
    public void init(int points, Vec3 position, bool combo, bool foul) { }
    public void forceAway() { }
}
