/*
 * Requests the set without waiting for it and writes to the debug log, where isDone adds a line
 * each time it is asked before the end.
 */
namespace Vantorra.Client.Competition;

/// <summary>Loads the whole set in the background, and logs how that goes.</summary>
public sealed class TestLegendaryTournamentsAddressables : LegendarySpriteSet
{
    public override void loadSprites()
    {
        // Keeps a repeated call from loading and logging again.
        if (!hasStartedLoading())
        {
            Sprites.Load(Names.Length, waitForCompletion: false);
            MainThread.Post(LogOutcome);
        }
    }

    public override bool isDone()
    {
        if (!Sprites.IsDone)
        {
            // The cast comes before the division, as 3 / 12 in integers would log 0, not 0.25.
            Log.Debug($"Progress is: {(float)Sprites.DoneCount / Names.Length}");
        }

        return Sprites.IsDone;
    }

    void LogOutcome()
    {
        string status = Names.All(name => Sprites[name] is not null) ? "Succeeded" : "Failed";
        Log.Debug($"AsyncOperationStatus.{status} on Addressable SpriteAtlas with resource-name: {cATLAS_NAME}");
    }
}
