namespace Vantorra.Client.Widgets;

/// <summary>
/// Loads one sprite of an atlas. Its owner starts the load, polls until it is done, and releases it on leaving.
/// </summary>
public class AddressableSpriteLoader
{
    // Stands for the load in hand, so that the answer to one that was released or replaced is dropped.
    object? m_cHandle;
    Sprite? m_cSprite;
    bool m_bSuccess;
    bool m_bFailed;
    string m_cResourceName = "";

    /// <summary>Unless told to wait, the load ends on the next frame.</summary>
    public void loadSprite(string atlasName, string spriteName, bool waitForCompletion)
    {
        m_bSuccess = m_bFailed = false;
        m_cResourceName = $"{atlasName}[{spriteName}]";
        Log.Debug("loadSprite invoked on resource with name: " + m_cResourceName);
        object handle = m_cHandle = new object();
        if (waitForCompletion)
        {
            Complete(handle);
        }
        else
        {
            MainThread.Post(() => Complete(handle));
        }
    }

    /// <summary>True after a failure too; there is then no sprite.</summary>
    public bool isDone()
    {
        if (m_bFailed)
        {
            Log.Error("There is no sprite at " + m_cResourceName);
        }

        if (m_cHandle is null)
        {
            Log.Debug("Handle not valid");
        }

        bool done = m_bSuccess || m_bFailed;
        Log.Debug(done ? "Handle is done" : "Handle is NOT done");
        return done;
    }

    public Sprite? getSprite() => m_cSprite;

    public void releaseSprite()
    {
        m_cSprite = null;
        m_cHandle = null;
    }

    void Complete(object handle)
    {
        if (handle != m_cHandle)
        {
            return;
        }

        m_cSprite = Assets.Sprite(m_cResourceName);
        m_bSuccess = m_cSprite is not null;
        m_bFailed = !m_bSuccess;
        string status = m_bSuccess ? "Succeeded" : "Failed";
        Log.Debug($"AsyncOperationStatus.{status} on Addressable Sprite with resource-name: {m_cResourceName}");
    }
}
