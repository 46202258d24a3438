namespace Vantorra.Scenes;

/// <summary>
/// Births at one rate for emitters side by side, each born in one of them picked at random, so that together they
/// come and go as one emitter over all their area would. Emitters of their own that ran at a share of the rate
/// would all come due in the same frame.
/// </summary>
public sealed class SharedBirths(float perSecond, IReadOnlyList<Particles> emitters) : Component
{
    private float owed;

    // After the emitters' own update, so that a glint's first frame shows it new, as its own emitter would.
    protected override void OnLateFrame()
    {
        owed += perSecond * Clock.Delta;
        for (int born = (int)owed; born > 0; born--)
        {
            emitters[Rng.Range(0, emitters.Count)].Emit(1);
        }

        owed %= 1;
    }
}
