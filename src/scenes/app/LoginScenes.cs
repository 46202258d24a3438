/*
 * Builds the update screen and the login selector, both in the frame that TitleScreen lays out
 * with the title art. Each builder makes its script first and attaches it to the finished canvas
 * last.
 */
namespace Vantorra.Scenes.App;

/// <summary>The two screens that a refused login leads to.</summary>
static class LoginScenes
{
    [SceneBuilder(SceneNames.cUPDATE)]
    static Node Update()
    {
        var screen = new UpdateScript();
        // The button's handler is static, so it does not depend on the script instance that is
        // attached to the canvas.
        return TitleScreen(
            Kit.Row(16, Kit.Icon(Icons.Upgrade, 48), Kit.Title(Text.Key("UPDATE_TITLE", "Update required"), 30)),
            Kit.Paragraph(Text.Key(
                "UPDATE_BODY",
                "This server needs another version of Vantorra. "
                    + "Your progress is safe and will be here when you return."), 640),
            Kit.MainButton(Text.Key("UPDATE_BUTTON", "UPDATE")).Named("UpdateButton")
                .Does(UpdateScript.handleUpdateButton))
            .With(screen);
    }

    [SceneBuilder(SceneNames.cLOGIN_SELECTOR)]
    static Node Selector()
    {
        var screen = new LoginSelectorScript();
        // The assignments within the arguments give the script its nodes while the tree is being
        // built, so the script has to exist before this call. The spinner and the waiting text
        // start inactive, which leaves the question and the two buttons showing at first.
        return TitleScreen(
            screen.m_cSelectionText =
                Kit.Title(Text.Key("LOGIN_CHOOSE", "How would you like to play?"), 30).Sized(680, 0),
            screen.m_cButtonGroup = Kit.Row(16,
                Choice(Tone.Blue, Icons.Friends, Text.Key("LOGIN_SOCIAL", "SOCIAL ACCOUNT"))
                    .Named("SocialLogin").Does(screen.handleFacebookButton),
                Choice(Tone.Green, Icons.Person, Text.Key("LOGIN_GUEST", "PLAY AS GUEST"))
                    .Named("GuestLogin").Does(screen.handleGuestButton)).Node,
            screen.m_cProgressImage = Kit.Spinner().Inactive(),
            screen.m_cPleaseWaitText = Kit.Heading(Text.Key("LOGIN_PLEASE_WAIT", "Please wait...")).Inactive())
            .With(screen);
    }

    static Node TitleScreen(params IHasNode[] content) => Kit.Canvas("Title", 0,
        TitleArt.Hall(), TitleArt.Logo(), Kit.DialogFrame(760, content).Pinned(Anchor.Bottom, 0, 32));

    /// <summary>
    /// Two of these with the selector's gap of 16 take 336 + 16 + 336 = 688 of the frame's 760; a
    /// third in the same row would need 1040.
    /// </summary>
    static Button Choice(Tone tone, Sprite icon, Text text) =>
        Kit.Button(tone, 336, 68, Kit.Icon(icon, 40), Kit.ButtonText(text, 22));
}
