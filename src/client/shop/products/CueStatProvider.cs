namespace Vantorra.Client.Shop;

/// <summary>The cue stats that the catalogue has read.</summary>
public sealed class CueStatProvider : CueStatProvider_i
{
    readonly Dictionary<int, CueStats> statsByCue = [];

    public CueStats getStats(int cueId) => statsByCue[cueId];

    public bool hasStats(int cueId) => statsByCue.ContainsKey(cueId);

    public void addCueStats(int cueId, CueStats stats) => statsByCue.Add(cueId, stats);
}
