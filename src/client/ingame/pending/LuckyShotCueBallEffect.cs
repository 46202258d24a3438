namespace Vantorra.Client.Minigames;

/// <summary>The glow under the cue ball of a lucky shot.</summary>
// TODO: the effect itself.
public sealed class LuckyShotCueBallEffect : Component
{
    public void forceAway() { }
}
