/*
 * Builds the picker for challenge tables: a MiniTable script on the group that is to hold the
 * cards, supplied with a card template and the pictures for tables and city signs. Build creates
 * no card itself; it hands over Card, which makes one toggle with its own TablePrefabScript. A
 * motion on the card then carries the toggle's state to that script.
 */
namespace Vantorra.Scenes.Social;

/// <summary>The row of challenge tables. It has no cards until its <see cref="MiniTable.init"/> is called.</summary>
public static class MiniTablePicker
{
    const float CardWidth = 200;
    const float CardHeight = 168;

    [TemplateBuilder("MiniTable")]
    public static Node Build()
    {
        // The pictures venues/1 to venues/6 land at indexes 0 to 5, so the tutorial has venue 1
        // and NorthAmericaTable1 has venue 2. Open and locked tables share a picture, which leaves
        // the card's padlock to tell them apart.
        Sprite?[] tables = [.. Enumerable.Range(1, 6).Select(venue => Assets.Sprite($"venues/{venue}"))];
        var picker = new MiniTable
        {
            m_cCardTemplate = new Template(Card),
            m_cContentParent = Kit.Group("Tables", CardWidth, CardHeight),
            m_cMiniTableData = new MiniTableData
            {
                Tutorial = tables[0],
                TutorialLocked = tables[0],
                NorthAmericaTable1 = tables[1],
                NorthAmericaTable1Locked = tables[1],
                NorthAmericaTable2 = tables[2],
                NorthAmericaTable2Locked = tables[2],
                NorthAmericaTable3 = tables[3],
                NorthAmericaTable3Locked = tables[3],
                NorthAmericaTable4 = tables[4],
                NorthAmericaTable4Locked = tables[4],
                NorthAmericaTable5 = tables[5],
                NorthAmericaTable5Locked = tables[5],
            },
            m_cMiniCitySignsData = new MiniCitySignsData
            {
                BallBuster = Icons.EightBall,
                BlackNoteCorner = Icons.Music,
                BlazingGuns = Icons.Flame,
                BreakBar = Icons.Cues,
                BreakerSportsClub = Icons.Trophy,
                BreakTime = Icons.Crown,
            },
        };
        return picker.m_cContentParent.With(picker);
    }

    static Toggle Card()
    {
        var tile = new TablePrefabScript
        {
            m_cTableImage = Kit.Picture(null, CardWidth - 12, 120),
            m_cTextBackdrop = Image.OfColour(Theme.Night.WithAlpha(0.7f)).OnNode("Backdrop").Fill(),
        };
        // The same corner as the frame around it, so that the backdrop does not stick out at the
        // corners.
        tile.m_cTextBackdrop.CornerRadius = Theme.Corner;
        Toggle card = Kit.Dress(new Toggle(), null, CardWidth, CardHeight,
            Kit.Framed(tile.m_cTableImage, Tone.Slate, Theme.Corner,
                tile.m_cTextBackdrop,
                tile.m_cPadlockImage = Kit.Icon(Icons.Lock, 52).At(-30, 14),
                tile.m_cCitySignImage = Kit.Icon(null, 48).At(30, 14),
                tile.m_cTopText = Kit.Caption().Sized(168, 0).Pinned(Anchor.Bottom, 0, 10)).Pinned(Anchor.Top),
            tile.m_cBottomText = Kit.Label(size: 18).Sized(CardWidth - 12, 0).Pinned(Anchor.Bottom, 0, 12));
        // The toggle is the source of the selected state, and the padlock that of the top text,
        // which shows only while the padlock does.
        return card.With(tile, new Motion(_ =>
        {
            tile.setSelected(card.IsOn);
            tile.m_cTopText.Enabled = tile.m_cPadlockImage.Enabled;
        }));
    }
}
