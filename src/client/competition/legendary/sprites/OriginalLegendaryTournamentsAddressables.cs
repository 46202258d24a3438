namespace Vantorra.Client.Competition;

/// <summary>Loads the whole set in one frame.</summary>
public sealed class OriginalLegendaryTournamentsAddressables : LegendarySpriteSet
{
    public override void loadSprites() => Sprites.Load(Names.Length);

    public override bool isDone() => Sprites.IsDone;

    public bool new_isDone() => Sprites.DoneCount == Names.Length;
}
