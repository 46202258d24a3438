/*
 * Builds two developer scenes: the start scene, where a test account is chosen and a login or
 * trial is run, and a sample of the result screen. The start scene's buttons call
 * UserSelectorScript, partly through the picker attached to the canvas and partly through static
 * handlers. Account and WhenReady add Motion callbacks that keep ticks and buttons in step with
 * TestAccount.Chosen and with the game's initialization.
 */
using Vantorra.Scenes.App;

namespace Vantorra.Scenes.Developer;

/// <summary>The developers' start scene, in English only.</summary>
static class UserPickerScene
{
    const float ButtonWidth = 216;

    [SceneBuilder(UserSelectorScript.SceneName)]
    static Node Build()
    {
        var picker = new UserSelectorScript
        {
            m_cSceneSwitcher = new Template(LoadingScene.Switcher),
            m_cServerMaintenance = new Template(SessionOverlays.MaintenanceBanner),
            m_cPlayerNotification = Assets.Template("PlayerOnlineNotification"),
            m_cUISoundAsset = Sound.InterfaceSounds.Asset,
        };
        return Kit.Canvas("UserPicker", 0, Kit.Room(), Kit.DialogFrame(980,
            Kit.Title("TEST ACCOUNTS"),
            Kit.Grid(4, new Vec2(ButtonWidth, 56), Theme.Gap,
                [.. TestAccount.All.Select((account, i) => Account(picker, account, i))]),
            Kit.Row(16,
                WhenReady(Kit.Button("Log in by token", 280).Named("TokenLogin")
                    .Does(UserSelectorScript.handlePlayer1Button)),
                WhenReady(Kit.MainButton("Log in", 280).Named("InternalLogin")
                    .Does(UserSelectorScript.handlePlayer2Button))),
            Kit.Divider(880),
            Kit.Row(16,
                Kit.WalletPill(Icons.Chips, Kit.Counter().Named("CurrencyAnimation")),
                Trial("Free coins", picker.handleFreeCoins),
                Trial("Game over", UserSelectorScript.handleGameOver),
                Trial("Quest file", UserSelectorScript.handleQuestTest)))).With(picker);
    }

    /// <summary>The result screen's layout with no match behind it.</summary>
    [SceneBuilder(UserSelectorScript.GameOverSceneName)]
    static Node GameOver()
    {
        GameOverCanvasScript result = InGame.GameOverOverlay.Build();
        // The scripts have to be off before the node is activated below, or they would start
        // working on a match that doesn't exist. This reaches the components on the overlay's own
        // node, not those on its children.
        foreach (Component script in result.Node.Components)
        {
            script.Enabled = false;
        }

        result.Node.SetActive(true);
        // Hides the overlay's buttons, which belong to a real match. The back button is made later
        // and outside the overlay, so it stays.
        foreach (Button button in result.GetAllBelow<Button>())
        {
            button.Inactive();
        }

        GameOverScript screen = result.m_cGameOverScript;
        (screen.m_cPlayerOneName.Text, screen.m_cPlayerTwoName.Text) = ("PLAYER 1", "PLAYER 2");
        screen.m_cPlayerOneLevel.Text = screen.m_cPlayerTwoLevel.Text = "0";
        // Player two's winner mark and speech bubble are hidden, while player one's are left as
        // the overlay built them.
        screen.m_cPlayerTwoWinner.SetActive(false);
        screen.m_cPlayerTwoSpeechBubble.SetActive(false);
        return Kit.Canvas("GameOverSample", 0, Kit.Room(), result,
            Kit.BackButton(() => SceneSwitcher.m_cSceneSwitcher.loadScene(UserSelectorScript.SceneName, true))
                .Pinned(Anchor.TopLeft, 24, -16));
    }

    /// <summary>
    /// The index is the account's place in TestAccount.All, and it is what the handler receives, so
    /// the grid must keep that order. The tick is compared on each run of the Motion, so it moves
    /// by itself when another account is chosen.
    /// </summary>
    static Button Account(UserSelectorScript picker, TestAccount account, int index)
    {
        Image tick = Kit.Icon(Icons.Check, 24);
        return Kit.Button(Tone.Slate, ButtonWidth, 56, tick, Kit.Label($"{account.Name} ({account.Id})"))
            .Named(account.Name).Does(() => UserSelectorScript.handlePlayerButton(index))
            .With(new Motion(_ => tick.Node.SetActive(TestAccount.Chosen == account)));
    }

    static Button Trial(string name, Action run) => WhenReady(Kit.Button(Tone.Slate, name, 200, 48).Does(run));

    /// <summary>
    /// Polls the state instead of waiting for an event, so the button turns grey again if the game
    /// stops being initialized. The account buttons don't go through here and can be pressed before
    /// that.
    /// </summary>
    static Button WhenReady(Button button) =>
        button.With(new Motion(_ => button.Interactable = GameEnvironment.hasInitialized()));
}
