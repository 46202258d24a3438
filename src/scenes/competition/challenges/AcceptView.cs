namespace Vantorra.Scenes.Competition;

/// <summary>What the friends screen turns into once a challenge is accepted.</summary>
public static class AcceptView
{
    /// <summary>Fills the canvas of the friends screen, whose two parts it hides while it shows.</summary>
    public static IncomingChallengeHandler Build(Node header, Node body)
    {
        var view = new IncomingChallengeHandler { m_cSocialRoot1 = header, m_cSocialRoot2 = body };
        Button back = Kit.BackButton(view.backButtonPressed).Named("LeaveChallenge");
        Image busy = Kit.Spinner(40);
        view.m_cBackButton = back.Node;
        view.m_cChallengeRoot = Kit.Layer("Accepted",
                Kit.Room(),
                FaceOff.Build(
                    view.m_cChallengeeScript = FaceOff.Player(),
                    view.m_cChallengerScript = FaceOff.Player(Icons.Level),
                    view.m_cStakes = FaceOff.Stakes(),
                    view.m_cDialogText = FaceOff.Status(),
                    busy),
                Kit.Header(Kit.Title(Text.Key("OUTGOING_CHALLENGE_HEADER", "CHALLENGE")), back))
            .With(view.m_cChallengeCanvasGroup = new AlphaGroup(), new BackKeyTrap(view.backButtonPressed))
            .With(new Motion(_ => busy.Node.SetActive(!back.Node.IsActive))).Inactive();
        return Kit.Layer("AcceptView", view.m_cChallengeRoot).Add(view);
    }
}
