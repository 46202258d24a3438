using System.Collections;

namespace Vantorra.Engine;

/// <summary>
/// Behaviour on a node: created, enabled, started, then stepped each frame. Nothing is called until its node is
/// active on the stage, so a builder can fill in its fields first.
/// </summary>
public abstract class Component : IHasNode
{
    private bool isCreated;
    private bool isStarted;
    private bool hasScheduled;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field != value && Node is { } node)
            {
                // Rows and columns leave out a disabled item's wishes, or are themselves switched off.
                node.LayoutChanged();
            }

            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsRunning => IsActiveAndEnabled && isStarted;

    /// <summary>Runs the routine to its first wait. Deactivating the node ends it silently.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        hasScheduled = true;
        return Routine.Start(this, steps);
    }

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (hasScheduled)
        {
            Routine.StopAll(this);
        }
    }

    public DelayedCall CallAfter(float seconds, Action action)
    {
        hasScheduled = true;
        return new DelayedCall(this, action, seconds);
    }

    public void CancelCalls() => DelayedCall.CancelAll(this);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void DestroyComponent() => Runtime.DestroyAtEndOfFrame(() =>
    {
        RunDestroy();
        Node.Remove(this);
    });

    /// <summary>Just after being put on a node, which may not be on the stage yet.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the node is first active on the stage, even if this component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the component is enabled.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnQuit() { }

    /// <summary>The size of the node's rectangle changed while the component was enabled.</summary>
    protected virtual void OnRectChanged() { }

    internal void Attach(Node node)
    {
        if (Node is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} is already on {Node.Name}.");
        }

        Node = node;
        OnAttached();
    }

    internal void RunCreate()
    {
        if (!isCreated && !IsDestroyed && Node.IsActiveInTree)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }
    }

    internal void RefreshEnabled()
    {
        bool wanted = isCreated && Enabled && !IsDestroyed && Node.IsActiveInTree;
        if (wanted == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = wanted;
        if (this is LayoutGroup { IsWatched: true } group)
        {
            Layout.Watch(group, wanted);
        }

        if (wanted)
        {
            Runtime.NoteEnabled(this, needsStart: !isStarted);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Runtime.NoteDisabled(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void RunStart()
    {
        if (IsActiveAndEnabled && !isStarted)
        {
            isStarted = true;
            Log.Guard(this, static component => component.OnStarted());
        }
    }

    internal void RunFixedStep() => OnFixedStep();
    internal void RunFrame() => OnFrame();
    internal void RunLateFrame() => OnLateFrame();
    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunRectChanged()
    {
        if (IsActiveAndEnabled)
        {
            Log.Guard(this, static component => component.OnRectChanged());
        }
    }

    internal void RunQuit()
    {
        if (isCreated)
        {
            OnQuit();
        }
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshEnabled();
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroyed());
        }

        if (hasScheduled)
        {
            StopAllRoutines();
            CancelCalls();
        }
    }
}
