namespace Vantorra.Client.Sdk;

/// <summary>Runs actions from any thread on the main thread, in order, in the next frame.</summary>
public sealed class QZEngineMainThreadHelper : Component
{
    private static volatile QZEngineMainThreadHelper? instance;

    private readonly List<Action> actions = [];
    private readonly List<Action> currentActions = [];

    public static void CreateInstance() =>
        instance ??= SdkObjects.Create<QZEngineMainThreadHelper>("QZEngineMainThreadHelper");

    public static void ExecuteActionOnMainThread(Action action)
    {
        if (!TryEnqueue(action))
        {
            Log.Info("QZEngineMainThreadHelper->>ExecuteActionOnMainThread->>Not Initialized");
        }
    }

    public static void ExecuteLogsOnMainThread(Action action, string line)
    {
        if (QZPluginsLogs.isEditor)
        {
            action();
        }
        else if (!TryEnqueue(action))
        {
            Log.Info("QZEngineMainThreadHelper->>ExecuteOnMainThread->>Not Initialized");
            Log.Info("QZ_Logger: " + line);
        }
    }

    protected override void OnFrame()
    {
        lock (actions)
        {
            currentActions.AddRange(actions);
            actions.Clear();
        }

        foreach (Action action in currentActions)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                // The rest of the batch belongs to other callers.
                Log.Exception(exception);
            }
        }

        currentActions.Clear();
    }

    protected override void OnDestroyed() => instance = null;

    private static bool TryEnqueue(Action action)
    {
        if (instance is not { } dispatcher)
        {
            return false;
        }

        lock (dispatcher.actions)
        {
            dispatcher.actions.Add(action);
        }

        return true;
    }
}
