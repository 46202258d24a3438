namespace Vantorra.Logic;

/// <summary>The clock of a timed game, in milliseconds.</summary>
public interface GetGlobalTimeCallback_i
{
    long getTimer();
}
