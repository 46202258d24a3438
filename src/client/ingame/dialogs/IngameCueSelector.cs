/*
 * Rebuilds the list of owned cues each time the panel is enabled, and moves the panel by a small
 * state machine. OnEnabled empties the list, adds the entries and enters PRE_MOVE_IN; OnFrame then
 * raises the height and rests in NONE. handleCloseButton starts the way out, which ends with the
 * node switched off, so activating the node is what opens the panel again.
 */
namespace Vantorra.Client.InGame;

/// <summary>The panel of owned cues that rises from the bottom of the screen between shots.</summary>
public sealed class IngameCueSelector : TimedEffect<IngameCueSelector.State>
{
    public const float nSTARTXPOS = 0;
    public const float nENDXPOS = 625;
    public const float vMOVE_SPEED = 0.3f;

    public Node itemParent = null!;
    public Template itemPrefab = null!;

    /// <summary>Pinned to the bottom of the screen; its height is what moves.</summary>
    public Node fittedRectangle = null!;
    public PhysicsTestScript script = null!;

    /// <summary>
    /// Serves to refuse duplicates: the key is the cue's hash code, so a second cue with an equal
    /// hash is logged as an error and gets no entry.
    /// </summary>
    readonly Dictionary<long, string> cueMap = [];

    public enum State
    {
        PRE_MOVE_IN,
        MOVE_IN,
        PRE_MOVE_OUT,
        MOVE_OUT,
        NONE,
    }

    public override void enterState(State state)
    {
        Log.Debug("enter state: " + state);
        base.enterState(state);
    }

    public void handleCloseButton()
    {
        enterState(State.PRE_MOVE_OUT);
        script.cueChangedFromCueDialog();
    }

    protected override void OnEnabled()
    {
        fittedRectangle.Height = nSTARTXPOS;
        RemoveEntries();
        GameEnvironment.getInventory().getCuesOwned().ForEach(AddEntry);
        enterState(State.PRE_MOVE_IN);
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.PRE_MOVE_IN:
                enterState(State.MOVE_IN);
                break;
            case State.MOVE_IN:
                // At a progress of 0.5 the height is 312.5.
                fittedRectangle.Height = Maths.Lerp(nSTARTXPOS, nENDXPOS, Progress(vMOVE_SPEED));
                EnterAfter(vMOVE_SPEED, State.NONE);
                break;
            case State.PRE_MOVE_OUT:
                // The height goes back in one step; MOVE_OUT then keeps the node active for a
                // little over 0.3 seconds.
                fittedRectangle.Height = nSTARTXPOS;
                enterState(State.MOVE_OUT);
                break;
            case State.MOVE_OUT when TimeInState > vMOVE_SPEED:
                Node.SetActive(false);
                enterState(State.NONE);
                break;
        }
    }

    void RemoveEntries()
    {
        cueMap.Clear();
        // Inactive entries are included, or they would survive and stand beside the new ones.
        List<CueElement> entries = itemParent.GetAllBelow<CueElement>(includeInactive: true);
        Log.Debug("Elements to destroy: " + entries.Count);
        foreach (CueElement entry in entries)
        {
            Log.Debug("Destroying element: " + entry.Node.Name);
            entry.Node.Inactive().Destroy();
        }
    }

    void AddEntry(CueProduct cue)
    {
        if (!cueMap.TryAdd(cue.GetHashCode(), cue.displayName))
        {
            Log.Error("Not adding cue to selector: " + cue.displayName);
            return;
        }

        itemPrefab.Instantiate<CueElement>(itemParent).SetupElement(cue);
        Log.Debug("Adding cue to selector: " + cue.displayName);
    }
}
