/*
 * Keeps one dot for each card in the scrolled list and lights the one for the card in view.
 * UpdateDots compares the number of cards with the dots it has, rebuilds them on a difference,
 * then turns the scroll offset into an index through CardsUpTo.
 */
namespace Vantorra.Client.Competition;

// The dots below the list, which tell which card is in view.
public sealed partial class LegendaryTournamentsScript
{
    const float vNAVIGATIONAL_DOT_SPACING = 18;
    const float DotHeight = 13;

    public Template m_cNavigationalDotPrefab = null!;
    public Node m_cNavigationalDotRoot = null!;
    public Node m_cScrollRectContent = null!;
    public CorvaneHorizontalLayoutGroup m_cCorvaneHorizontalLayoutGroup = null!;

    NavigationalDot[] m_acNavigationDots = [];

    static bool IsSpacer(Node child) => child.Get<IgnoreSizeInSnappingCalc>() is not null;

    void UpdateDots()
    {
        IReadOnlyList<Node> children = m_cScrollRectContent.Children;
        if (children.Count == 0)
        {
            return;
        }

        bool hasSpacer = IsSpacer(children[0]);
        int cards = children.Count - (hasSpacer ? 1 : 0);
        if (m_acNavigationDots.Length != cards)
        {
            BuildDots(cards);
        }

        // Scrolling moves the content left, hence the minus sign. With a spacer of 100, cards of
        // 200 and a spacing of 10, an offset of -210 gives a distance of 110; the spacer ends at
        // 100, the first card reaches 310, so the index is 1.
        int lit = CardsUpTo(-m_cScrollRectContent.AnchoredPosition.X - (hasSpacer ? children[0].Width : 0));
        for (int i = 0; i < cards; i++)
        {
            if (i == lit)
            {
                m_acNavigationDots[i].turnOn();
            }
            else
            {
                m_acNavigationDots[i].turnOff();
            }
        }
    }

    /// <summary>The cards of the list up to the first child that reaches that far.</summary>
    int CardsUpTo(float distance)
    {
        int cards = 0;
        float left = 0;
        for (int i = 0; i < m_cScrollRectContent.Children.Count; i++)
        {
            Node child = m_cScrollRectContent.Children[i];
            cards += IsSpacer(child) ? 0 : 1;
            if (left + child.Width >= distance)
            {
                break;
            }

            left += child.Width + m_cCorvaneHorizontalLayoutGroup.spacing;
        }

        return cards;
    }

    void BuildDots(int count)
    {
        m_cNavigationalDotRoot.DestroyChildren();
        m_acNavigationDots = new NavigationalDot[count];
        for (int i = 0; i < count; i++)
        {
            var dot = m_acNavigationDots[i] =
                m_cNavigationalDotPrefab.Instantiate<NavigationalDot>(m_cNavigationalDotRoot);
            // Three dots 12 wide give 2 * 18 + 36 = 72, which puts them at -36, -12 and 12.
            float rowWidth = (count - 1) * vNAVIGATIONAL_DOT_SPACING + dot.getWidth() * count;
            dot.Node.LocalPosition = new Vec3(i * rowWidth / count - rowWidth / 2, DotHeight, 0);
        }
    }
}
