namespace Vantorra.Client.Competition;

/// <summary>Loads the set one sprite at each poll.</summary>
public sealed class LegendaryTournamentsAddressables : LegendarySpriteSet
{
    public override void loadSprites() => Sprites.Load(1);

    public override bool isDone() => Sprites.Poll();
}
