/*
 * Builds the cards in init and keeps them in a list whose order carries meaning: a card's index
 * sets both the XP that opens it and the id it stands for. Choose keeps exactly one card on, and
 * getIDOfSelectedTable turns that card's index into the id. init has to run before a selection
 * means anything, and can run again to rebuild the row for a new XP.
 */
namespace Vantorra.Client.Social;

/// <summary>A row of six challenge tables, of which one is chosen. More of them open with the player's XP.</summary>
public sealed class MiniTable : Component
{
    const int XPPerTable = 300;
    const int TableIdStep = 10;

    /// <summary>A card: a toggle with a <see cref="TablePrefabScript"/>.</summary>
    public Template m_cCardTemplate = null!;

    public MiniTableData m_cMiniTableData = null!;
    public MiniCitySignsData m_cMiniCitySignsData = null!;
    public Node m_cContentParent = null!;
    public Button? m_cFirstTableButton;

    readonly List<Toggle> cards = [];

    public void init(int xp)
    {
        var (signs, tables) = (m_cMiniCitySignsData, m_cMiniTableData);
        m_cContentParent.DestroyChildren();
        // Emptied together with the nodes, because AddCard takes the next card's index from the
        // count.
        cards.Clear();
        AddCard(xp, "Hot Cactus", signs.BallBuster, tables.Tutorial, tables.TutorialLocked);
        AddCard(xp, "Rack'em Up", signs.BlackNoteCorner, tables.NorthAmericaTable1, tables.NorthAmericaTable1Locked);
        AddCard(xp, "Black note corner", signs.BlazingGuns, tables.NorthAmericaTable2, tables.NorthAmericaTable2Locked);
        AddCard(xp, "The Golden Cue", signs.BreakBar, tables.NorthAmericaTable3, tables.NorthAmericaTable3Locked);
        AddCard(xp, "Empire Sports Club", signs.BreakerSportsClub,
            tables.NorthAmericaTable4, tables.NorthAmericaTable4Locked);
        AddCard(xp, "Pool Kingdom", signs.BreakTime, tables.NorthAmericaTable5, tables.NorthAmericaTable5Locked);
        Choose(cards[0]);

        float width = cards[0].Node.Width;
        m_cContentParent.Width = width * cards.Count;
        foreach (var (i, card) in cards.Index())
        {
            // Centres the row on its parent: with cards 100 wide the parent is 600, and the
            // centres run from -250 to 250.
            card.At((i + 0.5f) * width - m_cContentParent.Width / 2, 0);
        }
    }

    /// <summary>
    /// The third card gives 20. With no card on, FindIndex returns -1, which is raised to 0, the
    /// first table's id.
    /// </summary>
    public int getIDOfSelectedTable() => Math.Max(0, cards.FindIndex(card => card.IsOn)) * TableIdStep;

    public Button? getFirstTableButton() => m_cFirstTableButton;

    void AddCard(int xp, string name, Sprite? sign, Sprite? table, Sprite? lockedTable)
    {
        // With 650 XP the cards needing 0, 300 and 600 are open, and the one needing 900 is
        // locked.
        bool locked = xp < cards.Count * XPPerTable;
        Toggle card = m_cCardTemplate.Instantiate<Toggle>(m_cContentParent);
        string unlocksAt = VTLocalization.getLocalizedString("CHALLENGE_TABLE_UNLOCKS_AT", "UNLOCKS AT");
        card.Require<TablePrefabScript>().init(sign, locked ? lockedTable : table, unlocksAt, name, locked);
        // The new value is ignored on purpose: tapping the chosen card off turns it straight back
        // on.
        card.Changed += _ => Choose(card);
        cards.Add(card);
    }

    void Choose(Toggle chosen) => cards.ForEach(card => card.SetSilently(card == chosen));
}
