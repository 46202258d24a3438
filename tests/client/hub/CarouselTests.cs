/*
 * Checks that the hub's row of ten venue cards comes to rest on a whole card, whatever moved it.
 * Each test centres a card, moves the row by a swipe, drag, request or reactivation, and ends in
 * AssertRestsOn. The selected city is global state, and the row must keep it in step with the
 * centred card.
 */
namespace Vantorra.Client.Tests.Hub;

public sealed class CarouselTests : IDisposable
{
    /// <summary>
    /// Card n stands for city 256 + n, so card 3 selects city 259.
    /// </summary>
    const int FirstCity = 256;

    readonly Rig rig = new();
    readonly LocationSelectorScript row = new();

    public CarouselTests()
    {
        row.m_acCards = [.. Enumerable.Range(0, 10).Select(_ => new LocationSelectorCardScript
        {
            m_cMaskRoot = new Node("Mask"),
            m_cMaskCanvasGroup = new AlphaGroup(),
            m_cButton = new Button(),
        }.OnNode("Card"))];
        row.m_cCardRoot = new Node("Cards", [.. row.m_acCards]);
        GameEnvironment.setSelectedCity(FirstCity);
        rig.Show(row.OnNode("Row").Holding(row.m_cCardRoot));
        rig.Frames();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Whole cards only: 60 is too short to leave card 4, and 900 from card 8 stops at the last
    /// card. The same 375 moves three cards from card 0 but two from card 1.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0)]
    [InlineData(0, -150, 1)]
    [InlineData(0, -375, 3)]
    [InlineData(1, -375, 3)]
    [InlineData(4, 60, 4)]
    [InlineData(8, -900, 9)]
    public void A_swipe_moves_whole_cards(int from, float distance, int to)
    {
        Centre(from);
        if (distance < 0)
        {
            row.swipeLeft(-distance);
        }
        else
        {
            row.swipeRight(distance);
        }

        AssertRestsOn(to);
    }

    /// <summary>
    /// From card 6, the results fit 100 units a card with halves going outward: 240 goes back two
    /// cards, 250 three, and 5000 stops at card 0.
    /// </summary>
    [Theory]
    [InlineData(240, 4)]
    [InlineData(250, 3)]
    [InlineData(-40, 6)]
    [InlineData(-250, 9)]
    [InlineData(5000, 0)]
    public void A_release_snaps_to_the_nearest_card_and_the_swipe_that_follows_it_is_ignored(float dragged, int to)
    {
        Centre(6);
        row.mouseDragCallback(dragged);
        row.mouseReleaseCallback(dragged);
        row.swipeLeft(300);

        AssertRestsOn(to);
    }

    [Fact]
    public void One_slow_frame_still_ends_on_the_selected_card()
    {
        row.requestMoveLeft(5);
        rig.Frames(2);
        // A full second passes in one step, so the movement must land on its target and not
        // overshoot it.
        rig.Time.Advance(TimeSpan.FromSeconds(1));

        AssertRestsOn(5);
    }

    [Fact]
    public void The_row_selects_its_venue_again_when_the_hub_comes_back()
    {
        Centre(3);
        row.Node.SetActive(false);
        // The city is set back to the first one while the row is off, so only the row's own memory
        // can restore card 3.
        GameEnvironment.setSelectedCity(FirstCity);
        row.Node.SetActive(true);

        AssertRestsOn(3);
    }

    void Centre(int venue)
    {
        row.requestMoveLeft(venue);
        rig.Run(0.5f);
    }

    /// <summary>
    /// At rest, three things agree: the selected city, the card at position zero, and that card
    /// being the only one that takes clicks.
    /// </summary>
    void AssertRestsOn(int venue)
    {
        rig.Run(0.5f);
        Assert.Equal(FirstCity + venue, GameEnvironment.getSelectedCity());
        Assert.Equal(0, row.m_acCards[venue].Node.LocalPosition.X);
        Assert.Same(row.m_acCards[venue], Assert.Single(row.m_acCards, card => card.m_cButton.Interactable));
    }
}
