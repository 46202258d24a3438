namespace Vantorra.Client.Analytics;

/// <summary>The kinds of match that records tell apart; sent by name.</summary>
public enum eMatchType
{
    None,
    FTUE,
    FTUE_New,
    City,
    Tournament_Bronze,
    Tournament_Silver,
    Tournament_Gold,
    LuckyShot,
    NineBall,
    Live_Events,
    Max,
}
