namespace Vantorra.Client.Shop;

/// <summary>The stats of every cue, by cue id.</summary>
public interface CueStatProvider_i
{
    /// <summary>Fails for a cue without stats.</summary>
    CueStats getStats(int cueId);

    bool hasStats(int cueId);

    /// <summary>Fails for a cue that has stats already.</summary>
    void addCueStats(int cueId, CueStats stats);
}
