/*
 * Builds the scene in which a player picks a venue for a challenge and then waits opposite the
 * other player. Both parts are made up front, hidden, each with its own alpha group, and the
 * scene's script holds them and decides which is active. Until one is, a spinner stands in their
 * place. The cards come from a template, and their pictures are found by the position of their
 * name in PictureNames.
 */
using Vantorra.Scenes.Hub;

namespace Vantorra.Scenes.Competition;

/// <summary>The challenger's screen: the venues in a row, which give way to the two players face to face.</summary>
static class ChallengeScene
{
    const float CardWidth = 368;
    const float PictureHeight = 238;

    [SceneBuilder(SceneNames.cCHALLENGE_SCENE)]
    static Node Build()
    {
        var screen = new ChallengeSceneScript { m_cChallengeCardPrefab = new Template(Card) };
        Image waiting = Kit.Spinner(72);
        screen.m_cChallengeCardsRoot = Venues(screen).With(screen.m_cChallengeCardsCanvas = new AlphaGroup()).Inactive();
        screen.m_cOutgoingChallengeRoot = Kit.Layer("Outgoing", FaceOff.Build(
                screen.m_cChallengerScript = FaceOff.Player(),
                screen.m_cChallengeeScript = FaceOff.Player(),
                screen.m_cStakes = FaceOff.Stakes(),
                screen.m_cDialogText = FaceOff.Status(),
                screen.m_cDialogSpinner = Kit.Spinner(40).Node))
            .With(screen.m_cOutgoingChallengeCanvasGroup = new AlphaGroup()).Inactive();

        // The spinner needs no call to stop it: it is on exactly while both parts are inactive, as
        // they are when the scene is built.
        return new Node("Root", Kit.Screen("Challenge", Kit.Title(Text.Key("OUTGOING_CHALLENGE_HEADER", "CHALLENGE")),
                Kit.BackButton(screen.backButtonPressed).WithSound(),
                waiting,
                screen.m_cChallengeCardsRoot,
                screen.m_cOutgoingChallengeRoot)
            .Holding(TopBars.SubScreen())
            .With(screen, new Motion(_ =>
                waiting.Enabled = !screen.m_cChallengeCardsRoot.IsActive && !screen.m_cOutgoingChallengeRoot.IsActive)));
    }

    /// <summary>
    /// A name's position in PictureNames is its venue's index, so the two orders must agree. An
    /// unknown name gives -1 and so no picture.
    /// </summary>
    [Resource(ChallengeCardAddressables.cATLAS_NAME + "/*")]
    static Sprite? Picture(string name) =>
        Array.IndexOf(ChallengeCardAddressables.PictureNames,
            name) is var venue and >= 0 ? VenueCard.PictureOf(venue) : null;

    static Node Venues(ChallengeSceneScript screen)
    {
        // The script adds its cards to the content node of this list, not to the list itself.
        SnappingScrollRect list = Kit.SnappingList(1232, 480, 20);
        screen.m_cContentRoot = list.Content;
        Label prompt = Kit.Heading(size: 26).Figures(false).Sized(1100, 0).At(0, 224);
        Text words = Text.Key("CHALLENGE_PICK_VENUE", "Pick a venue to play <NAME>");
        // The name is filled in again at each run, so it may become known after the scene is
        // built. It is escaped so that markup characters in a player's name appear as plain text.
        return Kit.Layer("Venues", prompt, list.At(0, -60))
            .With(new Motion(_ =>
                prompt.Text = words.ToString().Replace("<NAME>", Markup.Escape(screen.ChallengeeName))));
    }

    static ChallengeCardScript Card()
    {
        var card = new ChallengeCardScript
        {
            m_acVenuePictures = [.. ChallengeCardAddressables.PictureNames.Select(Picture)],
            m_cCardImage = Kit.Picture(null, CardWidth - 24, PictureHeight - 16),
        };
        card.m_cButtonRoot = Kit.MainButton(card.m_cButtonText = Kit.ButtonText(), 280, 64).Named("ChallengeHere")
            .Does(card.challengeButtonPressed).At(0, -172).Node;
        // The button and the unlock text share one place, 172 below the middle, so they overlap if
        // both are active.
        return Kit.Panel(CardWidth, 464,
            Kit.Framed(card.m_cCardImage, Tone.Slate, Theme.Corner,
                card.m_cNameText = Kit.Title(size: 28).Capitals().Outlined().Sized(CardWidth - 56, 0).At(0, 78))
                    .At(0, 108),
            Kit.Column(2,
                card.m_cRewardHeaderText = Kit.Caption(size: 17),
                Kit.Amount(Icons.Chips, card.m_cRewardAmountText = Kit.Value(size: 44))).At(0, -66),
            card.m_cButtonRoot,
            card.m_cUnlockText = Kit.Heading().Quiet().WithSprites(Icons.Trophy).Sized(CardWidth - 40, 88).At(0, -172))
                .Node.Add(card);
    }
}
