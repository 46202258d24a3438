namespace Vantorra.Logic;

/// <summary>Where a table, its rule set and its bot write. The bot calls it from its own thread.</summary>
public sealed class TableLog(Action<string> info, Action<string> error)
{
    public static TableLog Silent { get; } = new(_ => { }, _ => { });

    public void Info(string text) => info(text);

    public void Error(string text) => error(text);

    public void Debug(string text)
    {
        if (PhysicsDebug.bDEBUG)
        {
            info(text);
        }
    }
}
