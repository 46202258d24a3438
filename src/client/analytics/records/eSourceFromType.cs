namespace Vantorra.Client.Analytics;

/// <summary>The names of records, and where an inventory change came from; sent by name.</summary>
public enum eSourceFromType
{
    None,
    FTUE,
    Match_Start,
    Match_End,
    Daily_Tasks,
    Store,
    Lucky_Shot,
    Free_Spin,
    Ad_Watched,
    Tournament,
    City,
    Free,
    Free_Ticket,
    Lootbox,
    Nine_Ball_Mini,
    Login,
    City_Unlocked,
    Live_Events,
    Live_Events_Match_Start,
    Live_Events_Match_End,
    Live_Events_Completion,
    Max,
}
