namespace Vantorra.Server;

/// <summary>Start-up work that runs on a worker beside other work, and is waited for where its result is needed.</summary>
internal static class SideBySide
{
    /// <summary>The work's result, or its own exception, unwrapped.</summary>
#pragma warning disable RS0030 // Blocking is the point: the start goes on only once the work is done.
    public static T Result<T>(Task<T> work) => work.GetAwaiter().GetResult();
#pragma warning restore RS0030

    /// <summary>Waits for the work, and answers its own exception if it failed.</summary>
    public static Exception? Failure(Task work)
    {
        Task.WaitAny(work);
        return work.Exception?.InnerException;
    }

    /// <summary>Waits for the work and disposes of what it made; a failure of the work goes no further.</summary>
    public static void DisposeOf<T>(Task<T> work)
        where T : IDisposable
    {
        Task.WaitAny(work);
        if (work.IsCompletedSuccessfully)
        {
            Result(work).Dispose();
        }
    }
}
